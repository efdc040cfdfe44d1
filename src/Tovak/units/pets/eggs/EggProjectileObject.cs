/*
 * Leaves an egg prefab on a valid target, then runs the base shot whether or not the target was
 * valid.
 */
namespace Tovak;

/// <summary>A thrown egg, which cracks on its victim.</summary>
public sealed class EggProjectileObject : ProjectileObject
{
    public required Template eggPrefab;

    public override void ShootEvent(UnitBase _unitBase, UnitBase _targetUnit, Vector3 _shootPos, int _damage)
    {
        if (UnitAttackBase.IsTargetVaild(_targetUnit))
        {
            // With a radius of 0.5 the egg lands at most 1 unit from the target's centre.
            var spot = Chance.InUnitCircle() * Chance.Range(0, 2 * _targetUnit.Radius);
            eggPrefab.Spawn(_targetUnit.GetCenterTrans()).LocalPosition = spot.WithZ(0);
        }

        base.ShootEvent(_unitBase, _targetUnit, _shootPos, _damage);
    }
}
