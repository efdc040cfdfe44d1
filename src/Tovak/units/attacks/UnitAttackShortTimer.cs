namespace Tovak;

/// <summary>An attack whose hit lands a part of the cooldown after it starts.</summary>
public class UnitAttackShortTimer : UnitAttackBase
{
    public float attackDelayFactor = 0.5f;

    public override void OnAttackEvent() => StartRoutine(nameof(AttackProc), AttackProc());

    protected virtual IEnumerator<Wait> AttackProc()
    {
        yield return unitBase.UnitAttackSpeed * attackDelayFactor;
        OnAttackDamage();
    }
}
