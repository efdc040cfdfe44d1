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

    private static readonly Template Beaver = Worker("Character/beaver_object", "beaver");
    private static readonly Template BigMouse = Worker("Character/mouse_big_object", "mouse_big");
    private static readonly Template SmallMouse = Worker("Character/mouse_small_object", "mouse_small");

    public static IEnumerable<Template> All =>
    [
        Beaver,
        BigMouse,
        Structure.Of(CraftIds.BeaverDam, "beaver_house", Footprint.Single, it => it.Is(new BeaverHouseObject
        {
            unit = [Beaver],
            enterPos = it.Part("door"),
            area = Range(it),
        })),
        Structure.Of(CraftIds.MouseHouse, "mouse_house", Footprint.Single, it => it.Is(new MouseHouseObject
        {
            unit = [BigMouse, SmallMouse],
            enterPos = it.Part("door"),
            area = Range(it),
        })),
    ];

    private static SceneObject Range(Structure house) => Structure.Picture(house.Root, "repair_range", order: -1).Object;

    /// <summary>On the pets' layer, so that nothing is in his way, but without their tag, so that nothing hunts him.</summary>
    private static Template Worker(string path, string sprite) => new(path, root =>
    {
        root.AddBody(Layers.Pet, tag: "", radius: 0.1f, reach: 0.1f);
        root.Add<UnitMovement>();
        var anim = root.AddCreature(sprite, Gait.Biped);
        anim.animDic[UnitAnimState.Attack] = new() { animFrontList = Hammering, speed = 0.15f, isLoop = true };
        root.Add<UnitObject>().Setting();
    });
}
