namespace Tovak;

/// <summary>How enemies and their nests grow: each level adds the base value and one more step than the level before it.</summary>
public static class EnemyGrowth
{
    /// <summary>Gives a unit the full health and the attack of a level. Level 1 is its row.</summary>
    public static void GrowTo(this UnitBase _unit, int _level)
    {
        var row = _unit.UnitData;
        _unit.UnitHP = _unit.UnitMaxHP = Grown(row.UnitBaseHP, row.UnitUpgradeHP, _level);
        _unit.UnitAttackDamage = Grown(row.UnitAttackDamage, row.UnitUpgradeAttackDamage, _level);
    }

    private static int Grown(float _base, float _step, int _level) =>
        Maths.Round((2 * _base + _step * (_level - 2)) * (_level - 1) * 0.5f + _base);
}
