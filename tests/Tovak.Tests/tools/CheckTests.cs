/*
 * Runs the text, asset and scene rules over small made-up inputs and compares the faults they
 * report with what each case expects. The theories build rules from source literals, file names or
 * a table and hand them to AssertFault, which pools the faults of those rules and demands none or
 * exactly one. Table writes its rows to the one temporary file an instance owns, so a second call
 * replaces the first table. The scene test reads its fault list directly, because one run there
 * must yield several faults.
 */
using Tovak.Scenes;

namespace Tovak.Tests;

public sealed class CheckTests : IDisposable
{
    /// <summary>
    /// GetTempFileName creates the file at once, so Dispose has something to delete even in tests
    /// that write no table. xUnit makes an instance per case, which keeps the cases apart.
    /// </summary>
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    /// <summary>
    /// The table knows only 물. A comment is not a literal, the quote in '"' must not open a string,
    /// and text passed to Log.Error needs no translation. "물|: |물" is looked up piece by piece
    /// between the bars. A clip name with a hole or an appended part passes if it can fit a clip,
    /// while the whole name "tovak_sound_ingame_night" must match exactly.
    /// </summary>
    [Theory]
    [InlineData("""Show("물"); // "불" """, null)]
    [InlineData("""Show('"', "불");""", "no text \"불\"")]
    [InlineData("""Show("물|: |물", $"<b>물</b> {Name("x")}", "물 " + "{0}");""", null)]
    [InlineData("""Show($"{count} 불");""", "no text \"{count} 불\"")]
    [InlineData("""Log.Error("불");""", null)]
    [InlineData("""GetText("Shop")""", "no text \"Shop\"")]
    [InlineData("""Play($"tovak_sound_ingame_night_{n}", "tovak_sound_ui_btn_" + kind);""", null)]
    [InlineData("""Play("tovak_sound_ingame_night");""", "no clip")]
    [InlineData("""Sprite.Find("castaway#head"); Sprite.Find("castaway#fin");""", "no sprite \"castaway#fin\"")]
    [InlineData("""Template.Load("Enemy/nobody")""", "no template")]
    public void StringsInTheSourceMustNameSomething(string source, string? fault)
    {
        // Both rules read the same list and their faults are counted together, so a source
        // expected to be clean must satisfy both.
        var literals = Literal.Read("a.cs", source).ToList();

        AssertFault(fault, new LiteralsHaveTexts(literals, Table(("물", "Вода"))), new LiteralsHaveAssets(literals, Game.Content));
    }

    /// <summary>
    /// A pattern such as fence_{kind}_{shape} is not enough by itself: for fence_log_3 the word
    /// "log" must also stand in a literal. In the second case it occurs only in a comment, so the
    /// asset counts as unused.
    /// </summary>
    [Theory]
    [InlineData("""Find($"fence_{kind}_{shape}"); Row("log");""", null)]
    [InlineData("""Find($"fence_{kind}_{shape}"); Row("twig"); // "log" """, "nothing uses \"fence_log_3\"")]
    public void AnAssetMustBeSpeltSomewhere(string source, string? fault) =>
        AssertFault(fault, new AssetsAreUsed(Literal.Read("a.cs", source), ["fence_log_3"]));

    /// <summary>
    /// The first three pairs may share a drawing; the others may not, even when the names differ
    /// only in a number or a material.
    /// </summary>
    [Theory]
    [InlineData("hat_front_pot.svg", "hat_back_pot.svg", null)]
    [InlineData("icon_gem.svg", "tovak_ui_img_market_gem_1.svg", null)]
    [InlineData("icon_key.svg", "prompt_key.svg", null)]
    [InlineData("icon_video.svg", "prompt_rv.svg", "one picture for icon_video and prompt_rv")]
    [InlineData("fence_log_1.svg", "fence_log_2.svg", "one picture")]
    [InlineData("door_log_0_damaged.svg", "door_twig_0_damaged.svg", "one picture")]
    [InlineData("enemy_1_die.ogg", "enemy_2_die.ogg", "one clip for enemy_1_die and enemy_2_die")]
    public void TwoNamesShowTwoThings(string first, string second, string? fault)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // Drawings that are laid out apart are still one picture; sounds are compared byte for byte.
            File.WriteAllText(Path.Combine(folder, first), "<svg>\n  <path d=\"M0 0h9\"/>\n</svg>");
            File.WriteAllText(Path.Combine(folder, second), second.EndsWith(".svg") ? "<svg> <path d=\"M0 0h9\"/> </svg>" : File.ReadAllText(Path.Combine(folder, first)));
            // A third drawing with another path shows that different content raises no fault,
            // since a failing pair must give exactly one.
            File.WriteAllText(Path.Combine(folder, "other.svg"), "<svg><path d=\"M0 0h8\"/></svg>");

