namespace Tovak;

/// <summary>In gathering mode, walks the player into reach of the nearest target. The attack part does the hitting.</summary>
public sealed class PlayerAI : UnitAI
{
    private PlayerObject playerObject = null!;

    public override void Init(UnitBase _unitBase)
    {
        base.Init(_unitBase);
        playerObject = (PlayerObject)_unitBase;
    }

    protected override IEnumerator<Wait> Proc()
    {
        var isWalking = false;
        while (playerObject.IsLife)
        {
            if (Sensor.IsTarget() && Sensor.GetCurrentTargetUnit() is { } target)
            {
                playerObject.EquipPicking(target.UniqueID);
                isWalking = playerObject.UnitAttack?.IsCheckAttack(playerObject, target) == false;
                playerObject.Move(isWalking ? (target.Position - Position).Normalized.XY * playerObject.UnitMoveSpeed : Vector2.Zero);
            }
            else if (isWalking)
            {
                // The quarry got away.
                isWalking = false;
                playerObject.Move(Vector2.Zero);
            }

            yield return Wait.Frame;
        }
    }
}
