using System.Reflection;

namespace Tovak.Tools;

/// <summary>
/// Whatever a table's row names exists. A property's name says what it names (…Key a text, …Sound… a clip, …PrefabPath a template),
/// so a new column is checked without anyone's remembering to.
/// </summary>
public sealed class RowsAreComplete(LocalizingTable texts) : IRule
{
    public IEnumerable<string> Faults()
    {
        using var game = Play.Stage(() => { });
        var faults =
            from table in typeof(DataTable).GetProperties(BindingFlags.Public | BindingFlags.Static)
            let rows = table.PropertyType.GetProperty("Rows")?.GetValue(table.GetValue(null)) as IEnumerable<object>
            from row in rows ?? []
            from column in row.GetType().GetProperties()
            where column.PropertyType == typeof(string) || column.PropertyType == typeof(Sprite)
            let value = column.GetValue(row) as string
            where value is not (null or "" or "None")
            let kind = MissingKind(column.Name, value)
            where kind is not null
            select $"tables: no {kind} \"{value}\" ({table.Name}, {column.Name})";

        // Reading the sprites' columns above is what asks for them.
        return [.. faults, .. MissingAssets.All.Select(missing => $"tables: no {missing.Kind} \"{missing.Name}\"")];
    }

    private string? MissingKind(string column, string name) =>
        column.EndsWith("Key") && !name.Split('|').All(texts.Keys.Contains) ? "text"
        : column.Contains("Sound") && AudioClip.FindOptional(name) is null ? "clip"
        : column.EndsWith("PrefabPath") && Template.Load(name) is null ? "template"
        : null;
}
