namespace Tovak;

/// <summary>The account's progress with one drone. It shares a character's keys, but none of the account's skill levels.</summary>
public sealed class PlayerDroneData(int _uniqueID) : PlayerCharacterData(_uniqueID)
{
    private bool isEquip;

    /// <summary>The drone comes along into a run.</summary>
    public bool IsEquip
    {
        get => isEquip;
        set => Account.SetBool(EquipKey, isEquip = value);
    }

    private string EquipKey => $"droneDic[{UniqueID}].isEquip";

    /// <summary>The value of the drone's first skill at a level. Until that skill has been read, its base value.</summary>
    public float GetSkillValue(int _currentLevel)
    {
        var skillID = characterData.UnitSkillList[0];
        var isKnown = skillDic.TryGetValue(skillID, out var level);
        return ValueAt(skillID, isKnown && _currentLevel != CurrentLevel ? _currentLevel : level);
    }

    public override void Save()
    {
        base.Save();
        IsEquip = isEquip;
    }

    public override void Load()
    {
        base.Load();
        isEquip = Account.GetBool(EquipKey);
    }

    protected override bool IsShared(int _skillID) => false;
}
