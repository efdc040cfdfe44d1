namespace Tovak;

/// <summary>A sensor of the player. Resource nodes count as targets only in gathering mode.</summary>
public sealed class PlayerListener : UnitListener
{
    public override UnitBase? GetCurrentTargetUnit() =>
        GetCurrentTargetUnit(Position, unitBase is PlayerObject { IsPicking: true } ? null : Tags.Picking);
}
