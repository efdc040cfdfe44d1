using System.Text.RegularExpressions;

namespace Tovak.Tools;

/// <summary>A string in the game's source. Strings joined by + are one, and the holes of an interpolated one stay as written.</summary>
/// <param name="Place">The file and the line.</param>
/// <param name="Before">What stands before it on its line.</param>
/// <param name="Text">Its value.</param>
/// <param name="After">What stands after it on its line.</param>
public sealed partial record Literal(string Place, string Before, string Text, string After)
{
    private const string Hole = """\{(?:[^{}"\n]|"(?:[^"\\\n]|\\.)*")*\}""";
    private const string Quoted = $$"""(?:\$"(?<text>(?:\{\{|{{Hole}}|[^"\\\n]|\\.)*)"|"(?<text>(?:[^"\\\n]|\\.)*)")""";

    // Comments, characters, raw and verbatim strings are matched only so that the quotes inside them are passed over.
    [GeneratedRegex($$""""//.*|'(?:[^'\\]|\\.)'|"""(?s:.*?)"""|@"(?:[^"]|"")*"|{{Quoted}}(?:\s*\+\s*{{Quoted}})*"""")]
    private static partial Regex Token { get; }

    public static List<Literal> ReadAll(string folder) =>
    [
        .. from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
           let name = Path.GetRelativePath(folder, file).Replace('\\', '/')
           where !name.Contains("/obj/")
           from literal in Read(name, File.ReadAllText(file))
           select literal,
    ];

    public static IEnumerable<Literal> Read(string name, string source) =>
        from match in Token.Matches(source)
        where match.Groups["text"].Success
        let line = source.AsSpan(0, match.Index).Count('\n') + 1
        let lineStart = source.LastIndexOf('\n', match.Index) + 1
        let end = match.Index + match.Length
        let lineEnd = source.IndexOf('\n', end) is >= 0 and var at ? at : source.Length
        let text = string.Concat(match.Groups["text"].Captures.Select(piece => Regex.Unescape(piece.Value)))
        select new Literal($"{name}:{line}", source[lineStart..match.Index], text, source[end..lineEnd]);
}
