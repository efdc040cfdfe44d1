using static Tovak.ItemIds;

namespace Tovak;

/// <summary>What the pets' levels cost: ten each of a cloth, a stone and a wood, which grow finer as the level rises.</summary>
public static class PetUpgradeTable
{
    public const int MaxLevel = 30;

    private const int Count = 10;

#pragma warning disable format
    private static readonly (int FromLevel, int Cloth, int Stone, int Wood)[] upgradeTable =
    [
        ( 0, Fiber,       Basalt,       Branch),
        ( 5, FineFiber,   FineBasalt,   FineBranch),
        ( 9, FineFiber,   Marble,       Timber),
        (10, Leather,     Marble,       Timber),
        (14, Leather,     FineMarble,   FineTimber),
        (15, FineLeather, FineMarble,   FineTimber),
        (18, FineLeather, Obsidian,     Redwood),
        (20, Shell,       Obsidian,     Redwood),
        (22, Shell,       FineObsidian, FineRedwood),
        (24, Shell,       IronOre,      Ebony),
        (25, FineShell,   IronOre,      Ebony),
        (28, FineShell,   Iron,         FineEbony),
    ];
#pragma warning restore format

    /// <summary>The cost of leaving a level for the next. At the top it stays the last one's.</summary>
    public static MatInfo[] GetCost(int _level)
    {
        var row = Array.FindLast(upgradeTable, row => row.FromLevel <= _level);
        return [(row.Cloth, Count), (row.Stone, Count), (row.Wood, Count)];
    }
}
