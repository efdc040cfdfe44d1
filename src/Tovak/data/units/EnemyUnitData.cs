namespace Tovak;

/// <summary>The row of an enemy of the night waves.</summary>
public sealed class EnemyUnitData : UnitData
{
    /// <summary>The levels that the enemy starts with, before the days add theirs.</summary>
    public int StartIndex { get; init; }

    /// <summary>The drop list that the enemy book shows.</summary>
    public DropInfo[] DropInfo { get; init; } = [];

    /// <summary>One roll of the drop list. An enemy's amounts do not grow with the days.</summary>
    public List<MatInfo> GetDropItems() => Tovak.DropInfo.Roll(DropInfo, _days: 1);
}
