using Vostrel.Tween;

namespace Vostrel.View;

/// <summary>A view that grows and fades in when the promotion is shown, and goes the same way.</summary>
public abstract class PoppingView : ResponsiveView
{
    public required ScaleTween showScaleTweener;
    public required ColorTween showColorTweener;

    protected override void OnCreate()
    {
        base.OnCreate();
        showScaleTweener.resetToBegining();
    }

    protected override void onShow()
    {
        base.onShow();
        showScaleTweener.playTween();
        showColorTweener.playTween();
    }

    protected override void onHide()
    {
        base.onHide();
        showScaleTweener.onEnd = onAnimationEnd;
        showScaleTweener.playReverseTween();
        showColorTweener.playReverseTween();
    }

    /// <summary>It has gone from sight.</summary>
    protected abstract void onAnimationEnd();

    protected void deactivateWholeView() => Object.GetInParents<Hider>()?.hide();
}
