namespace Tovak;

/// <summary>How a node takes a blow: chips fly, and it swings away and back.</summary>
public sealed class NodeRecoil : Component
{
    private const float SwingSeconds = 0.4f;

    private static readonly Curve Swing = new(t => MathF.Sin(t * 3 * MathF.PI) * (1 - t));

    public required Template chips;

    /// <summary>What swings, about its own pivot. A creature has nothing of the kind.</summary>
    public SceneObject? swingObject;

    public float swingDegrees = 8;

    private Tween? swing;

    public void Play(Vector3 _from)
    {
        chips.Spawn(Position);
        Stop();
        swing = swingObject?.RotateTo(_from.X < Position.X ? -swingDegrees : swingDegrees, SwingSeconds).Ease(Swing);
    }

    public void Stop()
    {
        swing?.Kill();
        swingObject?.LocalRotation = 0;
    }
}
