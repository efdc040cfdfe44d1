namespace Tovak;

/// <summary>An attack that its animation times: the hit frame calls <see cref="OnAttackDamage"/>, the end <see cref="OnAttackFinish"/>.</summary>
public class UnitAttackAnim : UnitAttackBase
{
    protected const float HitVolume = 0.3f;

    public override void OnAttackTarget()
    {
        unitBase.UnitAnim?.Play(UnitAnimState.Attack);
        StandAndFace();
    }

    public override void OnAttackEvent() { }

    public override void OnAttackDamage() => HitNearest(HitVolume);

    public void OnAttackFinish()
    {
        unitBase.UnitAnim?.Play(UnitAnimState.Default);
        IsAttack = false;
    }
}
