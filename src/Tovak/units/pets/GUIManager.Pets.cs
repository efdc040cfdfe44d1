/*
 * Gives the GUI manager its pet windows: two required, one that may be null.
 */
namespace Tovak;

public sealed partial class GUIManager
{
    public required PetIncubatorUI PetIncubatorUI { get; init; }

    public required PetUpgradeUI PetUpgradeUI { get; init; }

    public PetUI? PetUI { get; init; }
}
