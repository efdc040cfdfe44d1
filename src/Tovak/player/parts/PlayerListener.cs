namespace Tovak;

/// <summary>A sensor of the player. Resource nodes count as targets only in gathering mode.</summary>
public sealed class PlayerListener : UnitListener
{
    public override UnitBase? GetCurrentTargetUnit()
    {
        var isPicking = unitBase is PlayerObject { IsPicking: true };

        // Anything else would lead him away from the tutorial's tree, and he cannot walk back yet.
        return TutorialManager.IsGuiding
            ? isPicking ? targetUnitList.Find(static unit => unit is TutorialPickingObject { IsLife: true }) : null
            : GetCurrentTargetUnit(Position, isPicking ? null : Tags.Picking);
    }
}
