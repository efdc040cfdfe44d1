namespace Tovak.Engine;

/// <summary>A value over the time 0 to 1. Time is clamped and the value is not, so a curve may overshoot.</summary>
public sealed class Curve(Func<float, float> shape)
{
    public static readonly Curve Linear = new(t => t);
    public static readonly Curve InQuad = new(t => t * t);
    public static readonly Curve OutQuad = new(t => t * (2 - t));
    public static readonly Curve InOutQuad = InOut(t => t * t);
    public static readonly Curve OutQuart = new(t => 1 - MathF.Pow(1 - t, 4));
    public static readonly Curve InOutQuart = InOut(t => MathF.Pow(t, 4));
    public static readonly Curve InSine = new(t => 1 - MathF.Cos(t * MathF.PI / 2));
    public static readonly Curve OutSine = new(t => MathF.Sin(t * MathF.PI / 2));
    public static readonly Curve InOutSine = new(t => (1 - MathF.Cos(t * MathF.PI)) / 2);
    public static readonly Curve InCirc = new(t => 1 - MathF.Sqrt(1 - t * t));
    public static readonly Curve InOutCirc = InOut(t => 1 - MathF.Sqrt(1 - t * t));
    public static readonly Curve OutBack = new(t => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f));

    /// <summary>Falls to its end, and bounces there three times.</summary>
    public static readonly Curve OutBounce = new(t => (2.75f * t) switch
    {
        < 1 and var x => x * x,
        < 2 and var x => 0.75f + (x - 1.5f) * (x - 1.5f),
        < 2.5f and var x => 0.9375f + (x - 2.25f) * (x - 2.25f),
        var x => 0.984375f + (x - 2.625f) * (x - 2.625f),
    });

    /// <summary>Up to a quarter and back to 0: the height of a thrown thing.</summary>
    public static readonly Curve Arc = new(t => t * (1 - t));

    /// <summary>A curve that eases from each key to the next. The keys run from time 0 to time 1.</summary>
    public static Curve Through(params (float Time, float Value)[] keys) => new(t =>
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < t)
        {
            next++;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return Maths.Lerp(from.Value, to.Value, InOutSine.At((t - from.Time) / (to.Time - from.Time)));
    });

    public float At(float time) => shape(Maths.Clamp01(time));

    private static Curve InOut(Func<float, float> easeIn) => new(t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2);
}
