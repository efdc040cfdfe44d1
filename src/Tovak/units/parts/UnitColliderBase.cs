namespace Tovak;

/// <summary>A unit's colliders, its sensor's included, and how large it is.</summary>
public class UnitColliderBase : UnitPart
{
    private List<Collider> unitCollider = [];

    public override void Setting() => unitCollider = [.. Object.GetAll<Collider>()];

    public void SetEnable(bool _isEnable)
    {
        foreach (var collider in unitCollider)
        {
            collider.Enabled = _isEnable;
        }
    }

    /// <summary>The unit's radius, in world units.</summary>
    public virtual float GetColliderDistance() => unitCollider[0].Bounds.Size.Length() / 2;
}
