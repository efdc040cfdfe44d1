/*
 * Appends a value's JSON to one shared StringBuilder, choosing the form by the value's runtime
 * type. WriteValue handles simple values and passes lists and records to helpers that call it back
 * for what they hold. Record members come from JsonShape, which the reader uses too, so both sides
 * agree on names.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;

namespace Tovak.Engine;

public static partial class Json
{
    private static readonly SearchValues<char> NeedEscaping =
        SearchValues.Create("\"\\\0\u0001\u0002\u0003\u0004\u0005\u0006\a\b\t\n\v\f\r\u000e\u000f" +
            "\u0010\u0011\u0012\u0013\u0014\u0015\u0016\u0017\u0018\u0019\u001a\u001b\u001c\u001d\u001e\u001f");

    internal static void WriteValue(StringBuilder text, object? value)
    {
        switch (value)
        {
            case null:
                text.Append("null");
                break;
            case string words:
                WriteString(text, words);
                break;
            case int number:
                text.Append(CultureInfo.InvariantCulture, $"{number}");
                break;
            case long number:
                text.Append(CultureInfo.InvariantCulture, $"{number}");
                break;
            case float number:
                // JSON has no form for NaN, and one such value must not make a whole record unreadable.
                text.Append(CultureInfo.InvariantCulture, $"{(float.IsFinite(number) ? number : 0f)}");
                break;
            case bool flag:
                text.Append(flag ? "true" : "false");
                break;
            // Stored as a number, which ReadValue expects; a value beyond the range of int throws.
            case Enum:
                WriteValue(text, Convert.ToInt32(value, CultureInfo.InvariantCulture));
                break;
            case IList list:
                WriteList(text, list);
                break;
            default:
                WriteRecord(text, value);
                break;
        }
    }

    private static void WriteString(StringBuilder text, ReadOnlySpan<char> rest)
    {
        text.Append('"');
        for (var next = rest.IndexOfAny(NeedEscaping); next >= 0; next = rest.IndexOfAny(NeedEscaping))
        {
            text.Append(rest[..next]).Append(rest[next] switch
            {
                '"' => "\\\"",
                '\\' => @"\\",
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                var control => $@"\u{(int)control:x4}",
            });
            rest = rest[(next + 1)..];
        }

        text.Append(rest).Append('"');
    }

    private static void WriteList(StringBuilder text, IList list)
    {
        text.Append('[');
        for (var i = 0; i < list.Count; i++)
        {
            // Append returns the same builder, so the comma lands before each item but the first.
            WriteValue(i == 0 ? text : text.Append(','), list[i]);
        }

        text.Append(']');
    }

    /// <summary>
    /// The hook runs before any field is read, so that what it stores in the fields reaches the
    /// text.
    /// </summary>
    private static void WriteRecord(StringBuilder text, object record)
    {
        (record as IJsonHooks)?.OnBeforeSerialize();
        var members = JsonShape.Of(record.GetType()).Members;
        text.Append('{');
        for (var i = 0; i < members.Length; i++)
        {
            var (name, field) = members[i];
            WriteString(i == 0 ? text : text.Append(','), name);
            // A null string is written as "" and so reads back as empty. Any other null is written
            // as null, which the reader skips, leaving the member's default.
            WriteValue(text.Append(':'), field.GetValue(record) ?? (field.FieldType == typeof(string) ? "" : null));
        }

        text.Append('}');
    }
}
