namespace Tovak.Engine;

/// <summary>Finds what the camera sees at the end of each frame, tells whatever enters or leaves its sight, and draws it.</summary>
internal sealed class WorldView
{
    /// <summary>Bodies are drawn up to one physics step behind where they are.</summary>
    private const float SightMargin = 0.25f;

    private readonly DrawableGrid grid = new();
    private readonly List<Drawable> misplaced = [];
    private readonly List<Drawable> near = [];
    private readonly List<Drawable> outermost = [];
    private List<Drawable> seen = [];
    private List<Drawable> seenBefore = [];
    private long frame;
    private bool isAboveHudDue;

    public void NoteMisplaced(Drawable drawable)
    {
        if (!drawable.IsMisplaced)
        {
            drawable.IsMisplaced = true;
            misplaced.Add(drawable);
        }
    }

    public void NoteSeen(Drawable drawable)
    {
        drawable.SeenInFrame = frame;
        seen.Add(drawable);
    }

    /// <summary>Something switched off leaves sight at once: by the frame's end it may be destroyed.</summary>
    public void NoteGone(Drawable drawable) => SetVisible(drawable, false);

    public void Look()
    {
        // Filing a member may add its group to the list.
        for (var i = 0; i < misplaced.Count; i++)
        {
            misplaced[i].IsMisplaced = false;
            misplaced[i].File(grid);
        }

        frame++;
        (seen, seenBefore) = (seenBefore, seen);
        misplaced.Clear();
        seen.Clear();
        near.Clear();
        outermost.Clear();
        if (Camera.Main?.View.Grow(SightMargin) is { } sight && float.IsFinite(sight.Width + sight.Height))
        {
            grid.Collect(sight, near);
            foreach (var drawable in near)
            {
                if (drawable.Look(this, sight))
                {
                    outermost.Add(drawable);
                }
            }
        }

        foreach (var drawable in seenBefore)
        {
            SetVisible(drawable, drawable.SeenInFrame == frame && drawable.IsLive);
        }

        foreach (var drawable in seen)
        {
            SetVisible(drawable, drawable.IsLive);
        }
    }

    public void Draw(DrawList list)
    {
        list.Background = Camera.Main?.Background ?? Color.Black;
        outermost.Sort(Drawable.Compare);
        Draw(list, isAboveHud: false);
        isAboveHudDue = true;
    }

    /// <summary>Only the first call after <see cref="Draw(DrawList)"/> draws, so the interface can choose the moment.</summary>
    public void DrawAboveHud(DrawList list)
    {
        if (isAboveHudDue)
        {
            isAboveHudDue = false;
            Draw(list, isAboveHud: true);
        }
    }

    private void Draw(DrawList list, bool isAboveHud)
    {
        var worldToCanvas = Camera.Main?.ToCanvas ?? Matrix3x2.Identity;
        list.Clip = Clip.WholeCanvas;
        foreach (var drawable in outermost)
        {
            if (drawable.IsAboveHud == isAboveHud)
            {
                drawable.DrawAll(list, worldToCanvas);
            }
        }

        list.Blend = Blend.Alpha;
    }

    private static void SetVisible(Drawable drawable, bool isVisible)
    {
        if (drawable.IsVisible == isVisible)
        {
            return;
        }

        drawable.IsVisible = isVisible;

        // An object with both a group and a renderer hears of it once, from the group.
        if (drawable is Renderer && drawable.Object.Get<SortingGroup>() is { Enabled: true })
        {
            return;
        }

        var components = drawable.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            Log.Guard((Component: components[i], isVisible), static call => call.Component.OnVisible(call.isVisible));
        }
    }
}
