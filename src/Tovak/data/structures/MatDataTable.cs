namespace Tovak;

/// <summary>The cost rows, by structure id. A door has none: it is priced by its fence's.</summary>
public sealed class MatDataTable(IEnumerable<MatData> _rows) : Table<MatData>(_rows);
