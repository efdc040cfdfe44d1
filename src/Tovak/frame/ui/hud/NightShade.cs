namespace Tovak;

/// <summary>The dark over the world: a colour that multiplies it, and a vignette that closes in as that colour deepens.</summary>
public sealed class NightShade : Component
{
    /// <summary>The <see cref="Proportion"/> of full evening or night.</summary>
    public const float Full = 1.1f;

    public required Image tintImage;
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
        tintImage.Color = Color.Lerp(Color.White, Color, Proportion);
        vignetteImage.Alpha = Maths.Clamp01(2 * (1 - tintImage.Color.G));
    }
}
