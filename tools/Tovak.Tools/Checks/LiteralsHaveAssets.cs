using System.Text.RegularExpressions;

namespace Tovak.Tools;

/// <summary>
/// Every clip that the source names exists, and every sprite and template that it asks for by a written name, on whatever road.
/// A name with a hole in it, or that is only a beginning, needs at least one asset that fits.
/// </summary>
public sealed partial class LiteralsHaveAssets(IEnumerable<Literal> literals, AppContent content) : IRule
{
    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Hole { get; }

    [GeneratedRegex(@"(Sprite\.Find|Get\w+Sprite)\($")]
    private static partial Regex SpriteRequest { get; }

    public IEnumerable<string> Faults() =>
        from literal in literals
        let asked = AskedBy(literal)
        where asked is not null && !Fits(literal, asked.Value.Names)
        select $"{literal.Place}: no {asked.Value.Kind} \"{literal.Text}\"";

    private static bool Fits(Literal literal, IEnumerable<string> names)
    {
        var isBeginning = literal.Text.EndsWith('_') || literal.After.TrimStart().StartsWith('+');
        var pattern = new Regex($"^{string.Join(".+", Hole.Split(literal.Text).Select(Regex.Escape))}{(isBeginning ? "" : "$")}");
        return names.Any(pattern.IsMatch);
    }

    private static IEnumerable<string> WithParts(string name) =>
        [name, .. Sprite.FindOptional(name)?.Parts.Select(part => part.Name) ?? []];

    private (string Kind, IEnumerable<string> Names)? AskedBy(Literal literal) =>
        literal.Text.StartsWith("tovak_sound_") ? ("clip", AudioClip.Names)
        : SpriteRequest.IsMatch(literal.Before) ? ("sprite", Sprite.Names.SelectMany(WithParts))
        : literal.Before.EndsWith("Template.Load(") ? ("template", content.Templates.Keys)
        : null;
}
