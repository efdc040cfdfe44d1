namespace Tovak.Engine;

/// <summary>A text or a control on screen. It is reachable when a click on its centre goes to it or to its control.</summary>
public sealed record UiSighting(string Text, SceneObject Object, Vector2 Centre, bool IsReachable);

/// <summary>What a player would see on screen now, frontmost first, for tests and tools.</summary>
public static class UiQuery
{
    /// <summary>The visible labels, with their texts as they read.</summary>
    public static List<UiSighting> Texts() =>
    [
        .. from shown in FrontFirst()
           where shown is { IsVisible: true, Graphic: Label { PlainText.Length: > 0 } }
           let label = (Label)shown.Graphic
           let seen = label.TextArea.Transform(label.Object.Matrix).Intersect(shown.ClipArea)
           where seen is { Width: > 0, Height: > 0 }
           select Sight(label.PlainText, label.Object, seen.Center),
    ];

    /// <summary>The objects that take presses or clicks, with their names.</summary>
    public static List<UiSighting> Clickables()
    {
        var sightings =
            from shown in FrontFirst()
            let control = PointerDispatch.ControlOf(shown.Graphic.Object)
            let seen = shown.Graphic.UiRect.Bounds.Intersect(shown.ClipArea)
            where control != null && shown.Stops(seen.Center)
            select (Control: control, seen.Center);

        // Of a control's graphics the hindmost is its own face.
        return [.. sightings.GroupBy(found => found.Control).Select(parts => Sight(parts.Key.Name, parts.Key, parts.Last().Center))];
    }

    private static List<ShownGraphic> FrontFirst() => [.. Enumerable.Reverse(UiSystem.Current.Collect())];

    private static UiSighting Sight(string text, SceneObject seen, Vector2 centre)
    {
        var control = PointerDispatch.ControlOf(Ui.ObjectAt(centre));
        return new UiSighting(text, seen, centre, control != null && control == PointerDispatch.ControlOf(seen));
    }
}
