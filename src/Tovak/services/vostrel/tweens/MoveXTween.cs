namespace Vostrel.Tween;

/// <summary>Slides its object sideways from wherever it is. It goes back in one jump.</summary>
public sealed class MoveXTween : VostrelTween
{
    public float targetLocalX;

    private float startX;

    public override void playReverse()
    {
        resetToBegining();
        restoreDelay();
    }

    protected override void onTweenStart() => startX = Object.LocalPosition.X;

    protected override void show(float _share) =>
        Object.LocalPosition = Object.LocalPosition with { X = float.Lerp(startX, targetLocalX, _share) };
}
