/*
 * Builds the templates of the two forges, calling Is before Prompt on each because the prompt
 * requires the CraftObject that Is adds.
 */
namespace Tovak.Scenes;

/// <summary>The two stations that upgrade the defences.</summary>
public static class Forges
{
    public static IEnumerable<Template> All =>
    [
        Structure.Of(CraftIds.FenceLab, "fence_forge", Footprint.Long, it => it.Is(new FenceForgeObject()).Prompt(InteractionIconType.Fence)),
        Structure.Of(CraftIds.TurretLab, "turret_forge", Footprint.Long, it => it.Is(new TurretForgeObject()).Prompt(InteractionIconType.Turret)),
    ];
}
