/*
 * Reads the options, gathers the texts and source literals that several rules share, and runs the
 * rules in the order of their list. Their faults are printed together at the end, and the exit
 * code is 1 if there is at least one. The chosen languages and the shot folder reach only the
 * screen tour; the other rules run the same whatever the options.
 */
using Tovak.Desktop;
using Tovak.Scenes;

namespace Tovak.Tools;

/// <summary>The verb <c>check</c>.</summary>
internal static class CheckVerb
{
    public const string Usage = """
        check [--shots DIR] [--language KR|EN|CN|JP|FR|DE|RU]
            Names every sprite, template, clip, text and glyph that the game asks for and lacks, and every faulty translation.
            It also names the sprites and clips that nothing uses, and any two that are one picture or one sound.
            Then it tours every screen and window in each language, or in one, and names every label that is raw, too small or
            out of its box. --shots saves a picture of each stop.
        """;

    public static int Run(Arguments arguments)
    {
        var shotFolder = arguments.Text("--shots");
        // Names are compared exactly, so "en" is refused. Checking them before Enum.Parse matters
        // because it would also accept a number such as "3".
        var languages = arguments.Text("--language") switch
        {
            null => Enum.GetValues<eLanguageType>(),
            var name when Enum.GetNames<eLanguageType>().Contains(name) => [Enum.Parse<eLanguageType>(name)],
            var name => throw new RefusalException($"There is no language {name}; see --help."),
        };
        arguments.End();
        var texts = LocalizingDataManager.Table;
        // The source is looked up beside the assets folder, so the check needs both in place.
        var literals = Literal.ReadAll(Path.Combine(Assets.Root, "..", "src"));
        IRule[] rules =
        [
            new AssetNamesAreUnique(),
            new AssetsAreDistinct([.. Assets.Files("Sprites", ".svg"), .. Assets.Files("Sound", ".ogg")]),
            new AssetsAreReadable(),
            new TextKeysAreUnique(Assets.Files("XML", ".xml")),
            new TextsAreTranslated(texts),
            new GlyphsExist(texts),
            new LiteralsHaveTexts(literals, texts),
            new TextsAreUsed(literals, texts),
            new LiteralsHaveAssets(literals, Game.Content),
            new AssetsAreUsed(literals, Sprite.Names.Concat(AudioClip.Names)),
            new RowsAreComplete(texts),
            new ScenesAreComplete(Game.Content, texts),
            new ScreensReadWell(languages, shotFolder),
        ];

        // The rules do their work lazily, and ToList makes that happen once, before the first line
        // is printed. Distinct merges equal lines, such as one missing text used twice on the same
        // source line.
        var faults = rules.SelectMany(rule => rule.Faults()).Distinct().ToList();
        // A fault may quote a text with line breaks in it; escaping them keeps one fault to a
        // line.
        faults.ForEach(fault => Console.WriteLine(fault.ReplaceLineEndings("\\n")));
        Console.WriteLine($"{rules.Length} rules, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }
}
