using System.Text.RegularExpressions;

namespace Tovak.Tools;

/// <summary>
/// Every text's key is written in the source: whole, in a hole of another string, as one of several joined by "|", or with a hole for
/// an id at its end. A mission's verb is keyed by the name of its type.
/// </summary>
public sealed partial class TextsAreUsed(IEnumerable<Literal> literals, LocalizingTable texts) : IRule
{
    [GeneratedRegex(@"(?<=_)(\d+|\{[^{}]*\})$")]
    private static partial Regex Id { get; }

    public IEnumerable<string> Faults()
    {
        var written = literals.SelectMany(literal => literal.Text.Split('|', '"').Append(literal.Text))
            .Concat(Enum.GetNames<MissionType>()).Select(WithoutId).ToHashSet();
        return texts.Keys.Where(key => !written.Contains(WithoutId(key))).Select(key => $"text \"{key}\": nothing uses it");
    }

    private static string WithoutId(string key) => Id.Replace(key, "");
}
