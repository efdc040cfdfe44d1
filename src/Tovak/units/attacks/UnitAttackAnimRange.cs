namespace Tovak;

/// <summary>An animation-timed attack that starts only when its target is within reach.</summary>
public class UnitAttackAnimRange : UnitAttackAnim
{
    public override bool IsCheckAttack(UnitBase _dst, UnitBase? _src) =>
        IsTargetVaild(_src) && Vector2.Distance(ReachPoint(_src).XY, ReachPoint(_dst).XY) - _src.Radius < _dst.UnitAttackRange + _dst.Radius;

    public override void OnAttackDamage()
    {
        if (FindTarget() is { } target)
        {
            target.Damage(unitBase.UnitAttackDamage, unitBase);
            SoundManager.PlayOneOf(soundName, HitVolume);
        }
    }

    /// <summary>The point of a unit that reach is measured from and to.</summary>
    protected virtual Vector3 ReachPoint(UnitBase _unit) => _unit.GetCenterPos();
}
