namespace Tovak;

/// <summary>The structure rows: fences, doors, turrets, stations and decorations.</summary>
public sealed class CraftDataTable(IEnumerable<CraftData> _rows) : Table<CraftData>(_rows);
