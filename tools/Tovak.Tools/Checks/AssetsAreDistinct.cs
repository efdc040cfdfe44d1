using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Tovak.Tools;

/// <summary>
/// No two clips are one sound, and no two sprites are one picture unless their names say they show one thing: a hat from the
/// front and from behind, or a gem as an icon and in the shop. Only the words that say where a picture is shown may differ.
/// </summary>
public sealed partial class AssetsAreDistinct(IEnumerable<string> files) : IRule
{
    private static readonly HashSet<string> Placings =
        ["tovak", "ui", "img", "ingame", "icon", "prompt", "market", "btn", "thumb", "cha", "tov", "front", "back"];

    [GeneratedRegex(@"\s+")]
    private static partial Regex Space { get; }

    public IEnumerable<string> Faults() =>
        from file in files
        group file by ContentOf(file) into twins
        let names = twins.Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal).ToList()
        where names.Count > 1 && (Path.GetExtension(twins.Key) != ".svg" || names.Skip(1).Any(name => !ShowSame(names[0], name!)))
        select $"assets: one {(Path.GetExtension(twins.Key) == ".svg" ? "picture" : "clip")} for {string.Join(" and ", names)}";

    /// <summary>The file's kind and what it holds; the layout of a drawing's text does not count.</summary>
    private static string ContentOf(string file) =>
        Convert.ToHexString(SHA256.HashData(Path.GetExtension(file) == ".svg"
            ? System.Text.Encoding.UTF8.GetBytes(Space.Replace(File.ReadAllText(file), " ").Trim())
            : File.ReadAllBytes(file))) + Path.GetExtension(file);

    private static bool ShowSame(string a, string b)
    {
        var (first, second) = (a.Split('_').ToHashSet(), b.Split('_').ToHashSet());
        var differ = first.ToHashSet();
        differ.SymmetricExceptWith(second);

        // A number counts only where both names have one: "gem_1" is the first gem, and "gem" the gem.
        var bothNumbered = first.Any(IsNumber) && second.Any(IsNumber);
        return differ.All(word => Placings.Contains(word) || (!bothNumbered && IsNumber(word)));
    }

    private static bool IsNumber(string word) => word.All(char.IsAsciiDigit);
}
