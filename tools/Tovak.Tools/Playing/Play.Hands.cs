namespace Tovak.Tools;

// What a player does. Points are on the canvas: the origin at the centre, y up.
public sealed partial class Play
{
    /// <summary>Long enough for a window to open or close.</summary>
    public const float WindowRest = 0.4f;

    /// <summary>How long a click waits for its target to appear, come to rest and be uncovered.</summary>
    private const float ClickPatience = 2;

    /// <summary>What moves less than this in a frame, in canvas pixels, is still under the pointer when the button comes up.</summary>
    private const float RestingDrift = 4;

    /// <summary>How far inside a list's view an entry's centre is brought, in canvas pixels.</summary>
    private const float EntryMargin = 40;

    private const int MostNotches = 100;

    /// <summary>Clicks the frontmost control that shows exactly this text or has this name. It fails if none can be reached.</summary>
    public void Click(string target)
    {
        UiSighting? last = null;
        TryUntil(
            () =>
            {
                (var before, last) = (last, Sightings(target).FirstOrDefault(seen => seen.IsReachable));
                return last is not null && before?.Object == last.Object && Vector2.Distance(before.Centre, last.Centre) < RestingDrift;
            },
            ClickPatience);
        Click(last?.Centre ?? throw Failure(WhyUnreachable(target)));
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Clicks each in turn, and lets whatever opens or closes finish.</summary>
    public void Choose(params string[] targets)
    {
        foreach (var target in targets)
        {
            Click(target);
            Wait(WindowRest);
        }
    }

    /// <summary>The same for a control that has no name of its own.</summary>
    public void Choose(SceneObject control)
    {
        Click(control.UiRect.Bounds.Center);
        Wait(WindowRest);
    }

    /// <summary>Clicks where a place of the world is on the screen.</summary>
    public void ClickWorld(Vector2 place) => Click((Camera.Main ?? throw Failure("The scene has no camera.")).WorldToCanvas(place));

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        var steps = Math.Max(1, Maths.Round(seconds / FrameLength));
        Press(from);
        for (var step = 1; step <= steps; step++)
        {
            MovePointer(Vector2.Lerp(from, to, (float)step / steps));
        }

        Release();
    }

    public void MovePointer(Vector2 point)
    {
        App.Controls.MovePointer(point);
        Frames();
    }

    /// <summary>Puts the pointer down at a point, until <see cref="Release"/>.</summary>
    public void Press(Vector2 point)
    {
        App.Controls.MovePointer(point);
        Press(Engine.Key.Pointer);
    }

    /// <summary>Puts a key down, until <see cref="Release"/>.</summary>
    public void Press(Key key)
    {
        App.Controls.Press(key);
        Frames();
    }

    public void Release(Key key = Engine.Key.Pointer)
    {
        App.Controls.Release(key);
        Frames();
    }

    /// <summary>Taps a key.</summary>
    public void Key(Key key) => Hold(key, 0);

    public void Hold(Key key, float seconds)
    {
        Press(key);
        Wait(seconds - FrameLength);
        Release(key);
    }

    /// <summary>Turns the wheel over a point; away from the player is positive.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        App.Controls.TurnWheel(notches);
        MovePointer(point);
    }

    /// <summary>Turns the wheel over a list until one of its entries is in view.</summary>
    public void ScrollTo(ScrollView list, UiRect entry)
    {
        var view = list.Object.UiRect.Bounds;
        for (var notches = 0; MathF.Abs(Above()) > view.Height / 2 - EntryMargin && notches < MostNotches; notches++)
        {
            Scroll(view.Center, MathF.Sign(Above()));
            Wait(0.3f);
        }

        float Above() => entry.Bounds.Center.Y - view.Center.Y;
    }

    /// <summary>The player goes to another window, or comes back.</summary>
    public void SetFocus(bool hasFocus)
    {
        App.SetFocus(hasFocus);
        Frames();
    }

    private static IEnumerable<UiSighting> Sightings(string target) =>
        UiQuery.Texts().Concat(UiQuery.Clickables()).Where(seen => OneLine(seen.Text) == OneLine(target));

    private static string WhyUnreachable(string target) =>
        Sightings(target).FirstOrDefault() is not { } seen ? $"There is no \"{target}\" to click."
        : Ui.ObjectAt(seen.Centre) is { } cover ? $"A click on \"{target}\" ({seen.Object}) does not reach it: it stops at {cover}."
        : $"\"{target}\" ({seen.Object}) takes no clicks.";
}
