/*
 * Chooses afresh each frame between a Wandering step and a charge, so the hog calms down once its
 * sensor is empty. The target is kept between frames, and wandering resumes with its old heading.
 */
namespace Tovak;

/// <summary>Wanders until something comes near, and charges it for as long as it lives and stays near.</summary>
public sealed class HogAI : UnitAI
{
    private const float ChargeFactor = 1.5f;

    private UnitBase? targetUnit;
    private UnitAttackAnimRange? unitAttack;

    public override void Init(UnitBase _unitBase)
    {
        base.Init(_unitBase);
        unitAttack = _unitBase.UnitAttack as UnitAttackAnimRange;
        targetUnit = null;
        // Only the target's own leaving clears it; others may come and go.
        Sensor.OnExitUnit = unit => targetUnit = unit == targetUnit ? null : targetUnit;
    }

    protected override IEnumerator<Wait> Proc()
    {
        var wandering = new Wandering(unitBase.UnitMoveSpeed);
        while (unitBase.IsLife)
        {
            if (Sensor.IsTarget() && !TutorialManager.IsGuiding)
            {
                Charge();
            }
            else
            {
                wandering.Step(unitBase);
            }

            yield return Wait.Frame;
        }
    }

    private void Charge()
    {
        targetUnit = UnitAttackBase.IsTargetVaild(targetUnit) ? targetUnit : Sensor.GetCurrentTargetUnit();
        if (targetUnit == null)
        {
            return;
        }

        // It stands still while an attack runs or can begin, and otherwise runs at 1.5 times its
        // speed, so 2 becomes 3.
        var isStriking = unitAttack != null && (unitAttack.IsAttack || unitAttack.IsCheckAttack(unitBase, targetUnit));
        unitBase.Move(isStriking ? Vector2.Zero : (targetUnit.Position - Position).Normalized.XY * (unitBase.UnitMoveSpeed * ChargeFactor));
    }
}
