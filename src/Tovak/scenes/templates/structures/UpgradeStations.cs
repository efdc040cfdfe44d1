/*
 * Builds the two forges and the antenna, each given its behaviour before its prompt. The antenna
 * is on the fixture layer, so Structure puts its collider on the root, not the body, and gives it
 * no break sound.
 */
namespace Tovak.Scenes;

/// <summary>The forges, which strengthen the defences, and the antenna, which strengthens the player.</summary>
public static class UpgradeStations
{
    public static IEnumerable<Template> All =>
    [
        Structure.Of(CraftIds.FenceLab, "fence_forge", Footprint.Long, it =>
            it.Is(new FenceForgeObject()).Prompt(InteractionIconType.Fence)),
        Structure.Of(CraftIds.TurretLab, "turret_forge", Footprint.Long, it =>
            it.Is(new TurretForgeObject()).Prompt(InteractionIconType.Turret)),
        Structure.Of(CraftIds.Antenna, "antenna", Footprint.Single, layer: Layers.Fixture, build: it =>
            it.Is(new CharacterSkillObject()).Prompt(InteractionIconType.CharacterSkill)),
    ];
}
