namespace Tovak;

/// <summary>A character's five stats as the screens show them: the move speed is in hundredths.</summary>
public readonly record struct CharacterStats(int HP, int Attack, int Gathering, int Backpack, int Movement)
{
    /// <summary>Before any skill.</summary>
    public static CharacterStats Base(CharacterData _row) => At(_row, 0);

    /// <summary>With the shared skills at their levels.</summary>
    public static CharacterStats Skilled(CharacterData _row) => At(_row, PlayerCharacterData.CurrentLevel);

    /// <summary>With the owned drones. The gathering drone works by itself, and adds nothing.</summary>
    public CharacterStats WithDrones() => this with
    {
        HP = HP + SkillFigures.DroneBonus(UnitIds.HealthDrone),
        Attack = Attack + SkillFigures.DroneBonus(UnitIds.PowerDrone),
        Movement = Movement + SkillFigures.DroneBonus(UnitIds.SpeedDrone),
    };

    private static CharacterStats At(CharacterData _row, int _level)
    {
        var user = UserDataManager.Instance;
        return new CharacterStats(
            user.GetPublicSkillHPValue(_row, _level),
            user.GetPublicSkillAttackDamageValue(_row, _level),
            user.GetPlayerPickingDamage(_row, _level),
            user.GetPublicSkillInventoryValue(_level),
            Maths.Round(_row.UnitMoveSpeed * 100));
    }
}
