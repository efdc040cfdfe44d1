/*
 * Selects a prompt's picture; values follow the order of declaration, so inserting a member shifts
 * the later ones.
 */
namespace Tovak;

/// <summary>The picture on a prompt.</summary>
public enum InteractionIconType
{
    Fence,
    Turret,
    Table,
    Box,
    Cloth,
    Status,
    Cook,
    Fix,
    Garden,
    Nest,
    Pet,
    RV,
    Time,
    Key,
    Escape,
    Bench,
    Portal,
    ToolUpgrade,
    BlackMarket,
    CharacterSkill,
}
