namespace Tovak;

/// <summary>Keeps a flame, a lamp or a cloth in restless motion about its pivot.</summary>
public sealed class Flutter : Component
{
    /// <summary>The most that it grows and shrinks by.</summary>
    public Vector2 swell;

    /// <summary>The most that it leans, in degrees.</summary>
    public float sway;

    /// <summary>Radians a second.</summary>
    public float speed = 1;

    /// <summary>Where its waves start, taken from where it first stands, so that no two flames side by side dance alike.</summary>
    private double start;

    protected override void OnStart()
    {
        var place = Object.Position;
        start = place.X * 1.7 + place.Y * 2.9;
    }

    protected override void OnUpdate()
    {
        // Waves that never fall into step.
        var phase = Time.Now * speed + start;
        var wave = (float)(0.6 * Math.Sin(phase) + 0.4 * Math.Sin(phase * 2.3));
        Object.LocalScale = Vector2.One + swell * wave;
        Object.LocalRotation = sway * (float)Math.Sin(phase * 0.7);
    }
}
