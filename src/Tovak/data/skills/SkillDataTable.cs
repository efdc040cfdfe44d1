namespace Tovak;

/// <summary>The skill rows.</summary>
public sealed class SkillDataTable(IEnumerable<SkillData> _rows) : Table<SkillData>(_rows);
