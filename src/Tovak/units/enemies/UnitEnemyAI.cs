namespace Tovak;

/// <summary>Walks straight at its quarry, and stands as soon as anything is in its sensor.</summary>
public class UnitEnemyAI : UnitAI
{
    /// <summary>Whom the enemy is after while nothing is near.</summary>
    protected UnitBase? targetUnit;

    public void SetTarget(UnitBase _unitBase) => targetUnit = _unitBase;

    protected override IEnumerator<Wait> Proc()
    {
        while (unitBase.IsLife)
        {
            if (Sensor.IsTarget())
            {
                unitBase.Move(Vector2.Zero);
            }
            else if (UnitAttackBase.IsTargetVaild(targetUnit) && unitBase.UnitAttack is not { IsAttack: true })
            {
                unitBase.Move((targetUnit.Position - Position).Normalized.XY * unitBase.UnitMoveSpeed);
            }

            yield return Wait.Frame;
        }
    }
}
