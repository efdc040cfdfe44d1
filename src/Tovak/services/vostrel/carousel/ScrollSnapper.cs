/*
 * Keeps a target slide, counted from 0 at the first, and moves the scroll distance towards it each
 * frame while snapping is enabled. CenterOnChild sets the target as the strip moves; the wheel
 * steps it directly.
 */
namespace Vostrel.View;

/// <summary>Glides the carousel onto a whole slide after a drag. The wheel turns it a slide at a time.</summary>
public sealed class ScrollSnapper : OverlayPart, IDragHandler, IWheelHandler
{
    private const float SNAP_SPEED = 15;

    /// <summary>From this near, it jumps the rest of the way.</summary>
    private const float LAST_SNAP = 20;

    public required ScrollView scrollRect;
    public required CenterOnChild centerOnChild;

    private int numOfContent;
    private int targetIndex;
    private bool isSnapEnable;

    public void OnDragBegin(PointerEvent _pointer) => isSnapEnable = false;

    public void OnDrag(PointerEvent _pointer) { }

    public void OnDragEnd(PointerEvent _pointer) => isSnapEnable = true;

    public void OnWheel(float _notches)
    {
        if (!scrollRect.IsDragging)
        {
            targetIndex = Math.Clamp(targetIndex - MathF.Sign(_notches), 0, numOfContent - 1);
            isSnapEnable = true;
        }
    }

    /// <summary>
    /// Centre numbers run the other way: of 3 slides, centre 3 is target 0 and centre 1 is target
    /// 2.
    /// </summary>
    protected override void OnCreate() => centerOnChild.onChangeCenterContent += (center, _) => targetIndex = numOfContent - center;

    protected override void OnUpdate()
    {
        if (!isSnapEnable)
        {
            return;
        }

        // For 3 slides the step is 3650 / 3 = 1216 in whole numbers, so target 2 lies at 2432, or
        // at the end of the range if that is nearer.
        var goal = MathF.Min(targetIndex * (ContentWidth.widthOf(numOfContent) / numOfContent), scrollRect.Range);
        var next = Maths.Lerp(scrollRect.Distance, goal, Time.RealDelta * SNAP_SPEED);
        // Each step covers a share of what is left, so the glide slows down; under 20 it lands
        // exactly and stops.
        isSnapEnable = MathF.Abs(goal - next) >= LAST_SNAP;
        scrollRect.Distance = isSnapEnable ? next : goal;
    }

    protected override void onShow() => (numOfContent, targetIndex) = (promotion.resourceUrl.Length, 0);
}
