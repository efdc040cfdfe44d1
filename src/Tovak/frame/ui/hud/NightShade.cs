namespace Tovak;

/// <summary>The dark over the world: a colour that multiplies it, the hour's own hue, edges that close in, and the lights.</summary>
public sealed class NightShade : Component
{
    /// <summary>The <see cref="Proportion"/> of full evening or night.</summary>
    public const float Full = 1.1f;

    public required Image tintImage;

    /// <summary>Multiplying alone leaves grass green at any hour, so the low sun gilds it.</summary>
    public required Image sunsetImage;
    public required Image duskVignette;

    /// <summary>The moon's blue and the dark edges in one picture: each layer over the whole screen is dear to paint.</summary>
    public required Image nightVignette;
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
        var warmth = sunsetImage.Alpha = Maths.Clamp01(tint.R - tint.B);
        duskVignette.Alpha = Maths.Clamp01(1.4f * warmth);
        nightVignette.Alpha = lights.Alpha = Maths.Clamp01(2.4f * (1 - tint.R));
    }
}
