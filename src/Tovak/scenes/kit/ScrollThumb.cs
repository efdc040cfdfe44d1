namespace Tovak.Scenes;

/// <summary>The mark at a list's edge that shows how much of it is in view, and where. It hides when that says nothing.</summary>
public sealed class ScrollThumb : Component
{
    private const float Thickness = 10;
    private const float EdgeGap = 7;
    private const float EndGap = 24;
    private const float Shortest = 64;

    public required Scroller List { get; init; }

    protected override void OnLateUpdate()
    {
        var image = Object.Require<Image>();
        image.Enabled = List.Range is > 1 and < float.PositiveInfinity;
        if (!image.Enabled)
        {
            return;
        }

        var track = List.ViewLength - 2 * EndGap;
        var length = MathF.Max(Shortest, track * List.ViewLength / (List.ViewLength + List.Range));
        var along = EndGap + (track - length) * List.Progress;
        var isVertical = List.Axis == Axis.Vertical;
        image.UiRect.Size = isVertical ? new Vector2(Thickness, length) : new Vector2(length, Thickness);
        image.UiRect.Pin(isVertical ? Anchor.TopRight : Anchor.BottomLeft, isVertical ? new(-EdgeGap, -along) : new(along, EdgeGap));
    }
}
