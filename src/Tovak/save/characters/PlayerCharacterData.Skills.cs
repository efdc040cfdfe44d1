namespace Tovak;

// Skill levels. That of a shared skill belongs to the account; every other is the character's own.
public partial class PlayerCharacterData
{
    /// <summary>Stands for the level that a skill has now.</summary>
    public const int CurrentLevel = -1;

    protected readonly SkillUnitData characterData =
        DataTable.Unit.GetSkillUnitData(_uniqueID) ?? throw new ArgumentException($"Unit {_uniqueID} has no skills.", nameof(_uniqueID));

    /// <summary>Own levels. A skill gets its entry when it is first read.</summary>
    protected readonly Dictionary<int, int> skillDic = [];

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>The limit skill comes with the limit form; any other skill must have an own level.</summary>
    public bool IsHasSkill(int _skillID) => IsLimitSkill(_skillID) ? isLimited : skillDic.GetValueOrDefault(_skillID) > 0;

    /// <summary>A skill's level; 0 for one that the unit does not have.</summary>
    public int GetCharacterSkill(int _skillID) => characterData.IsSkill(_skillID) ? LevelOf(_skillID) : 0;

    /// <summary>A skill's value at a level; 0 for one that the unit does not have or has not unlocked.</summary>
    public float GetSkillValue(int _skillID, int _currentLevel)
    {
        if (!characterData.IsSkill(_skillID) || (IsLimitSkill(_skillID) && !isLimited))
        {
            return 0;
        }

        var level = LevelOf(_skillID);
        return ValueAt(_skillID, _currentLevel == CurrentLevel ? level : _currentLevel);
    }

    /// <summary>A skill's value now or at its next level, locked or not, for screens to show.</summary>
    public float GetSkillValue(int _skillID, bool _isNextLevel) => ValueAt(_skillID, LevelOf(_skillID) + (_isNextLevel ? 1 : 0));

    /// <summary>True while the skill can still rise.</summary>
    public bool IsCheckSkillMaxLevel(int _skillID) =>
        (IsShared(_skillID) || skillDic.ContainsKey(_skillID)) && LevelOf(_skillID) < DataTable.Skill.GetData(_skillID)?.MaxLevel;

    /// <summary>True when the player can pay for the next level.</summary>
    public bool IsCheckSkillPrice(int _skillID) =>
        DataTable.Skill.GetData(_skillID) is { } skill && User.IsHasJewel(skill.GetSkillPrice(GetCharacterSkill(_skillID)));

    /// <summary>Buys one level, if there is one to buy and the gems for it.</summary>
    public void SetSkillPoint(int _skillID)
    {
        if (!characterData.IsSkill(_skillID) || !IsCheckSkillMaxLevel(_skillID) || !IsCheckSkillPrice(_skillID))
        {
            return;
        }

        User.PayJewel(DataTable.Skill[_skillID].GetSkillPrice(LevelOf(_skillID)));
        if (IsShared(_skillID))
        {
            User.SetPublicSkillLevel(_skillID);
        }
        else
        {
            skillDic[_skillID]++;
        }

        SaveSkill(_skillID);
        User.SaveData();
        SoundManager.Play("tovak_sound_iu_skill_up");
    }

    /// <summary>Puts every own level back to 0.</summary>
    public void SetTutorialClear()
    {
        foreach (var skillID in skillDic.Keys)
        {
            skillDic[skillID] = 0;
        }

        Save();
    }

    internal static float ValueAt(int _skillID, int _level) =>
        DataTable.Skill.GetData(_skillID) is { } skill ? skill.SkillValue + skill.SkillUpgradeValue * _level : 0;

    protected virtual bool IsShared(int _skillID) => User.IsPublickSkill(_skillID);

    private bool IsLimitSkill(int _skillID) => characterData is CharacterData row && row.GetLimitSkillID() == _skillID;

    private int LevelOf(int _skillID)
    {
        skillDic.TryAdd(_skillID, 0);
        return IsShared(_skillID) ? User.GetPublicSkillLevel(_skillID) : skillDic[_skillID];
    }
}
