namespace Tovak;

/// <summary>The row of a unit that has skills and may be bought: a character, a pet or a drone.</summary>
public abstract class SkillUnitData : UnitData
{
    /// <summary>The ids of the unit's skills, the shared ones first. Not every id has a row in the skill table.</summary>
    public int[] UnitSkillList { get; init; } = [];

    /// <summary>The price in gems.</summary>
    public int PriceValue { get; init; }

    public bool IsSkill(int _skillID) => UnitSkillList.Contains(_skillID);

    /// <summary>All the unit's skills, shared and own.</summary>
    public IReadOnlyList<int> GetCharacterSkill() => UnitSkillList;

    /// <summary>The unit's own skills, without those that all characters share.</summary>
    public List<int> GetCharacterSkillList() => [.. UnitSkillList.Except(SkillIds.Shared)];
}
