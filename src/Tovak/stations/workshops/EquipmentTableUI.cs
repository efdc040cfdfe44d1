/*
 * Hands WorkshopUI three recipe lists, in the order melee, ranged, hats, to be offered again when
 * the language changes.
 */
namespace Tovak;

/// <summary>The equipment workshop's window.</summary>
public sealed class EquipmentTableUI() : WorkshopUI([MeleeWeapons, RangedWeapons, Hats])
{
    private static readonly int[] MeleeWeapons = [50001, 50008, 50017, 50018, 50025];
    private static readonly int[] RangedWeapons = [50005, 50010, 50020, 50016, 50026];
    private static readonly int[] Hats = [60002, 60008, 60015, 60017, 60019];
}
