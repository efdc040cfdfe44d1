/*
 * Builds the rows for what the stations make and for what hatches from eggs. LoadMakingData and
 * LoadEggData are tables whose lines go through Recipe and Egg, which only name the columns and
 * compute nothing. The rows hold ids rather than objects: a recipe has the id of the item it makes
 * and those of its ingredients, which refer to the rows of LoadItemData, while an egg row pairs an
 * item id with unit ids.
 */
using static Tovak.ItemIds;

namespace Tovak;

// What the stations make, and what hatches from the eggs.
public static partial class DataTable
{
#pragma warning disable format
    /// <summary>
    /// Making time and gem price are typed separately but follow one pattern, a gem for each full
    /// ten seconds: 10 gives 1, 25 gives 2, 60 gives 6. Change them together to keep it. Ten of a
    /// material make two of the next, so costs multiply by five at each step: the 50 Fur of one
    /// RareCloth stand for 250 Shell, 1250 Leather, 6250 Fiber or 31250 Leaf. Refining turns ten
    /// into four instead, and the refined kinds are not ingredients of the next step. Crops need no
    /// ingredients, so their list is empty, not missing.
    /// </summary>
    private static MakingData[] LoadMakingData() =>
    [
        //     makes             count  seconds  gems  ingredients
        Recipe(RoastGrub,            1,      10,    1, [(Grub, 1)]),
        Recipe(FriedEgg,             1,      20,    2, [(WildEgg, 1)]),
        Recipe(BakedApple,           1,      20,    2, [(Apple, 1)]),
        Recipe(Steak,                1,      20,    2, [(Meat, 1)]),
        Recipe(BakedSweetPotato,     1,      25,    2, [(SweetPotato, 1)]),
        Recipe(RoastCarrot,          1,      25,    2, [(Carrot, 1)]),
        Recipe(ApplePie,             1,      30,    3, [(BakedApple, 1), (Wheat, 1)]),
        Recipe(MeatPie,              1,      30,    3, [(Steak, 1), (Wheat, 1)]),
        Recipe(SweetPotatoCake,      1,      25,    2, [(BakedSweetPotato, 1), (Wheat, 1)]),
        Recipe(CarrotMuffin,         1,      25,    2, [(RoastCarrot, 1), (Wheat, 1)]),
        Recipe(SteakDinner,          1,      40,    4, [(BakedApple, 1), (FriedEgg, 1), (Steak, 1)]),

        // Crops
        Recipe(SweetPotato,          1,      10,    1, []),
        Recipe(Carrot,               1,      10,    1, []),
        Recipe(Wheat,                1,      10,    1, []),

        // Better materials from lesser ones
        Recipe(Fiber,                2,      60,    6, [(Leaf, 10)]),
        Recipe(Leather,              2,      60,    6, [(Fiber, 10)]),
        Recipe(Shell,                2,      60,    6, [(Leather, 10)]),
        Recipe(Fur,                  2,      60,    6, [(Shell, 10)]),
        Recipe(RareCloth,            1,      60,    6, [(Fur, 50)]),
        Recipe(Basalt,               2,      60,    6, [(Pebble, 10)]),
        Recipe(Marble,               2,      60,    6, [(Basalt, 10)]),
        Recipe(Obsidian,             2,      60,    6, [(Marble, 10)]),
        Recipe(IronOre,              2,      60,    6, [(Obsidian, 10)]),
        Recipe(RareStone,            1,      60,    6, [(IronOre, 50)]),
        Recipe(Branch,               2,      60,    6, [(Twig, 10)]),
        Recipe(Timber,               2,      60,    6, [(Branch, 10)]),
        Recipe(Redwood,              2,      60,    6, [(Timber, 10)]),
        Recipe(Ebony,                2,      60,    6, [(Redwood, 10)]),
        Recipe(RareWood,             1,      60,    6, [(Ebony, 50)]),

        // Refined materials
        Recipe(FineFiber,            4,      30,    3, [(Fiber, 10)]),
        Recipe(FineLeather,          4,      30,    3, [(Leather, 10)]),
        Recipe(FineShell,            4,      30,    3, [(Shell, 10)]),
        Recipe(FineFur,              4,      30,    3, [(Fur, 10)]),
        Recipe(FineBasalt,           4,      30,    3, [(Basalt, 10)]),
        Recipe(FineMarble,           4,      30,    3, [(Marble, 10)]),
        Recipe(FineObsidian,         4,      30,    3, [(Obsidian, 10)]),
        Recipe(Iron,                 4,      30,    3, [(IronOre, 10)]),
        Recipe(FineBranch,           4,      30,    3, [(Branch, 10)]),
        Recipe(FineTimber,           4,      30,    3, [(Timber, 10)]),
        Recipe(FineRedwood,          4,      30,    3, [(Redwood, 10)]),
        Recipe(FineEbony,            4,      30,    3, [(Ebony, 10)]),

        // Weapons, hats and tool kits
        Recipe(50001,                1,      20,    2, [(Pebble, 2), (Leaf, 2), (Twig, 2)]),
        Recipe(50008,                1,      20,    2, [(FineBasalt, 1), (FineFiber, 1), (FineBranch, 1)]),
        Recipe(50017,                1,      30,    3, [(FineMarble, 1), (FineLeather, 1), (FineTimber, 1)]),
        Recipe(50018,                1,      30,    3, [(FineObsidian, 1), (FineShell, 1), (FineRedwood, 1)]),
        Recipe(50025,                1,      40,    4, [(Iron, 1), (FineFur, 1), (FineEbony, 1)]),
        Recipe(50005,                1,      20,    2, [(Pebble, 2), (Leaf, 2), (Twig, 2)]),
        Recipe(50010,                1,      20,    2, [(FineBasalt, 1), (FineFiber, 1), (FineBranch, 1)]),
        Recipe(50020,                1,      30,    3, [(FineMarble, 1), (FineLeather, 1), (FineTimber, 1)]),
        Recipe(50016,                1,      30,    3, [(FineObsidian, 1), (FineShell, 1), (FineRedwood, 1)]),
        Recipe(50026,                1,      40,    4, [(Iron, 1), (FineFur, 1), (FineEbony, 1)]),
        Recipe(60002,                1,      20,    2, [(Pebble, 2), (Leaf, 2), (Twig, 2)]),
        Recipe(60008,                1,      20,    2, [(FineBasalt, 1), (FineFiber, 1), (FineBranch, 1)]),
        Recipe(60015,                1,      30,    3, [(FineMarble, 1), (FineLeather, 1), (FineTimber, 1)]),
        Recipe(60017,                1,      30,    3, [(FineObsidian, 1), (FineShell, 1), (FineRedwood, 1)]),
        Recipe(60019,                1,      40,    4, [(Iron, 1), (FineFur, 1), (FineEbony, 1)]),
        Recipe(BasicToolkit,         1,      20,    2, [(FineBasalt, 2), (FineFiber, 2), (FineBranch, 2)]),
        Recipe(SturdyToolkit,        1,      20,    2, [(FineMarble, 2), (FineLeather, 2), (FineTimber, 2)]),
        Recipe(AdvancedToolkit,      1,      30,    3, [(Iron, 2), (FineFur, 2), (FineEbony, 2)]),
    ];

