using Tovak.Desktop;
using Tovak.Scenes;

namespace Tovak.Tools;

/// <summary>The verb <c>check</c>.</summary>
internal static class CheckVerb
{
    public const string Usage = """
        check
            Names every sprite, template, clip, text and glyph that the game asks for and lacks, and every faulty translation.
            It also names the sprites and clips that nothing uses.
        """;

    public static int Run(Arguments arguments)
    {
        arguments.End();
        var texts = LocalizingDataManager.Table;
        var literals = Literal.ReadAll(Path.Combine(Assets.Root, "..", "src"));
        IRule[] rules =
        [
            new AssetNamesAreUnique(),
            new AssetsAreReadable(),
            new TextKeysAreUnique(Assets.Files("XML", ".xml")),
            new TextsAreTranslated(texts),
            new GlyphsExist(texts),
            new LiteralsHaveTexts(literals, texts),
            new LiteralsHaveAssets(literals, Game.Content),
            new AssetsAreUsed(literals, Sprite.Names.Concat(AudioClip.Names)),
            new RowsAreComplete(texts),
            new ScenesAreComplete(Game.Content, texts),
        ];

        var faults = rules.SelectMany(rule => rule.Faults()).Distinct().ToList();
        faults.ForEach(fault => Console.WriteLine(fault.ReplaceLineEndings("\\n")));
        Console.WriteLine($"{rules.Length} rules, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }
}
