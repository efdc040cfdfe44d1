namespace Tovak;

/// <summary>Removes its object a while after it starts.</summary>
public sealed class DestroyEffect : Component
{
    /// <summary>Seconds of game time.</summary>
    public required float duration;

    protected override void OnStart() => Object.Destroy(duration);
}
