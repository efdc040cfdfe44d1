using static Tovak.PlayerCharacterData;

namespace Tovak;

// The formulas that turn table rows and levels into the numbers of play. The order of each sum matters: it is single precision.
public sealed partial class UserDataManager
{
    private const float PetGrowth = 1.1f;

    public int GetPublicSkillAttackDamageValue(CharacterData _row, int _level = CurrentLevel) =>
        RoundToTens(Series(_row.UnitAttackDamage, _row.UnitUpgradeAttackDamage, SharedLevel(SkillIds.Attack, _level)));

    public int GetPublicSkillHPValue(CharacterData _row, int _level = CurrentLevel) =>
        RoundToTens(Series(_row.UnitBaseHP, _row.UnitUpgradeHP, SharedLevel(SkillIds.Health, _level)));

    /// <summary>The limit of a stack in the inventory.</summary>
    public int GetPublicSkillInventoryValue(int _level = CurrentLevel) =>
        Maths.Round(ValueAt(SkillIds.Backpack, SharedLevel(SkillIds.Backpack, _level)));

    /// <summary>The effect of a drone's skill. Without a drone, the current level is 0.</summary>
    public int GetDroneSkillValue(PlayerDroneData? _drone, int _skillID, int _level = CurrentLevel)
    {
        var skill = DataTable.Skill[_skillID];
        var level = _level == CurrentLevel ? _drone?.GetCharacterSkill(_skillID) ?? 0 : _level;
        return RoundToTens(Series(skill.SkillValue, skill.SkillUpgradeValue, level));
    }

    /// <summary>Gathering damage.</summary>
    public int GetPlayerPickingDamage(CharacterData _row, int _level = CurrentLevel) =>
        Maths.Round((ValueAt(SkillIds.Gathering, SharedLevel(SkillIds.Gathering, _level)) + 1) * _row.UnitBaseCollectDamage);

    /// <inheritdoc cref="GetPlayerPickingDamage(CharacterData, int)"/>
    public int GetPlayerPickingDamage(PlayerCharacterData _record, int _level = CurrentLevel)
    {
        var row = DataTable.Unit.GetCharaterData(_record.UniqueID)!;
        return Maths.Round((_record.GetSkillValue(SkillIds.Gathering, _level) + 1) * row.UnitBaseCollectDamage);
    }

    /// <summary>A turret's health; level 0 stands for the level that its kind has in this run.</summary>
    public int GetTurrectHP(int _uniqueID, int _level = 0)
    {
        var row = DataTable.Craft[_uniqueID];
        return TurretStat(row, row.UnitBaseHP, row.UnitUpgradeHP, _level);
    }

    /// <summary>A turret's attack; level 0 stands for the level that its kind has in this run.</summary>
    public int GetTurrectATK(int _uniqueID, int _level = 0)
    {
        var row = DataTable.Craft[_uniqueID];
        return TurretStat(row, row.UnitAttackDamage, row.UnitUpgradeAttackDamage, _level);
    }

    public int GetPetHP(PetData _row, int _level = CurrentLevel) => PetStat(_row, _row.UnitBaseHP, _row.UnitUpgradeHP, _level);

    public int GetPetATK(PetData _row, int _level = CurrentLevel) =>
        PetStat(_row, _row.UnitAttackDamage, _row.UnitUpgradeAttackDamage, _level);

    /// <summary>The base, plus one term for each level; the terms start at the base and grow by the step.</summary>
    private static float Series(float _base, float _step, int _level) => _base + (_base + _base + _step * (_level - 1)) * _level * 0.5f;

    private static int RoundToTens(float _value) => MyFunction.RoundToInt(_value, 10);

    /// <summary>What a skill of the character being played multiplies by; 1 outside a run.</summary>
    private static float PlayerFactor(int _skillID) => 1 + (Player?.PlayerCharacterData.GetSkillValue(_skillID, CurrentLevel) ?? 0);

    private int SharedLevel(int _skillID, int _level) => _level == CurrentLevel ? GetPublicSkillLevel(_skillID) : _level;

    private int TurretStat(CraftData _row, float _base, float _step, int _level)
    {
        var level = _level == 0 ? GetCraftLevel(_row.UniqueID) + _row.StartLevel : _level;
        return Maths.Round(PlayerFactor(SkillIds.TurretPower) * Maths.Round(Series(_base, _step, level)));
    }

    private int PetStat(PetData _row, float _base, float _step, int _level)
    {
        var growth = MathF.Pow(PetGrowth, _level == CurrentLevel ? PetUpgradeLevel : _level);
        return Maths.Round(PlayerFactor(SkillIds.PetPower) * (growth * Maths.Round(Series(_base, _step, _row.StartIndex))));
    }
}
