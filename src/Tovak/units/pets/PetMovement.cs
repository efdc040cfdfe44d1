namespace Tovak;

/// <summary>A pet never idles: on the spot it still flaps or treads.</summary>
public sealed class PetMovement : UnitMovementBase
{
    protected override UnitAnimState RestingState => UnitAnimState.Walk;
}
