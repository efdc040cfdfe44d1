namespace Tovak.Scenes;

/// <summary>Where pets are hatched and made stronger.</summary>
public static class PetStations
{
    /// <summary>The egg's picture is its icon, which is too large for a nest.</summary>
    private const float EggScale = 0.52f;

    public static IEnumerable<Template> All =>
    [
        Structure.Of(CraftIds.Nest, "incubator", Footprint.Single, it => it
            .Is(new NestObject { eggRenderer = Egg(it), hatchEffect = Effects.Sparkles })
            .Prompt<TimerInteractionObject>(InteractionIconType.Nest)),
        Structure.Of(CraftIds.WildNest, "wild_nest", Footprint.Single, WildNest, Layers.Fixture),
        Structure.Of(CraftIds.WildAltar, "wild_altar", Footprint.Single, it => it.Is(new PetUpgradeObject()).Prompt(InteractionIconType.Pet)),
    ];

    private static void WildNest(Structure it)
    {
        var nest = new FieldNestObject { eggRenderer = Egg(it), hatchEffect = Effects.Sparkles, timerSlot = TimerScreen.BuildNestBubble() };
        it.Is(nest).Repairable();
    }

    /// <summary>The egg lies between the nest's bowl and its front rim.</summary>
    private static SpriteRenderer Egg(Structure it)
    {
        var egg = it.Part("egg").AddChild("picture");
        egg.LocalScale = new Vector2(EggScale);
        egg.SetActive(false);
        return egg.Add(new SpriteRenderer { Order = Figure.OrderStep + 1 });
    }
}
