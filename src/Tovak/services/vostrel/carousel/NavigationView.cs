/*
 * Plays a dot's entrance, then keeps its light in step with the middle slide. setUp must come
 * before onShow, because it sets the delays that the entrance tweens start with.
 */
using Vostrel.Tween;

namespace Vostrel.View;

/// <summary>The dot of one slide, lit while that slide is in the middle.</summary>
public sealed class NavigationView : View
{
    /// <summary>From one dot's centre to the next.</summary>
    public const int TERM = 82;

    private const float FirstDelay = 0.7f;
    private const float Stagger = 0.1f;

    public required ScaleTween showScaleTweener;
    public required ColorTween showColorTweener;

    /// <summary>Lights the dot.</summary>
    public required ColorTween slideTweener;

    private int index;
    private bool isLit;

    public void setUp(int _index, int _count)
    {
        (index, isLit) = (_index, _index == _count);
        showScaleTweener.startDelay = showColorTweener.startDelay = (_count - _index) * Stagger + FirstDelay;
        showColorTweener.onEnd = onShowAnimationEnd;
    }

    public void onChangeCenterContent(int _indexOfCenter, int _indexOfLastCenter)
    {
        // The first report has no slide before it, and setUp has already chosen the lit dot.
        if (_indexOfLastCenter == CenterOnChild.None)
        {
            return;
        }

        isLit = index == _indexOfCenter;
        if (isLit)
        {
            slideTweener.playTween();
        }
        else if (index == _indexOfLastCenter)
        {
            slideTweener.playReverse();
        }
    }

    protected override void onShow()
    {
        showScaleTweener.playTween();
        showColorTweener.playTween();
    }

    protected override void onHide() => showScaleTweener.playReverseTween();

    private void onShowAnimationEnd()
    {
        // The light goes on only after the entrance, by a jump to its end frame.
        if (isLit)
        {
            slideTweener.toEndFrame();
        }
    }
}
