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

    /// <summary>A fence's or door's health after that many upgrades. The order of the sum matters: it is single precision.</summary>
    public int GetMaxHP(int _upgrades)
    {
        var level = _upgrades + StartLevel;
        return Maths.Round((2 * UnitBaseHP + UnitUpgradeHP * level) * level * 0.5f + UnitBaseHP);
    }
}
