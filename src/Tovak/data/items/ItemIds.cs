/*
 * Names item ids as compile-time constants, so that the tables of items, recipes and eggs mean the
 * same row by the same word. The DataTable code imports them with using static and writes Grub or
 * Iron directly. Each constant has its row in LoadItemData, but not the reverse: most weapons and
 * hats, and the tools from 80001 up, appear there as bare numbers.
 */
namespace Tovak;

/// <summary>The ids of the items that costs, recipes, drops and the game's rules ask for.</summary>
public static class ItemIds
{
    public const int Gem = 8;

    public const int Water = 1001;
    public const int Apple = 1003;
    public const int BakedApple = 1004;
    public const int WildEgg = 1005;
    public const int Grub = 1006;
    public const int Meat = 1008;
    public const int Steak = 1010;
    public const int Chocolate = 1011;
    public const int CannedFood = 1012;
    public const int Candy = 1013;
    public const int SweetPotato = 1014;
    public const int Carrot = 1015;
    public const int BakedSweetPotato = 1016;
    public const int RoastCarrot = 1017;
    public const int FriedEgg = 1018;
    public const int RoastGrub = 1019;
    public const int Wheat = 1020;
    public const int SweetPotatoCake = 1021;
    public const int CarrotMuffin = 1022;
    public const int ApplePie = 1024;
    public const int MeatPie = 1025;
    public const int SteakDinner = 1026;

    public const int BlueEgg = 2001;
    public const int RedEgg = 2002;
    public const int BlackEgg = 2003;

    /// <summary>
    /// The last digits return as the picture level in LoadItemData: 10002 uses cloth_lv2 and 10009
    /// uses cloth_lv9.
    /// </summary>
    public const int Leaf = 10001;
    public const int Fiber = 10002;
    public const int FineFiber = 10003;
    public const int Leather = 10004;
    public const int FineLeather = 10005;
    public const int Shell = 10006;
    public const int FineShell = 10007;
    public const int Fur = 10008;
    public const int FineFur = 10009;
    public const int RareCloth = 10104;

    public const int Dung = 11001;

    public const int Pebble = 20001;
    public const int Basalt = 20002;
    public const int FineBasalt = 20003;
    public const int Marble = 20004;
    public const int FineMarble = 20005;
    public const int Obsidian = 20006;
    public const int FineObsidian = 20007;
    public const int IronOre = 20008;
    public const int Iron = 20009;
    public const int RareStone = 20104;

    /// <summary>
    /// No name takes 30002, so refined woods are even, such as FineBranch at 30004, while refined
    /// cloth and stone are odd, such as FineFiber at 10003.
    /// </summary>
    public const int Twig = 30001;
    public const int Branch = 30003;
    public const int FineBranch = 30004;
    public const int Timber = 30005;
    public const int FineTimber = 30006;
    public const int Redwood = 30007;
    public const int FineRedwood = 30008;
    public const int Ebony = 30009;
    public const int FineEbony = 30010;
    public const int RareWood = 30104;

    /// <summary>
    /// The item and recipe tables write this id as a bare 50016, so changing it here alone would
    /// split them.
    /// </summary>
    public const int Pistol = 50016;
    public const int Helmet = 60017;

    public const int Sickle = 70001;
    public const int Axe = 70002;
    public const int Pickaxe = 70003;

    public const int BasicToolkit = 90001;
    public const int SturdyToolkit = 90002;
    public const int AdvancedToolkit = 90003;
    public const int GoldenToolkit = 90004;
}
