using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Tovak.Engine;

/// <summary>
/// Compact JSON of plain records. A record is its public fields, public auto-properties and <see cref="JsonFieldAttribute"/> fields,
/// in declaration order; enumerations are numbers, and vectors have the members x, y and z.
/// </summary>
public static partial class Json
{
    public static string Write(object value)
    {
        var text = new StringBuilder(256);
        WriteValue(text, value);
        return text.ToString();
    }

    /// <summary>Reads a record; members that the text lacks keep their defaults.</summary>
    /// <exception cref="JsonException">The text is not JSON of this shape.</exception>
    public static T Read<T>(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return (T)ReadValue(document.RootElement, typeof(T));
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or ArgumentException)
        {
            throw new JsonException(error.Message, error);
        }
    }

    /// <summary>Reads a record, or answers false for a missing, empty or damaged text.</summary>
    public static bool TryRead<T>(string? text, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        try
        {
            value = Read<T>(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
