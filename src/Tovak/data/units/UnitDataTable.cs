namespace Tovak;

/// <summary>The unit rows. A typed getter gives null for an absent id and for a row of another class.</summary>
public sealed class UnitDataTable(IEnumerable<UnitData> _rows) : Table<UnitData>(_rows)
{
    public EnemyUnitData? GetEnemyUnitData(int _id) => GetData(_id) as EnemyUnitData;

    public SkillUnitData? GetSkillUnitData(int _id) => GetData(_id) as SkillUnitData;

    public CharacterData? GetCharaterData(int _id) => GetData(_id) as CharacterData;

    public PetData? GetPetData(int _id) => GetData(_id) as PetData;
}
