using System.Xml;
using System.Xml.Linq;

namespace Tovak.Tools;

/// <summary>Only the first row of a key is ever shown, so a second would be edited in vain.</summary>
public sealed class TextKeysAreUnique(IEnumerable<string> files) : IRule
{
    public IEnumerable<string> Faults() =>
        from file in files
        from key in KeysOf(file)
        group Path.GetFileName(file) by key into rows
        where rows.Count() > 1
        select $"text \"{rows.Key}\": a row in {string.Join(" and in ", rows)}";

    private static IEnumerable<string> KeysOf(string file)
    {
        try
        {
            return XDocument.Load(file, LoadOptions.PreserveWhitespace).Descendants("UniqueID").Select(key => key.Value);
        }
        catch (XmlException)
        {
            // The table reports a file that it cannot read.
            return [];
        }
    }
}
