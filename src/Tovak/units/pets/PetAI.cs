namespace Tovak;

/// <summary>While its owner stands, a pet goes for the enemies round him. While he walks, he steers it.</summary>
public class PetAI : UnitAI
{
    protected PlayerObject playerObj = null!;

    private PetObject petObject = null!;
    private UnitBase? targetUnit;

    public override void Init(UnitBase _unitBase)
    {
        base.Init(_unitBase);
        petObject = (PetObject)_unitBase;
        playerObj = petObject.GetPlayerObject();
    }

    protected virtual UnitBase? FindTarget() => playerObj.UnitEnemyListener?.GetCurrentTargetUnit(Position, Tags.Animal);

    protected override IEnumerator<Wait> Proc()
    {
        while (true)
        {
            if (!UnitAttackBase.IsTargetVaild(playerObj))
            {
                petObject.Rigid?.Velocity = Vector2.Zero;
            }
            else if (playerObj.UnitMovement is { IsMove: true })
            {
                targetUnit = null;
            }
            else if (petObject.IsLife)
            {
                Hunt();
            }

            yield return Wait.Frame;
        }
    }

    private void Hunt()
    {
        if (!UnitAttackBase.IsTargetVaild(targetUnit))
        {
            targetUnit = FindTarget();
        }

        if (targetUnit == null || IsEngaged(targetUnit))
        {
            petObject.Move(Vector2.Zero);
            return;
        }

        Trace();
        petObject.Move((targetUnit.Position - Position).XY.Normalized * petObject.UnitMoveSpeed);
    }

    /// <summary>A large target can be in reach of a shot before the pet's own sensor, which starts the attack, has touched it.</summary>
    private bool IsEngaged(UnitBase _target) =>
        petObject.UnitAttack is { } attack && (attack.IsAttack || (attack.IsCheckAttack(petObject, _target) && Sensor.IsTarget()));
}
