/*
 * Covers reading the localizing files and keeping labels in step with the language. The first test
 * builds a table straight from small XML files; the second goes through the shared manager, where
 * a language change reaches labels and listeners only when ChangeLocalizing is called.
 */
namespace Tovak.Tests;

public class LocalizingTests
{
    [Fact]
    public void TheFirstRowOfAKeyWinsAndABrokenFileCostsOnlyItsOwn()
    {
        using var game = Play.Stage(() => { });
        var table = new LocalizingTable(
        [
            Write("a", @"<Data><UniqueID>가 </UniqueID><EN>A\nB</EN><EN>second</EN><FR/></Data><Data><EN>no key</EN></Data>"),
            Write("b", "<Data><UniqueID>"),
            Write("c", "<Data><UniqueID>가 </UniqueID><JP>late</JP></Data><Data><UniqueID>나&#10;</UniqueID><EN>C</EN></Data>"),
        ]);

        // Keys keep their trailing space and line break, so a lookup must match them exactly.
        Assert.Equal(["가 ", "나\n"], table.Keys);
        Assert.Equal("A\nB", table.GetText("가 ", eLanguageType.EN));
        // An empty element gives an empty text, while a language missing from the winning row
        // gives null, even though a later row for that key has it.
        Assert.Equal("", table.GetText("가 ", eLanguageType.FR));
        Assert.Null(table.GetText("가 ", eLanguageType.JP));
        // The bars split the text into pieces: the first is found after its escape becomes a line
        // break, and the other two have no entry and stay as they are.
        Assert.Equal("C: 다", table.Translate(@"나\n|: |다", eLanguageType.EN));
        Assert.Contains("b.xml", Assert.Single(table.Faults));

        string Write(string name, string rows)
        {
            var path = Path.Combine(game.DataFolder, name + ".xml");
            File.WriteAllText(path, $"<Localizing>{rows}</Localizing>");
            return path;
        }
    }

    [Fact]
    public void LabelsFollowTheLanguageEvenWhenTheyOutliveTheirScene()
    {
        using var game = Play.Stage(() => { });
        var (apple, unknown, kept) = (Show("사과"), Show("no such key"), Show("물"));
        kept.Object.KeepAcrossScenes();
        // A label whose key is unknown keeps the text it was authored with.
        Assert.Equal(("Apple", "authored", "Water"), (apple.Text, unknown.Text, kept.Text));

        var manager = LocalizingDataManager.Instance;
        var refreshes = 0;
        manager.ChangeLocalizingEvent(() => refreshes++);
        manager.SetLanguage(eLanguageType.DE);
        manager.ChangeLocalizing();
        Assert.Equal(("Apfel", 1), (apple.Text, refreshes));

        // Clearing drops the listener and the old scene's label, so the count stays at 1 and apple
        // stays German. The label kept across scenes is still translated after the load.
        manager.LabelClear();
        Scene.Load(Scene.Current.Name);
        game.Frames(2);
        manager.SetLanguage(eLanguageType.FR);
        manager.ChangeLocalizing();
        Assert.Equal(("Apfel", "Eau", 1), (apple.Text, kept.Text, refreshes));

        static Label Show(string key)
        {
            var label = new SceneObject(key).Add(new Label { Text = "authored" });
            label.Object.Add(new LocalizingText { localizeTexts = [new(key, label)] });
            return label;
        }
    }
}
