namespace Vostrel.Tween;

/// <summary>Slides its object up or down from wherever it is.</summary>
public sealed class MoveYTween : ReversibleTween
{
    public float targetLocalY;

    private float startY;

    protected override void onTweenStart() => startY = Object.LocalPosition.Y;

    protected override void show(float _share) =>
        Object.LocalPosition = Object.LocalPosition with { Y = float.Lerp(startY, targetLocalY, _share) };

    protected override void swapFromAndTo() => (startY, targetLocalY) = (targetLocalY, startY);
}
