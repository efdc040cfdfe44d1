namespace Tovak;

/// <summary>A pool of light round its object, which <see cref="NightLights"/> shows after dark. It grows and flickers with the object.</summary>
public sealed class Glow : Component
{
    /// <summary>How far it reaches to either side, in world units.</summary>
    public required float radius;

    /// <summary>How much it adds to each of the world's colours at its heart: 1 doubles it.</summary>
    public required Color color;

    /// <summary>A flash dies away in this many seconds. At 0 the light stays.</summary>
    public float duration;

    private double litAt;

    /// <summary>All that shine, the oldest first.</summary>
    public static List<Glow> Lit => Shared<List<Glow>>.Value ??= [];

    public float Brightness => duration > 0 ? Maths.Clamp01(1 - (float)(Time.Now - litAt) / duration) : 1;

    protected override void OnEnable()
    {
        litAt = Time.Now;
        Lit.Add(this);
    }

    protected override void OnDisable() => Lit.Remove(this);
}
