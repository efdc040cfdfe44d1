namespace Tovak;

/// <summary>The row of something that can stand in the camp.</summary>
public sealed class CraftData : UnitData
{
    public CraftData()
    {
        UnitSpecialtyKey = "None";
    }

    /// <summary>Added to the player's saved level of the structure when its health and attack are worked out.</summary>
    public int StartLevel { get; init; }

    public int CraftLockDays { get; init; }
}
