namespace Vostrel.View;

/// <summary>Says which slide is in the middle. It looks ahead the way of the last drag, so that a short flick turns the page.</summary>
public sealed class CenterOnChild : OverlayPart, IDragHandler
{
    public const int None = -1;

    private const float CENTER_FIX = 540;

    public required ScrollView scrollRect;

    private SlideView[] contents = [];
    private Vector2 scrollDir;
    private int lastIndex = None;

    /// <summary>The number of the slide that is in the middle now, and of the one before it.</summary>
    public event Action<int, int>? onChangeCenterContent;

    public void OnDragBegin(PointerEvent _pointer) => OnDrag(_pointer);

    public void OnDrag(PointerEvent _pointer)
    {
        // A pointer that rests before it lets go still meant the way that it came.
        if (_pointer.Delta != Vector2.Zero)
        {
            scrollDir = _pointer.Delta.Normalized;
        }
    }

    public void OnDragEnd(PointerEvent _pointer) { }

    protected override void OnCreate() => scrollRect.Scrolled += findCenter;

    protected override void onLoaded(bool _isSuccess) =>
        contents = [.. scrollRect.Content.Object.GetAll<SlideView>(includeInactive: false)];

    protected override void onShow() => findCenter();

    private void findCenter()
    {
        var origin = scrollRect.Content.Object.LocalPosition.X + scrollDir.X * CENTER_FIX;
        var (center, nearest) = (0, float.PositiveInfinity);
        for (var i = 0; i < contents.Length; i++)
        {
            if (MathF.Abs(origin + contents[i].Object.LocalPosition.X) is var distance && distance < nearest)
            {
                (center, nearest) = (i + 1, distance);
            }
        }

        if (center != lastIndex)
        {
            onChangeCenterContent?.Invoke(center, lastIndex);
            lastIndex = center;
        }
    }
}
