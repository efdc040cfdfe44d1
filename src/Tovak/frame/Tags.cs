namespace Tovak;

/// <summary>The tags by which sensors tell their targets.</summary>
public static class Tags
{
    /// <summary>Enemies, nests and animals.</summary>
    public const string Unit = "Unit";

    /// <summary>Resource nodes and carcasses.</summary>
    public const string Picking = "Picking";
    /// <summary>A creature that fighting pets leave alone, even in the player's sensor.</summary>
    public const string Animal = "Animal";

    public const string Player = "Player";
    public const string Pet = "Pet";

    /// <summary>The camp's structures.</summary>
    public const string Craft = "Craft";
}