    /// <summary>
    /// The column decides the chance, since Egg gives a fixed ratio to each position; swapping two
    /// units on a line swaps how often they are meant to come.
    /// </summary>
    private static EggData[] LoadEggData() =>
    [
        //  egg       common               uncommon         rare
        Egg(BlueEgg,  UnitIds.Parrot,      UnitIds.Toucan,  UnitIds.Pelican),
        Egg(RedEgg,   UnitIds.Sparrow,     UnitIds.Owl,     UnitIds.Eagle),
        Egg(BlackEgg, UnitIds.Hummingbird, UnitIds.Chicken, UnitIds.Dragon),
    ];
#pragma warning restore format

    /// <summary>
    /// The id of the made item is also the id of the recipe, so an item can have only one recipe to
    /// be found by. Each ingredient is an item id followed by an amount; both are ints, so a
    /// swapped pair would still compile. The count is for one run: Fiber takes 10 Leaf and 60
    /// seconds for 2 pieces, not for each.
    /// </summary>
    private static MakingData Recipe(int _id, int _count, float _seconds, int _gems, MatInfo[] _ingredients) =>
        new() { UniqueID = _id, MakeCount = _count, MakingTime = _seconds, MakeNowPrice = _gems, MatInfo = _ingredients };

    /// <summary>
    /// Time, price and ratios are the same for all eggs, so a change here reaches every one. The
    /// ratios add up to 255, not 100: as shares of that sum, 200, 50 and 5 are about 78, 20 and 2
    /// per cent. The row's id is the egg's own item id.
    /// </summary>
    private static EggData Egg(int _id, int _common, int _uncommon, int _rare) =>
        new() { UniqueID = _id, MakingTime = 30, MakeNowPrice = 3, EggRatioArray = [new(_common, 200), new(_uncommon, 50), new(_rare, 5)] };
}
