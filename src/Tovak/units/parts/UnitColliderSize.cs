namespace Tovak;

/// <summary>Colliders of a unit whose radius is given, not measured.</summary>
public sealed class UnitColliderSize : UnitColliderBase
{
    public float colliderSize = 0.5f;

    public override float GetColliderDistance() => colliderSize;
}
