namespace Tovak;

/// <summary>A row of a data table.</summary>
public interface IRow
{
    /// <summary>Unique within the row's table; the same number means other things in other tables.</summary>
    int UniqueID { get; }
}

/// <summary>Rows by id, in the order in which they were listed. A table never changes once it is made.</summary>
public abstract class Table<TRow> where TRow : class, IRow
{
    private readonly Dictionary<int, TRow> dataDic;

    /// <exception cref="ArgumentException">Two rows have the same id.</exception>
    protected Table(IEnumerable<TRow> _rows)
    {
        Rows = [.. _rows];
        dataDic = Rows.ToDictionary(row => row.UniqueID);
    }

    public IReadOnlyList<TRow> Rows { get; }

    /// <summary>The row with that id, or null when there is none.</summary>
    public TRow? GetData(int _id) => dataDic.GetValueOrDefault(_id);

    /// <summary>The row of an id that the game itself names, and that therefore must exist.</summary>
    public TRow this[int _id] => dataDic[_id];

    /// <summary>The ids from <paramref name="_startID"/> to <paramref name="_endID"/>, both included, in table order.</summary>
    public List<int> GetIDList(int _startID, int _endID) =>
        [.. Rows.Select(row => row.UniqueID).Where(id => id >= _startID && id <= _endID)];

    /// <inheritdoc cref="GetIDList"/>
    public int[] GetIDs(int _startID, int _endID) => [.. GetIDList(_startID, _endID)];

    public int GetCount() => Rows.Count;
}
