using System.Text.RegularExpressions;

namespace Tovak.Tools;

/// <summary>
/// The source can spell the name of every sprite and clip, out of its strings, numbers and the members of its enums.
/// It never doubts a name that the game does put together, and so may pass one that the game only could.
/// </summary>
public sealed partial class AssetsAreUsed(IEnumerable<Literal> literals, IEnumerable<string> names) : IRule
{
    /// <summary>What a name's fixed pieces lie between: a hole, the part of a picture, or the quotes of a string in a hole.</summary>
    [GeneratedRegex("""[{}#"]""")]
    private static partial Regex Seam { get; }

    public IEnumerable<string> Faults()
    {
        var members = typeof(GameManager).Assembly.GetTypes().Where(type => type.IsEnum).SelectMany(Enum.GetNames);
        HashSet<string> pieces =
        [
            .. literals.SelectMany(literal => Seam.Split(literal.Text)).Where(piece => piece.Length > 1),
            .. members.Select(member => member.ToLowerInvariant()),
            .. "_0123456789".Select(char.ToString),
        ];
        return names.Where(name => !CanSpell(name, pieces)).Select(name => $"assets: nothing uses \"{name}\"");
    }

    private static bool CanSpell(string name, HashSet<string> pieces) =>
        name.Length == 0 || Enumerable.Range(1, name.Length).Any(cut => pieces.Contains(name[..cut]) && CanSpell(name[cut..], pieces));
}
