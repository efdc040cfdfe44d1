/*
 * Lists what each source can yield, as one PickingData row per source id. LoadPickingData runs
 * once, when DataTable is first used, and its rows go into DataTable.Picking. Two helpers build
 * the rows: Drops for ordinary sources, where each entry starts as a single piece with its own
 * chance, and GemCrate for crates that hold a range of gems. The item names are constants or
 * members of ItemIds, brought in by the static using, so a new item needs its id there before it
 * can be listed here.
 */
using static Tovak.ItemIds;

namespace Tovak;

// What resource nodes, animals, carcasses and crates give.
public static partial class DataTable
{
#pragma warning disable format
    /// <summary>
    /// The chances in a row are not shares of one whole: those of 50001 add up to 237.15. An item
    /// may stand in a row more than once, as Leaf does there with 100 and 70, and each mention
    /// becomes its own DropInfo. Chances may be fractions, so 0.05 means one in 2000. Rows such as
    /// 51004 have no entry at 100, so nothing in them is certain. Ids must not repeat, since Table
    /// throws on a duplicate, and a throw while DataTable is being initialised makes later uses of
    /// it fail too.
    /// </summary>
    private static PickingData[] LoadPickingData() =>
    [
        // Each entry is the item, its chance in 100, and how much its largest amount grows in a day.

        // Plants, and the animals with their carcasses
        Drops(50001, (Leaf, 100, 0.2f),       (Leaf, 70, 0.2f),        (Fiber, 50, 0.2f),
                     (Water, 10, 0.05f),      (Grub, 5, 0.05f),        (SweetPotato, 2, 0.05f),
                     (BlueEgg, 0.1f, 0),      (RareCloth, 0.05f, 0)),
        Drops(50002, (Leaf, 50, 0.2f),        (Fiber, 100, 0.2f),      (Fiber, 70, 0.2f),
                     (Grub, 10, 0.05f),       (WildEgg, 5, 0.05f),     (SweetPotato, 2, 0.05f),
                     (BlueEgg, 0.1f, 0),      (RareCloth, 0.05f, 0)),
        Drops(51004, (Leather, 50, 0.15f),    (Shell, 5, 0.15f),       (Meat, 2, 0)),
        Drops(50004, (Leather, 100, 0.15f),   (Leather, 70, 0.15f),    (Shell, 50, 0.15f),
                     (Wheat, 2, 0.05f),       (Meat, 5, 0.05f),        (BlueEgg, 0.3f, 0),      (RareCloth, 0.1f, 0)),
        Drops(51005, (Shell, 50, 0.15f),      (Fur, 5, 0.1f),          (Meat, 2, 0)),
        Drops(50005, (Leather, 50, 0.15f),    (Shell, 100, 0.15f),     (Shell, 70, 0.15f),      (Fur, 50, 0.1f),
                     (Wheat, 2, 0.05f),       (Meat, 5, 0.05f),        (BlueEgg, 0.3f, 0),      (RareCloth, 0.1f, 0)),
        Drops(51006, (Shell, 5, 0.15f),       (Fur, 50, 0.1f),         (Meat, 2, 0)),
        Drops(50006, (Leather, 50, 0.15f),    (Shell, 50, 0.15f),      (Fur, 100, 0.1f),        (Fur, 70, 0.1f),
                     (Wheat, 2, 0.05f),       (Meat, 5, 0.05f),        (BlueEgg, 0.3f, 0),      (RareCloth, 0.1f, 0)),

        // Trees
        Drops(50101, (Twig, 100, 0.2f),       (Twig, 70, 0.2f),        (Branch, 50, 0.2f),
                     (Water, 10, 0.05f),      (Grub, 5, 0.05f),        (Carrot, 2, 0.05f),
                     (RedEgg, 0.1f, 0),       (RareWood, 0.05f, 0)),
        Drops(50102, (Twig, 50, 0.2f),        (Branch, 100, 0.2f),     (Branch, 70, 0.2f),      (Timber, 50, 0.15f),
                     (Water, 10, 0.05f),      (WildEgg, 5, 0.05f),     (Carrot, 2, 0.05f),
                     (RedEgg, 0.1f, 0),       (RareWood, 0.05f, 0)),
        Drops(50104, (Branch, 50, 0.2f),      (Timber, 100, 0.15f),    (Timber, 70, 0.15f),     (Redwood, 50, 0.15f),
                     (WildEgg, 10, 0.05f),    (Apple, 5, 0.05f),       (Carrot, 2, 0.05f),
                     (RedEgg, 0.3f, 0),       (RareWood, 0.1f, 0)),
        Drops(50105, (Timber, 50, 0.15f),     (Redwood, 100, 0.15f),   (Redwood, 70, 0.15f),    (Ebony, 50, 0.1f),
                     (Apple, 10, 0.05f),      (Carrot, 2, 0.05f),      (RedEgg, 0.3f, 0),       (RareWood, 0.1f, 0)),
        Drops(50106, (Redwood, 50, 0.15f),    (Ebony, 100, 0.1f),      (Ebony, 70, 0.1f),
                     (Apple, 10, 0.05f),      (Wheat, 2, 0.05f),       (RedEgg, 0.3f, 0),       (RareWood, 0.1f, 0)),

        // Rocks
        Drops(50201, (Pebble, 100, 0.2f),     (Pebble, 70, 0.2f),      (Basalt, 50, 0.2f),
                     (Water, 10, 0.05f),      (Grub, 5, 0.05f),        (SweetPotato, 1, 0.05f), (Carrot, 1, 0.05f),
                     (BlackEgg, 0.1f, 0),     (RareStone, 0.05f, 0)),
        Drops(50202, (Pebble, 50, 0.2f),      (Basalt, 100, 0.2f),     (Basalt, 70, 0.2f),      (Marble, 50, 0.15f),
                     (Water, 10, 0.05f),      (Grub, 5, 0.05f),        (SweetPotato, 1, 0.05f), (Carrot, 1, 0.1f),
                     (BlackEgg, 0.1f, 0),     (RareStone, 0.05f, 0)),
        Drops(50203, (Basalt, 50, 0.2f),      (Marble, 100, 0.15f),    (Marble, 70, 0.15f),     (Obsidian, 50, 0.15f),
                     (Grub, 10, 0.05f),       (WildEgg, 5, 0.05f),     (SweetPotato, 1, 0.05f), (Carrot, 1, 0.05f),
                     (BlackEgg, 0.3f, 0),     (RareStone, 0.1f, 0)),
        Drops(50204, (Marble, 50, 0.15f),     (Obsidian, 100, 0.15f),  (Obsidian, 70, 0.15f),   (IronOre, 50, 0.1f),
                     (WildEgg, 10, 0.05f),    (Wheat, 2, 0.05f),       (BlackEgg, 0.3f, 0),     (RareStone, 0.1f, 0)),
        Drops(50205, (Obsidian, 50, 0.15f),   (IronOre, 100, 0.1f),    (IronOre, 70, 0.1f),
                     (WildEgg, 10, 0.05f),    (Wheat, 2, 0.05f),       (BlackEgg, 0.3f, 0),     (RareStone, 0.1f, 0)),

        // Crates
        Drops(50206, (BlueEgg, 10, 0),        (RedEgg, 10, 0),         (BlackEgg, 10, 0),
                     (SweetPotato, 100, 0.05f),(Carrot, 100, 0.05f),    (Wheat, 80, 0.05f),
                     (RareCloth, 0.5f, 0),    (RareStone, 0.5f, 0),    (RareWood, 0.5f, 0)),
        Drops(50207, (Chocolate, 50, 0.05f),  (CannedFood, 50, 0.05f), (Candy, 50, 0.05f)),
        Drops(50208, (Chocolate, 70, 0.05f),  (CannedFood, 70, 0.05f), (Candy, 70, 0.05f),      (SteakDinner, 70, 0.05f)),

        // Gem crates, with the least and the most that they hold
        GemCrate(50301,  40,  60),
        GemCrate(50302,  90, 110),
        GemCrate(50303, 180, 220),
    ];
#pragma warning restore format

    /// <summary>
    /// Turns each tuple into a DropInfo whose least and largest amounts are both 1, and keeps the
    /// order in which the entries were written. (Twig, 70, 0.2f) becomes one Twig at 70 in 100,
    /// with 0.2 as the growth of its largest amount; a growth of 0 leaves that amount at 1. A
    /// source that should start with more than one piece in an entry cannot be written with this
    /// helper.
    /// </summary>
    private static PickingData Drops(int _id, params (int Item, float Rate, float Growth)[] _entries) =>
        new() { UniqueID = _id, DropInfo = [.. _entries.Select(entry => new DropInfo(entry.Item, entry.Rate, 1, 1, entry.Growth))] };

    /// <summary>
    /// Makes a row with a single entry, at a chance of 100 and without growth, so the range does
    /// not widen with the days: 50301 stays at 40 to 60 gems. The least comes before the most, in
    /// the order that DropInfo takes them.
    /// </summary>
    private static PickingData GemCrate(int _id, int _least, int _most) =>
        new() { UniqueID = _id, DropInfo = [new(Gem, 100, _least, _most, 0)] };
}
