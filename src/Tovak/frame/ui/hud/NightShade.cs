namespace Tovak;

/// <summary>The dark over the world: a colour that multiplies it, a haze of the hour's hue, a vignette that closes in, and the lights.</summary>
public sealed class NightShade : Component
{
    /// <summary>The <see cref="Proportion"/> of full evening or night.</summary>
    public const float Full = 1.1f;

    private static readonly Color Sunset = Color.FromHex(0xb84050);
    private static readonly Color Moonlight = Color.FromHex(0x2c50e0).WithAlpha(0.56f);
    private static readonly Color DuskEdge = Color.FromHex(0x8a2c1c);
    private static readonly Color NightEdge = Color.FromHex(0x0b1240);

    public required Image tintImage;

    /// <summary>Multiplying alone leaves grass green at any hour: the low sun gilds it, and the moon lays blue over it.</summary>
    public required Image hazeImage;
    public required Image vignetteImage;
    public required NightLights lights;

    public Color Color { get; set; } = Color.White;

    /// <summary>How far the dark has come: 0 by day.</summary>
    public float Proportion { get; set; }

    public Tween FadeTo(Color _color, float _proportion, float _duration)
    {
        Object.KillTweens();
        Tween.Of(Object, () => Color, value => Color = value, _color, _duration);
        return Tween.Of(Object, () => Proportion, value => Proportion = value, _proportion, _duration);
    }

    protected override void OnLateUpdate()
    {
        var tint = tintImage.Color = Color.Lerp(Color.White, Color, Proportion);
        var (haze, blend) = tint.B > tint.R ? (Moonlight, Blend.Alpha) : (Sunset, Blend.Brighten);
        (hazeImage.Color, hazeImage.Blend) = (haze.WithAlpha(haze.A * MathF.Abs(tint.B - tint.R)), blend);
        var darkness = lights.Alpha = Maths.Clamp01(2.4f * (1 - tint.R));
        var closing = Maths.Clamp01(MathF.Max(0.85f * darkness, 1.4f * (1 - tint.B)));
        vignetteImage.Color = Color.Lerp(DuskEdge, NightEdge, darkness).WithAlpha(closing);
    }
}
