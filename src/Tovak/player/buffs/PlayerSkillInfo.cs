namespace Tovak;

/// <summary>A running buff.</summary>
public sealed class PlayerSkillInfo(int _uniqueID, float _duration, int _skillIndex, CSkill _skill)
{
    /// <summary>The item id of the food that gave it, or the unit id of the lent drone.</summary>
    public int UniqueID => _uniqueID;

    /// <summary>Its place among the food's buffs.</summary>
    public int SkillIndex => _skillIndex;

    /// <summary>Seconds of game time left.</summary>
    public float Duration { get; set; } = _duration;

    public CSkill Skill => _skill;
}
