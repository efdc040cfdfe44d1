namespace Tovak;

/// <summary>A ranged weapon.</summary>
public class LongWeaponObject : WeaponObject
{
    /// <summary>Fires a projectile from the muzzle of the view that the shooter shows.</summary>
    public virtual void Shoot(UnitBase _unitBase, UnitBase _targetUnit)
    {
        var anchor = Object.GetInParents<PlayerEquip>()?.GetProjectileObject(_unitBase.UnitLookDir?.IsDir() != 1);
        if (anchor?.GetProjectilePrefab() is { } projectile)
        {
            ProjectileObject.Launch(projectile, _unitBase, _targetUnit, anchor.GetSpawnPos());
        }
    }
}
