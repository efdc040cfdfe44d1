namespace Tovak;

/// <summary>The dark over the world: a colour that multiplies it, a haze of that colour's hue, and a vignette that closes in.</summary>
public sealed class NightShade : Component
{
    /// <summary>The <see cref="Proportion"/> of full evening or night.</summary>
    public const float Full = 1.1f;

    private const float HazeStrength = 0.5f;

    private static readonly Color Sunset = Color.FromHex(0xff9a3c);
    private static readonly Color Moonlight = Color.FromHex(0x3558d8);

    public required Image tintImage;

    /// <summary>Multiplying alone leaves grass green at any hour.</summary>
    public required Image hazeImage;
    public required Image vignetteImage;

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
        hazeImage.Color = (tint.B > tint.R ? Moonlight : Sunset).WithAlpha(HazeStrength * MathF.Abs(tint.B - tint.R));
        vignetteImage.Alpha = Maths.Clamp01(2.5f * (1 - tint.G));
    }
}
