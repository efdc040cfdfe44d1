/*
 * Builds the templates of the stations for crafting, cooking, gardening and storage. Each private
 * builder hands Structure.Of a callback that attaches a behaviour with Is and only then a prompt,
 * because Prompt requires the CraftObject that Is adds. The pictures of a job, such as the
 * workpiece, food, smoke and plants, come from Overlay, which leaves them inactive and passes them
 * to the behaviour.
 */
using static Tovak.ItemIds;

namespace Tovak.Scenes;

/// <summary>The stations that make, cook, grow and store.</summary>
public static class Stations
{
    /// <summary>Over every part of a station's own picture.</summary>
    private const int OnTop = 10 * Figure.OrderStep;

    /// <summary>An item's icon is far larger than the item.</summary>
    private const float ItemScale = 0.55f;
    /// <summary>
    /// The grill divides by this as a float, so the three puffs get leads of 0, 1/3 and 2/3;
    /// integer division would make them all 0.
    /// </summary>
    private const int Puffs = 3;

#pragma warning disable format
    private static readonly int[][] BetterMaterials =
    [
        [Basalt,     Marble,      Obsidian,     IronOre,   RareStone],
        [Fiber,      Leather,     Shell,        Fur,       RareCloth],
        [Branch,     Timber,      Redwood,      Ebony,     RareWood],
    ];

    /// <summary>
    /// These rows hold four ids where those of BetterMaterials hold five, so code that reads
    /// MatIDList cannot assume one width.
    /// </summary>
    private static readonly int[][] RefinedMaterials =
    [
        [FineBasalt, FineMarble,  FineObsidian, Iron],
        [FineFiber,  FineLeather, FineShell,    FineFur],
        [FineBranch, FineTimber,  FineRedwood,  FineEbony],
    ];
#pragma warning restore format

    public static IEnumerable<Template> All =>
    [
        Table(CraftIds.MaterialLab, "material_lab", Footprint.Long, BetterMaterials),
        Table(CraftIds.Refinery, "material_mill", Footprint.Large, RefinedMaterials),
        Workshop<EquipmentTableObject>(CraftIds.EquipmentLab, "equipment_workshop", InteractionIconType.Cloth),
        Workshop<ToolTableObject>(CraftIds.ToolWorkshop, "tool_workshop", InteractionIconType.ToolUpgrade),
        Grill(CraftIds.Campfire, "campfire", Footprint.Single, isBig: false),
        Grill(CraftIds.Barbecue, "barbecue", Footprint.Long, isBig: true),
        Garden(CraftIds.SmallGarden, "garden_small", Footprint.Single, spots: 1),
        Garden(CraftIds.LargeGarden, "garden_large", Footprint.Large, spots: 4),
        Structure.Of(CraftIds.Chest, "storage_chest", Footprint.Single, it => it.Is(new BoxObject()).Prompt(InteractionIconType.Box)),
    ];

    private static Template Table(int id, string sprite, Footprint footprint, int[][] products) => Structure.Of(id, sprite, footprint, it =>
    {
        it.Is(new TableObject { MatIDList = products, itemRenderer = Workpiece(it) });
        // The bumper goes on Body, the object that carries the table's solid collider, and is
        // given the prompt created in the same call.
        it.Body.Add(new TableInteractionObject.Bumper(it.Prompt<TableInteractionObject>(InteractionIconType.Table)));
    });

    private static Template Workshop<T>(int id, string sprite, InteractionIconType icon) where T : EquipmentTableObject, new() =>
        Structure.Of(id, sprite, Footprint.Long, it => it.Is(new T { itemRenderer = Workpiece(it) }).Prompt<TimerInteractionObject>(icon));

    private static Template Grill(int id, string sprite, Footprint footprint, bool isBig) => Structure.Of(id, sprite, footprint, it =>
    {
        var flame = it.Part("flame");
        flame.Add<GrillSoundObject>();
        // This is the object that Dress gave its flutter and glow, so both rest with it. Part
        // falls back to Body, so a sprite without a flame would have its whole body switched off
        // here.
        flame.SetActive(false);
        it.Is(new GrillObject
        {
            isBig = isBig,
            grill = flame,
            smoke = [.. Enumerable.Range(0, Puffs).Select(i => Smoke(it.Part("smoke"), (float)i / Puffs))],
            foodRenderer = Overlay(it.Part("food"), OnTop, ItemScale * 0.85f),
        }).Prompt<TimerInteractionObject>(InteractionIconType.Cook);
    });

    private static Template Garden(int id, string sprite, Footprint footprint, int spots) => Structure.Of(id, sprite, footprint, it =>
    {
        // Part names count from 1, so four spots read plant_1 to plant_4, while the arrays below
        // count from 0.
        var beds = Enumerable.Range(1, spots).Select(number => it.Part($"plant_{number}")).ToArray();
        // Both arrays follow the order of the beds, so one index means one bed. Plants draw above
        // the fertiliser, at offsets 1 to 4 in a large garden.
        it.Is(new GardenObject
        {
            fertilizer = [.. beds.Select(bed => Overlay(bed, OnTop, sprite: "garden_fertiliser").Object)],
            plantRenderer = [.. beds.Select((bed, i) => Overlay(bed, OnTop + 1 + i))],
        }).Prompt<TimerInteractionObject>(InteractionIconType.Garden);
    });

    private static SpriteRenderer Workpiece(Structure it) => Overlay(it.Body.AddChild("top", 0, 0.28f), OnTop, ItemScale);

    private static SceneObject Smoke(SceneObject source, float lead)
    {
        // The Puff shares its object with the picture, so switching that object on brings both.
        var picture = Overlay(source, OnTop + 1, sprite: "fx_smoke");
        return picture.Object.Add(new Puff { picture = picture, lead = lead }).Object;
    }

    /// <summary>A picture that shows only during a job.</summary>
    private static SpriteRenderer Overlay(SceneObject parent, int order, float scale = 1, string? sprite = null)
    {
        var holder = parent.AddChild(sprite ?? "product");
        holder.LocalScale = new Vector2(scale);
        // Only this child is switched off, not its parent, so whoever gets the renderer must
        // activate the renderer's own object.
        holder.SetActive(false);
        return holder.Add(new SpriteRenderer { Sprite = Sprite.Find(sprite), Order = order });
    }
}
