namespace Vostrel.View;

/// <summary>Fades a slide as it leaves the middle of the screen. It starts disabled, so as not to spoil the slide's entrance.</summary>
public sealed class OverlayCenterXAlphaMax : Component
{
    public required Image[] target;
    public float alphaMaxDistance = 300;
    public float alphaZeroDistance = 600;

    /// <summary>Where the middle is, from the screen's own.</summary>
    public float fixedCenterX;

    protected override void OnUpdate()
    {
        var distanceFromCenter = MathF.Abs(fixedCenterX - Position.X);
        var alpha = 1 - Maths.Clamp01((distanceFromCenter - alphaMaxDistance) / (alphaZeroDistance - alphaMaxDistance));
        foreach (var image in target)
        {
            image.Alpha = alpha;
        }
    }
}
