namespace Tovak.Scenes;

/// <summary>The houses of the beaver and the mice, and their workers.</summary>
public static class RepairHouses
{
    /// <summary>Short strokes of a tool, one for each step of a repair.</summary>
    private static readonly Pose[] Hammering =
    [
        new(Lean: -6, Stretch: 0.06f, LeadArm: -120, RearArm: 15, Head: -6, Tail: 14),
        new(Forward: 0.03f, Lean: 12, Stretch: -0.08f, LeadArm: -20, RearArm: -10, Head: 8, Tail: -12),
    ];

    public static IEnumerable<Template> All =>
    [
        Structure.Of(CraftIds.BeaverDam, "beaver_house", Footprint.Single, it => it.Is(new BeaverHouseObject
        {
            unit = [Worker("beaver")],
            enterPos = it.Part("door"),
            area = Range(it),
        })),
        Structure.Of(CraftIds.MouseHouse, "mouse_house", Footprint.Single, it => it.Is(new MouseHouseObject
        {
            unit = [Worker("mouse_big"), Worker("mouse_small")],
            enterPos = it.Part("door"),
            area = Range(it),
        })),
    ];

    private static SceneObject Range(Structure house) => Structure.Picture(house.Root, "repair_range", order: -1).Object;

    /// <summary>On the pets' layer, so that nothing is in his way, but without their tag, so that nothing hunts him.</summary>
    private static Template Worker(string sprite) => new(sprite, root =>
    {
        root.AddBody(Layers.Pet, tag: "", radius: 0.1f, reach: 0.1f);
        root.Add<UnitMovement>();
        var anim = root.AddCreature(sprite, Gait.Biped);
        anim.animDic[UnitAnimState.Attack] = new() { animFrontList = Hammering, speed = 0.15f, isLoop = true };
        root.Add<UnitObject>().Setting();
    });
}
