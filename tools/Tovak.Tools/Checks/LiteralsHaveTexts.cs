using System.Text.RegularExpressions;

namespace Tovak.Tools;

/// <summary>
/// Every Korean string in the source is a text key, or is put together from keys, and so is every string handed straight to
/// <c>GetText</c>. Lines of the log, the developers' scenes and a line that ends in "// untranslated" are let off.
/// </summary>
public sealed partial class LiteralsHaveTexts(IEnumerable<Literal> literals, LocalizingTable texts) : IRule
{
    [GeneratedRegex(@"\p{IsHangulSyllables}")]
    private static partial Regex Korean { get; }

    [GeneratedRegex(@"\||\n|<[^<>]*>|\{[^{}]*\}")]
    private static partial Regex Seam { get; }

    [GeneratedRegex(@"\bLog(ger)?\.\w+\(")]
    private static partial Regex Logging { get; }

    public IEnumerable<string> Faults() =>
        from literal in literals
        where !IsLetOff(literal) && !IsKey(literal.Text)
        where Korean.IsMatch(literal.Text) ? !IsMadeOfKeys(literal.Text) : IsAskedFor(literal)
        select $"{literal.Place}: no text \"{literal.Text}\"";

    private static bool IsLetOff(Literal literal) =>
        literal.Place.Contains("/dev/") || Logging.IsMatch(literal.Before) || literal.After.EndsWith("// untranslated");

    private static bool IsAskedFor(Literal literal) => literal.Before.EndsWith("GetText(") && literal.After is [')' or ',', ..];

    private bool IsKey(string text) => texts.Keys.Contains(text);

    private bool IsMadeOfKeys(string text) => text.Split('|').All(part => IsKeyOrNotKorean(part) || Seam.Split(part).All(IsKeyOrNotKorean));

    private bool IsKeyOrNotKorean(string piece) => IsKey(piece) || IsKey(piece.Trim()) || !Korean.IsMatch(piece);
}
