namespace Tovak;

/// <summary>What the structure of the same id costs.</summary>
public sealed class MatData : IRow
{
    public int UniqueID { get; init; }

    /// <summary>The building energy that the build menu shows.</summary>
    public int CraftEnergy { get; init; }

    public MatInfo RepairInfo { get; init; }

    /// <summary>The cost of one upgrade step.</summary>
    public MatInfo[] UpgradeInfo { get; init; } = [];

    /// <summary>The cost of building one.</summary>
    public MatInfo[] CraftInfo { get; init; } = [];

    /// <summary>The cost of unlocking the structure; null, which is not the same as free, when it cannot be bought open.</summary>
    public MatInfo[]? UnlockInfo { get; init; }
}
