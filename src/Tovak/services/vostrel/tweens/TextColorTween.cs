namespace Vostrel.Tween;

/// <summary>A <see cref="ColorTween"/> for a label, with listeners that the scene data can author.</summary>
public sealed class TextColorTween : ColorTween
{
    public EventList endTweenEvent = [];

    protected override void onTweenEnd()
    {
        base.onTweenEnd();
        endTweenEvent.Invoke();
    }
}
