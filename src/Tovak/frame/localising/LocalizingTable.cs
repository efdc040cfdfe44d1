using System.Xml;
using System.Xml.Linq;

namespace Tovak;

/// <summary>The translations of a set of XML files, by key and language. It never changes once it is read.</summary>
public sealed class LocalizingTable
{
    private static readonly string[] LanguageNames = Enum.GetNames<eLanguageType>();

    private readonly Dictionary<string, string?[]> localizingDataDic = [];
    private readonly List<string> faults = [];

    /// <summary>Reads the files in turn. The first row of a key wins, and a file that cannot be read costs only its own rows.</summary>
    public LocalizingTable(IEnumerable<string> _files)
    {
        foreach (var file in _files)
        {
            try
            {
                AddRows(XDocument.Load(file, LoadOptions.PreserveWhitespace));
            }
            catch (Exception exception) when (exception is XmlException or IOException or UnauthorizedAccessException)
            {
                faults.Add($"TextAsset Load Failed: {Path.GetFileName(file)}: {exception.Message}");
            }
        }
    }

    public IReadOnlyCollection<string> Keys => localizingDataDic.Keys;

    /// <summary>One line for each file that could not be read.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>The text as it is stored, or null when the key has none in that language.</summary>
    public string? Find(string _key, eLanguageType _language) => localizingDataDic.GetValueOrDefault(_key)?[(int)_language];

    /// <summary>What a label with that key shows, or null when it has no translation. A key may join several with "|".</summary>
    public string? Translate(string _key, eLanguageType _language) => _key.Contains('|')
        ? string.Concat(BreakLines(_key).Split('|').Select(part => Find(part, _language) ?? part))
        : GetText(_key, _language);

    /// <summary>The stored text with its line breaks, or null when the key has none in that language.</summary>
    public string? GetText(string _key, eLanguageType _language) => Find(_key, _language) is { } text ? BreakLines(text) : null;

    private static string BreakLines(string _text) => _text.Replace("\\n", "\n");

    private void AddRows(XDocument _document)
    {
        foreach (var row in _document.Elements("Localizing").Elements("Data"))
        {
            if (row.Element("UniqueID")?.Value is { Length: > 0 } key)
            {
                localizingDataDic.TryAdd(key, Array.ConvertAll(LanguageNames, language => row.Element(language)?.Value));
            }
        }
    }
}
