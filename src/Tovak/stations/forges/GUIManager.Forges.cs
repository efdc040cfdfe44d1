/*
 * Holds the level upgrade window, which must be set at construction.
 */
namespace Tovak;

public sealed partial class GUIManager
{
    public required LevelUpgradeUI LevelUpgradeUI { get; init; }
}
