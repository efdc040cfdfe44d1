namespace Tovak;

/// <summary>An animation-timed attack that starts only when its target is within reach.</summary>
public class UnitAttackAnimRange : UnitAttackAnim
{
    public override bool IsCheckAttack(UnitBase _dst, UnitBase? _src) =>
        IsTargetVaild(_src) && Vector2.Distance(_src.GetCenterPos().XY, _dst.GetCenterPos().XY) - _src.Radius < _dst.UnitAttackRange + _dst.Radius;

    public override void OnAttackDamage()
    {
        if (FindTarget() is { } target)
        {
            target.Damage(unitBase.UnitAttackDamage, unitBase);
            PlayHitSound(HitVolume);
        }
    }
}