            AssertFault(fault, new AssetsAreDistinct(Directory.GetFiles(folder)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The expected texts are regular expressions, hence the escaped plus. Placeholders may change
    /// order and carry a format, but none may be lost. An empty translation must be reported as
    /// missing only, not for its placeholders too.
    /// </summary>
    [Theory]
    [InlineData("{0} {1}", "{1:N0} и {0}", null)]
    [InlineData("물", "", "RU is missing")]
    [InlineData("{0} {1}", "{0}", "RU has other placeholders")]
    [InlineData("물", "\U0001F525", "U\\+1F525")]
    [InlineData("twice", "дважды", "a row in .* and in")]
    public void TranslationsMustBeWholeAndPrintable(string key, string russian, string? fault)
    {
        // The fixed second row makes the key "twice" a duplicate in the last case. Uniqueness is
        // checked on the file itself, so the table has to load despite the repeated key.
        var table = Table((key, russian), ("twice", "дважды"));

        AssertFault(fault, new TextsAreTranslated(table), new GlyphsExist(table), new TextKeysAreUnique([file]));
    }

    [Fact]
    public void ScenesAndTemplatesAreBuiltToSeeWhatTheyAskFor()
    {
        // Ruin throws while being built, which must become a fault of its own and not keep the
        // template faults from being reported. In the sign's text 물 is in the table and the
        // separator needs no translation, leaving Exit as the single fault.
        var content = new AppContent
        {
            Scenes = [new("Hall", () => AudioClip.Find("bell")), new("Ruin", () => throw new InvalidOperationException("collapsed"))],
            Templates = new Dictionary<string, Template>
            {
                ["Sign"] = new("Sign", sign => sign.Add(new LocalizingText { localizeTexts = [new("물|: |Exit", sign.Add<Label>())] })),
            },
        };

        var faults = new ScenesAreComplete(content, Table(("물", "Вода"))).Faults().ToList();

        Assert.Contains("scene Hall: no clip \"bell\"", faults);
        Assert.Contains(faults, fault => fault.StartsWith("scene Ruin") && fault.Contains("collapsed"));
        Assert.Equal("templates: no text \"Exit\"", Assert.Single(faults, fault => fault.Contains("no text")));
    }

    /// <summary>
    /// With no expected fault the list has to be empty, so the lambda that uses the null pattern is
    /// not run. Otherwise the pattern may match anywhere in the single fault.
    /// </summary>
    private static void AssertFault(string? expected, params IRule[] rules)
    {
        var faults = rules.SelectMany(rule => rule.Faults()).ToList();
        Assert.Equal(expected is null ? 0 : 1, faults.Count);
        Assert.All(faults, fault => Assert.Matches(expected!, fault));
    }

    /// <summary>
    /// All columns but RU repeat the key, so only the Russian text can be at fault. The values go
    /// into the XML unescaped, so a row must not contain markup characters.
    /// </summary>
    private LocalizingTable Table(params (string Key, string Russian)[] rows)
    {
        string[] others = ["UniqueID", "KR", "EN", "CN", "JP", "FR", "DE"];
        var data = rows.Select(row =>
            $"<Data>{string.Concat(others.Select(tag => $"<{tag}>{row.Key}</{tag}>"))}<RU>{row.Russian}</RU></Data>");
        File.WriteAllText(file, $"<Localizing>{string.Concat(data)}</Localizing>");
        return new LocalizingTable([file]);
    }
}
