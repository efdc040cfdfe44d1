namespace Tovak;

/// <summary>How enemies and their nests grow: each level adds the base value and one more step than the level before it.</summary>
public static class EnemyGrowth
{
    /// <summary>Gives a unit the full health and the attack of a level. Level 1 is its row.</summary>
    public static void GrowTo(this UnitBase _unit, int _level)
    {
        var (health, attack) = _unit.UnitData.GetStrength(_level);
        _unit.UnitHP = _unit.UnitMaxHP = health;
        _unit.UnitAttackDamage = attack;
    }

    public static (int Health, int Attack) GetStrength(this UnitData _row, int _level) =>
        (Grown(_row.UnitBaseHP, _row.UnitUpgradeHP, _level), Grown(_row.UnitAttackDamage, _row.UnitUpgradeAttackDamage, _level));

    private static int Grown(float _base, float _step, int _level) =>
        Maths.Round((2 * _base + _step * (_level - 2)) * (_level - 1) * 0.5f + _base);
}
