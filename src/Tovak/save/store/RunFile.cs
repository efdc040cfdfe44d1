/*
 * Turns the run store's entries into the bytes of a save file and back: PlayerPrefs calls
 * Serialize when it flushes and Deserialize when it loads. Keys and values are escaped on the way
 * out, so the reader can split at the separators first and unescape afterwards. An entry that
 * cannot be read does not stop a load; it is skipped and counted, and the rest still reach the
 * table.
 */
using System.Text;

namespace Dunmere;

/// <summary>The text of a run file: entries of the form <c>days : 3 : System.Int32</c>, joined by " ; ".</summary>
internal static class RunFile
{
    private const string EntrySeparator = " ; ";
    private const string PartSeparator = " : ";

    public static byte[] Serialize(ReadOnlySpan<KeyValuePair<string, StoredValue>> _entries)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in _entries)
        {
            text.Append(text.Length > 0 ? EntrySeparator : "").Append(Escape(key));
            text.Append(PartSeparator).Append(Escape(value.ToString()));
            // The stored type, not the held one. Its TypeCode name must make a name that TypeNamed
            // knows, as Int32 makes System.Int32.
            text.Append(PartSeparator).Append("System.").Append(value.Type.ToString());
        }

        return Encoding.UTF8.GetBytes(text.ToString());
    }

    /// <summary>Adds every entry that can be read to the table, and returns the number of those that cannot.</summary>
    public static int Deserialize(byte[] _content, Dictionary<string, StoredValue> _table)
    {
        var text = Encoding.UTF8.GetString(_content);
        // A final line break would otherwise cling to the last type name, and that entry would be
        // lost.
        if (text.EndsWith('\n'))
        {
            text = text[..^(text.EndsWith("\r\n", StringComparison.Ordinal) ? 2 : 1)];
        }

        return text.Split(EntrySeparator, StringSplitOptions.RemoveEmptyEntries).Count(entry => !TryAdd(entry, _table));
    }

    private static bool TryAdd(string _entry, Dictionary<string, StoredValue> _table)
    {
        var parts = _entry.Split(PartSeparator);
        if (parts.Length < 3)
        {
            return false;
        }

        if (parts.Length > 3)
        {
            Log.Warning($"PlayerPrefs::Deserialize() parameterContent has {parts.Length} elements");
        }

        // A repeated key keeps its first value, and the repeat counts as unreadable.
        return StoredValue.Parse(Unescape(parts[1]), TypeNamed(parts[2])) is { } value && _table.TryAdd(Unescape(parts[0]), value);
    }

    private static TypeCode TypeNamed(string _name)
    {
        switch (_name)
        {
            case "System.String":
                return TypeCode.String;
            case "System.Int32":
                return TypeCode.Int32;
            case "System.Int64":
                return TypeCode.Int64;
            case "System.Single":
                return TypeCode.Single;
            case "System.Boolean":
                return TypeCode.Boolean;
            default:
                Log.Error("Unsupported type: " + _name);
                return TypeCode.Empty;
        }
    }

    /// <summary>
    /// Backslashes go first, or the ones added for ; and : would be doubled. The value "a ; b"
    /// becomes "a \; b", which no longer contains the separator.
    /// </summary>
    private static string Escape(string _text) => _text.Replace(@"\", @"\\").Replace(";", @"\;").Replace(":", @"\:");

    private static string Unescape(string _text) => _text.Replace(@"\;", ";").Replace(@"\:", ":").Replace(@"\\", @"\");
}
