using static Tovak.PlayerCharacterData;

namespace Tovak;

/// <summary>The numbers that the skill screens show.</summary>
public static class SkillFigures
{
    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>What a skill is worth at a level. A shared skill's worth depends on the character's row.</summary>
    public static int At(SkillData _skill, int _level, CharacterData? _row = null)
    {
        var id = _skill.UniqueID;
        return id switch
        {
            SkillIds.Health => User.GetPublicSkillHPValue(_row!, _level) - User.GetPublicSkillHPValue(_row!, 0),
            SkillIds.Attack => User.GetPublicSkillAttackDamageValue(_row!, _level) - User.GetPublicSkillAttackDamageValue(_row!, 0),
            SkillIds.Gathering => User.GetPlayerPickingDamage(_row!, _level) - User.GetPlayerPickingDamage(_row!, 0),
            SkillIds.Backpack => User.GetPublicSkillInventoryValue(_level) - User.GetPublicSkillInventoryValue(0),
            SkillIds.DroneAttack or SkillIds.DroneHealth => User.GetDroneSkillValue(null, id, _level),
            SkillIds.DroneGathering => Maths.Round(ValueAt(id, _level) - ValueAt(id, 0)),
            SkillIds.DroneSpeed => Maths.Round((ValueAt(id, _level) - ValueAt(id, 0)) * 100),
            _ => Maths.Round(ValueAt(id, _level) * (_skill.IsNotPercentage ? 1 : 100)),
        };
    }

    /// <summary>The one skill of a drone.</summary>
    public static SkillData SkillOf(int _droneID) => DataTable.Skill[DataTable.Unit.GetSkillUnitData(_droneID)!.UnitSkillList[0]];

    /// <summary>All that a drone adds to its stat, in the stat's figures; 0 for one that is not owned.</summary>
    public static int DroneBonus(int _droneID, int _level = CurrentLevel) => User.GetDrone(_droneID) is not { } drone ? 0 : _droneID switch
    {
        UnitIds.SpeedDrone => Maths.Round(drone.GetSkillValue(_level) * 100),
        UnitIds.GatheringDrone => (int)drone.GetSkillValue(_level),
        _ => User.GetDroneSkillValue(drone, SkillOf(_droneID).UniqueID, _level),
    };

    /// <summary>A base value and, in green, what has been added to it.</summary>
    public static string WithBonus(int _base, int _bonus) =>
        LocalizingDataManager.GetText2("{0}<color=#81A649>+{1}</color>", _base, _bonus);

    /// <summary>A stat as its base alone until something has raised it.</summary>
    public static string Raised(int _base, int _current) => _current > _base ? WithBonus(_base, _current - _base) : $"{_base}";
}
