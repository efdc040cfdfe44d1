/*
 * Prices the structures of the camp in materials, with one MatData row per id for repairing,
 * upgrading and building. LoadMatData lists the rows and builds them anew on each call;
 * StationCost and DecorationCost fill in what their kinds have in common and pass through Cost,
 * which makes the row. Bare names such as Twig are item ids, brought in by the static using. Rows
 * are keyed by the id that CraftIds.GetCostID returns, so they must stay in step with the ids in
 * LoadCraftData.
 */
using static Tovak.ItemIds;

namespace Tovak;

// What structures cost to repair, upgrade and build.
public static partial class DataTable
{
#pragma warning disable format
    /// <summary>
    /// Doors have no rows of their own: GetCostID takes 1000 off a door's id, so door 11103 is
    /// priced by row 10103. A new fence thus needs one row here, under the fence's id. Antenna and
    /// WildNest have structure rows but none in this array. Rows in the 101xx and 201xx ranges are
    /// built from refined materials and need fewer of them, but cost twice as much to upgrade:
    /// fence 10003 takes 5 of each material to build and 5 to upgrade, fence 10103 takes 2 and 10.
    /// </summary>
    private static MatData[] LoadMatData() =>
    [
        // Fences, and with them their doors
        //   id     repair            upgrade                                build
        Cost(10001, (Twig, 1),        [(FineBranch, 5), (FineFiber, 5)],     [(Twig, 5), (Leaf, 5)]),
        Cost(10003, (Branch, 1),      [(FineBranch, 5), (FineFiber, 5)],     [(Branch, 5), (Fiber, 5)]),
        Cost(10103, (FineBranch, 1),  [(FineBranch, 10), (FineFiber, 10)],   [(FineBranch, 2), (FineFiber, 2)]),
        Cost(10004, (Timber, 1),      [(FineTimber, 5), (FineLeather, 5)],   [(Timber, 5), (Leather, 5)]),
        Cost(10104, (FineTimber, 1),  [(FineTimber, 10), (FineLeather, 10)], [(FineTimber, 2), (FineLeather, 2)]),
        Cost(10005, (Redwood, 1),     [(FineRedwood, 5), (FineShell, 5)],    [(Redwood, 5), (Shell, 5)]),
        Cost(10105, (FineRedwood, 1), [(FineRedwood, 10), (FineShell, 10)],  [(FineRedwood, 2), (FineShell, 2)]),
        Cost(10006, (Ebony, 1),       [(FineEbony, 5), (FineFur, 5)],        [(Ebony, 5), (Fur, 5)]),
        Cost(10106, (FineEbony, 1),   [(FineEbony, 10), (FineFur, 10)],      [(FineEbony, 2), (FineFur, 2)]),

        // Turrets
        //   id     repair             upgrade               build
        Cost(20001, (Pebble, 2),       [(FineBasalt, 10)],   [(Pebble, 10)]),
        Cost(20002, (Basalt, 2),       [(FineBasalt, 10)],   [(Basalt, 10)]),
        Cost(20102, (FineBasalt, 1),   [(FineBasalt, 20)],   [(FineBasalt, 5)]),
        Cost(20003, (Marble, 2),       [(FineMarble, 10)],   [(Marble, 10)]),
        Cost(20103, (FineMarble, 1),   [(FineMarble, 20)],   [(FineMarble, 5)]),
        Cost(20006, (Obsidian, 2),     [(FineObsidian, 10)], [(Obsidian, 10)]),
        Cost(20106, (FineObsidian, 1), [(FineObsidian, 20)], [(FineObsidian, 5)]),
        Cost(20008, (IronOre, 2),      [(Iron, 10)],         [(IronOre, 10)]),
        Cost(20108, (Iron, 1),         [(Iron, 20)],         [(Iron, 5)]),

        //          id                     repair             build
        StationCost(CraftIds.Campfire,     (Leaf, 1),         [(Leaf, 5), (Twig, 5)]),
        StationCost(CraftIds.EquipmentLab, (Pebble, 2),       [(Pebble, 10), (Leaf, 10), (Twig, 10)]),
        StationCost(CraftIds.Refinery,     (Basalt, 2),       [(Basalt, 10), (Fiber, 10), (Branch, 10)]),
        StationCost(CraftIds.ToolWorkshop, (Basalt, 2),       [(Basalt, 10), (Fiber, 10), (Branch, 10)]),
        StationCost(CraftIds.Dummy,        (FineBranch, 2),   [(FineBranch, 5), (FineFiber, 5)]),
        StationCost(CraftIds.FenceLab,     (Basalt, 2),       [(Basalt, 10), (Branch, 10)]),
        StationCost(CraftIds.MaterialLab,  (Basalt, 2),       [(Basalt, 10), (Fiber, 10), (Branch, 10)]),
        StationCost(CraftIds.SmallGarden,  (Timber, 2),       [(Timber, 10), (Leather, 10)]),
        StationCost(CraftIds.Nest,         (Leather, 2),      [(Leather, 10), (Timber, 10)]),
        StationCost(CraftIds.TurretLab,    (Marble, 2),       [(Marble, 10), (Timber, 10)]),
        StationCost(CraftIds.LargeGarden,  (Redwood, 2),      [(Redwood, 10), (Shell, 10)]),
        StationCost(CraftIds.Barbecue,     (Obsidian, 1),     [(Obsidian, 5), (Redwood, 5), (Shell, 5)]),
        StationCost(CraftIds.Bench,        (FineObsidian, 1), [(FineObsidian, 5), (FineShell, 5), (FineRedwood, 5)]),
        StationCost(CraftIds.BeaverDam,    (Ebony, 2),        [(Ebony, 10), (Fur, 10)]),
        StationCost(CraftIds.MouseHouse,   (IronOre, 2),      [(IronOre, 10), (Fur, 10)]),
        StationCost(CraftIds.Tunnel,       (Iron, 1),         [(Iron, 5), (FineFur, 5), (FineEbony, 5)]),
        StationCost(CraftIds.PowerPlant,   (FineEbony, 1),    [(FineEbony, 5), (Iron, 5)]),
        StationCost(CraftIds.WildAltar,    (Timber, 2),       [(Timber, 10), (Marble, 10)]),
        StationCost(CraftIds.Chest,        (Twig, 2),         [(Twig, 15)]),

        //             id     material
        DecorationCost(50001, FineFiber),
        DecorationCost(50002, FineFiber),
        DecorationCost(50003, FineBasalt),
        DecorationCost(50004, FineTimber),
        DecorationCost(50005, FineTimber),
        DecorationCost(50006, FineTimber),
        DecorationCost(50007, FineMarble),
        DecorationCost(50008, FineObsidian),
    ];
#pragma warning restore format

    /// <summary>
    /// Upgrade comes before build in the parameters, and both are MatInfo arrays, so swapping them
    /// compiles and silently exchanges the two prices. CraftEnergy is 1 for each row, since the
    /// station and decoration helpers also end here.
    /// </summary>
    private static MatData Cost(int _id, MatInfo _repair, MatInfo[] _upgrade, MatInfo[] _build) =>
        new() { UniqueID = _id, CraftEnergy = 1, RepairInfo = _repair, UpgradeInfo = _upgrade, CraftInfo = _build };

    /// <summary>
    /// Stations have no upgrade column; each gets the same list of one Twig, so UpgradeInfo still
    /// holds an entry for code that reads it.
    /// </summary>
    private static MatData StationCost(int _id, MatInfo _repair, MatInfo[] _build) => Cost(_id, _repair, [(Twig, 1)], _build);

    /// <summary>
    /// One unit of a single material pays for repair, upgrade and build alike: 50003 costs one
    /// FineBasalt for each of the three. A decoration that needs different amounts has to call Cost
    /// directly.
    /// </summary>
    private static MatData DecorationCost(int _id, int _material) => Cost(_id, (_material, 1), [(_material, 1)], [(_material, 1)]);
}
