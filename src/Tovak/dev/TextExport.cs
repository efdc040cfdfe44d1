using System.Text;
using System.Xml.Linq;

namespace Tovak.Dev;

/// <summary>A translator's aid: writes the texts of the labels under its object as a table to fill in.</summary>
public sealed class TextExport : Component
{
    /// <summary>Objects whose labels need no translating.</summary>
    public SceneObject[] ignoreObjectList = [];

    public List<Label> GetTextList() => [.. Object.GetAll<Label>().Where(label => !ignoreObjectList.Any(label.Object.IsInside))];

    /// <summary>Writes the table under the data folder, and gives its path.</summary>
    public string CreateXml() => Write(
        $"{Scene.Current.Name}_{Object.Name}_text_export.xml", GetTextList().Select(label => label.Text).Where(text => text.Length > 0));

    /// <summary>Writes a table of one row that shows the format, and gives its path.</summary>
    public static string CreateSampleXml() => Write("Localize.xml", ["1"]);

    private static string Write(string name, IEnumerable<string> keys)
    {
        var rows = keys.Distinct()
            .Select(key => new XElement("Data", new XElement("UniqueID", key), new XElement("KR", key), new XElement("EN", key)));
        var text = $"{new XDeclaration("1.0", "utf-8", "yes")}\n{new XElement("Localizing", rows)}\n";
        var path = Path.Combine(SaveFolder.Current.Root, "Assets", "Resources", name);
        SaveFolder.Current.Write(path, () => Encoding.UTF8.GetBytes(text));
        return path;
    }
}
