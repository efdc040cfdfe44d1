namespace Tovak;

/// <summary>The drop tables, by the id of what drops them.</summary>
public sealed class PickingDataTable(IEnumerable<PickingData> _rows) : Table<PickingData>(_rows);
