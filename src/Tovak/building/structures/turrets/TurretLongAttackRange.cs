namespace Tovak;

/// <summary>A turret's attack: it turns, recoils and fires in the same frame.</summary>
public class TurretLongAttackRange : UnitAttackAnimRange
{
    public required Template projectile;

    private TurretLookDir turretLookDir = null!;

    public override void Init(UnitBase _unitBase)
    {
        base.Init(_unitBase);
        turretLookDir = Object.Require<TurretLookDir>();
    }

    public override void OnAttackTarget()
    {
        // The recoil goes by the way that the head faces, so the head turns first.
        StandAndFace();
        unitBase.UnitAnim?.Play(UnitAnimState.Attack);
        OnAttackDamage();
    }

    public override void OnAttackDamage()
    {
        if (FindTarget() is { } target)
        {
            Shoot(unitBase, target);
        }

        OnAttackFinish();
    }

    public virtual void Shoot(UnitBase _unitBase, UnitBase _targetUnit) =>
        ProjectileObject.Launch(projectile, _unitBase, _targetUnit, turretLookDir.GetCurrentShootPos());
}
