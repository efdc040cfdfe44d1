namespace Tovak.Scenes;

/// <summary>What is found on the map: the fixtures that stand broken in the wild, and the flag that the player plants.</summary>
public static class Fixtures
{
    public static IEnumerable<Template> All =>
    [
        Structure.Of(CraftIds.Bench, "bench", Footprint.Long, layer: Layers.Fixture, build: it =>
            it.Is(new BenchObject()).Repairable().Prompt(InteractionIconType.Bench).isMorning = true),
        Structure.Of(CraftIds.PowerPlant, "power_light", Footprint.Single, layer: Layers.Fixture, build: it =>
            it.Is(new LightObject { propellerTrans = it.Part("rotor"), lightPanel = it.Part("halo") }).Repairable()),
        Structure.Of(CraftIds.Tunnel, "portal", Footprint.Single, layer: Layers.Fixture, build: it =>
            it.Is(new PortalObject()).Repairable().Prompt(InteractionIconType.Portal)),
        Structure.Of(CraftIds.Dummy, "marker_flag", Footprint.Single, it => it.Is(new DummyObject
        {
            ribbonArray = [.. MapScreen.InFlagColors("flag_ribbon").Select(ribbon => Ribbon(it.Part("cloth"), ribbon))],
        })),
    ];

    /// <summary>Its wreck offers the repair window. It comes after <see cref="Structure.Is"/>, for an <see cref="IUnlockable"/>.</summary>
    public static Structure Repairable(this Structure it)
    {
        var (fixture, terms) = (it.Root.Require<CraftObject>(), it.Root.Require<IUnlockable>().Terms);
        it.WreckPrompt(InteractionIconType.Fix, () => terms.ShowUnlockObject(fixture));
        return it;
    }

    private static SceneObject Ribbon(SceneObject mast, Sprite? sprite) =>
        mast.AddChild("ribbon").Add(new SpriteRenderer { Sprite = sprite, Order = Figure.OrderStep }).Object;
}
