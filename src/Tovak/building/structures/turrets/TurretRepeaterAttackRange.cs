/*
 * Fires each shot from the next barrel, at the muzzle that TurretRepeaterLookDir gives for the
 * current direction. The base class calls Shoot only once it has found a target, so an attack
 * without one uses up no turn.
 */
namespace Tovak;

/// <summary>The attack of a turret whose barrels take turns.</summary>
public sealed class TurretRepeaterAttackRange : TurretLongAttackRange
{
    private TurretRepeaterLookDir turretRepeaterLookDir = null!;
    private int currentShootIndex;

    public override void Init(UnitBase _unitBase)
    {
        base.Init(_unitBase);
        turretRepeaterLookDir = Object.Require<TurretRepeaterLookDir>();
    }

    public override void Shoot(UnitBase _unitBase, UnitBase _targetUnit)
    {
        ProjectileObject.Launch(projectile, _unitBase, _targetUnit, turretRepeaterLookDir.GetCurrentShootPos(currentShootIndex));
        // Runs 0, 1, 2, 3 and then 0 again, so it stays a valid barrel index.
        currentShootIndex = (currentShootIndex + 1) % TurretRepeaterLookDir.Barrels;
    }
}
