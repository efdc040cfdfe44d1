namespace Tovak;

/// <summary>The recipes by the id of the item they make, and the eggs.</summary>
public sealed class MakingDataTable(IEnumerable<MakingData> _rows) : Table<MakingData>(_rows)
{
    public EggData? GetEggData(int _id) => GetData(_id) as EggData;
}
