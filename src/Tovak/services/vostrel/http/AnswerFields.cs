using System.Text.Json.Nodes;

namespace Vostrel;

/// <summary>Reads the optional fields of the service's answers. A field of the wrong kind throws, which fails the request.</summary>
internal static class AnswerFields
{
    /// <summary>A number's integer part.</summary>
    public static int? number(this JsonNode? _json, string _key) => (int?)(double?)_json?[_key];

    public static string text(this JsonNode? _json, string _key) => (string?)_json?[_key] ?? "";
}
