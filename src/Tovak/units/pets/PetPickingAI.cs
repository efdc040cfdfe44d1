namespace Tovak;

/// <summary>Sends a pet to the resources round its owner, not to his enemies.</summary>
public sealed class PetPickingAI : PetAI
{
    protected override UnitBase? FindTarget() => playerObj.PickingListenr.GetCurrentTargetUnit(Position);
}
