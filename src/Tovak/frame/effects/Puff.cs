namespace Tovak;

/// <summary>A puff of smoke that rises from its parent, swells and thins out, over and over.</summary>
public sealed class Puff : Component
{
    private const float Seconds = 1.8f;
    private const float Rise = 0.5f;
    private const float Drift = 0.22f;

    public required SpriteRenderer picture;

    /// <summary>How far ahead of the others it is, as a share of its way.</summary>
    public float lead;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var t = (float)((Time.Now / Seconds + lead) % 1);
        Object.LocalPosition = new Vector3(Drift * t * t, Rise * t, 0);
        Object.LocalScale = new Vector2(0.2f + 0.4f * t);
        picture.Color = Color.White.WithAlpha(0.7f * MathF.Sin(t * MathF.PI));
    }
}
