/*
 * Compares every text, language by language, with its Korean version and appends what differs to
 * the table's own faults.
 */
using System.Text.RegularExpressions;

namespace Tovak.Tools;

/// <summary>Every text has all seven languages, with the same placeholders and inline pictures in each.</summary>
public sealed partial class TextsAreTranslated(LocalizingTable texts) : IRule
{
    /// <summary>
    /// Stops before a format, so "{0:N0}" and "{0}" both count as "{0"; a sprite tag counts whole.
    /// </summary>
    [GeneratedRegex(@"\{\d+(?=[^{}]*\})|<sprite[^>]*>")]
    private static partial Regex Placeholder { get; }

    public IEnumerable<string> Faults() => texts.Faults.Concat(
        from key in texts.Keys
        from language in Enum.GetValues<eLanguageType>()
        let fault = FaultOf(texts.Find(key, language), texts.Find(key, eLanguageType.KR) ?? key)
        where fault is not null
        select $"text \"{key}\": {language} {fault}");

    /// <summary>
    /// Sets are compared, so order and repetition may differ between languages.
    /// </summary>
    private static string? FaultOf(string? text, string korean) =>
        string.IsNullOrWhiteSpace(text) ? "is missing"
        : !PlaceholdersOf(text).SetEquals(PlaceholdersOf(korean)) ? "has other placeholders than KR"
        : null;

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];
}
