namespace Tovak.Engine;

/// <summary>The interface of the running application, as a whole.</summary>
public static class Ui
{
    /// <summary>Whether something of the interface stops the pointer where it is now.</summary>
    public static bool IsPointerOver => ObjectAt(Pointer.Position) != null;

    /// <summary>The frontmost object that stops the pointer at a point of the canvas.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        var shown = UiSystem.Current.Collect();
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Stops(point))
            {
                return shown[i].Graphic.Object;
            }
        }

        return null;
    }

    /// <summary>Adds every visible canvas to a frame, back to front.</summary>
    public static void Draw(DrawList list)
    {
        foreach (var shown in UiSystem.Current.Collect())
        {
            if (shown.IsVisible)
            {
                var graphic = shown.Graphic;
                list.Clip = shown.Clip;
                graphic.Draw(list, graphic.Tint.WithAlpha(graphic.Tint.A * shown.Alpha));
            }
        }

        list.Clip = Clip.WholeCanvas;
    }
}
