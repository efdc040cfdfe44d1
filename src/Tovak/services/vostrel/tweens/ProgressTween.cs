/*
 * Drives an image's fill from 0 to 1 through the base tween's run, and tells endTweenEvent when it
 * is full.
 */
namespace Vostrel.Tween;

/// <summary>Fills an image at an even pace, whatever its curve.</summary>
public sealed class ProgressTween : VostrelTween
{
    public required Image image;
    public EventList endTweenEvent = [];

    public override void playReverse() => resetToBegining();

    public override void resetToBegining()
    {
        base.resetToBegining();
        restoreDelay();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        show(0);
    }

    /// <summary>
    /// Passing on the raw progress skips animCurve, so half the duration gives a fill of 0.5.
    /// </summary>
    protected override void onTween(float _progress) => show(_progress);

    protected override void onTweenEnd()
    {
        base.onTweenEnd();
        endTweenEvent.Invoke();
    }

    protected override void show(float _share) => image.Fill = _share;
}
