/*
 * Checks the text file behind PlayerPrefs: the form and escaping of its entries, what is salvaged
 * from damaged content, when it is written, and how the values of a save ID are cleared. Most
 * tests store values, flush or save them, then read the file's text or restart the game so that
 * the values have to come back from disk. The base class supplies the running game, the user data
 * and the file helpers.
 */
using System.Globalization;
using System.Text;
using Dunmere;

namespace Tovak.Tests;

public class RunStoreTests : SavedDataTest
{
    [Fact]
    public void TheFileHasItsFormInEveryLocale()
    {
        // German writes 1.5 as "1,5", so the expected text holds only if numbers are formatted
        // without regard to the current culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        PlayerPrefs.DeleteAll();
        PlayerPrefs.SetInt("days", 3);
        PlayerPrefs.SetString("a:b", @":;\");
        PlayerPrefs.SetFloat("f", 1.5f);
        PlayerPrefs.SetLong("l", 1L << 40);
        // Stored as text with seven digits, beside a flag entry for "unit". Reading it back
        // therefore gives 0.3333333f, which is a slightly different float from 1f / 3.
        User.SetSaveObject("unit", "position.x", 1f / 3);
        PlayerPrefs.Flush();

        Assert.Equal(
            @"days : 3 : System.Int32 ; a\:b : \:\;\\ : System.String ; f : 1.5 : System.Single ; l : 1099511627776 : System.Int64 ; " +
            "unit : True : System.Boolean ; saveDic[unit][position.x] : 0.3333333 : System.String",
            TextOf(RunFile));
        Game.Crash();
        Assert.Equal((1.5f, 1L << 40, "3"), (PlayerPrefs.GetFloat("f"), PlayerPrefs.GetLong("l"), PlayerPrefs.GetString("days")));
        Assert.Equal(0.3333333f, User.GetSaveFloat("unit", "position.x"));
    }

    [Fact]
    public void AnyTextSurvivesTheFile()
    {
        var random = new Random(1);
        // The pieces are what could confuse the parser: separators with and without spaces, the
        // escape character, line breaks and a type name. Next(7) joins zero to six of them, so
        // empty keys and values occur too. The fixed seed repeats the same texts, and DistinctBy
        // drops repeated keys, whose later value would replace the earlier one.
        string[] pieces = [" ", ":", ";", "\\", " : ", " ; ", "\r", "\n", "\"", "가", "🌲", "System.Int32"];
        var texts = Enumerable.Range(0, 5000).Select(_ => (Key: Text(), Value: Text())).DistinctBy(entry => entry.Key).ToList();
        texts.ForEach(entry => PlayerPrefs.SetString(entry.Key, entry.Value));
        PlayerPrefs.Flush();

        Game.Crash();
        Assert.All(texts, entry => Assert.Equal(entry.Value, PlayerPrefs.GetString(entry.Key)));

        string Text() => string.Concat(random.GetItems(pieces, random.Next(7)));
    }

    [Fact]
    public void DamagedEntriesAreSkippedAndTheFileIsKept()
    {
        // Days falls back to 1 because "x" is no number. The surplus field "more" does not spoil
        // its entry, and the first battleScore wins, giving 5 and not 6. A collectScore typed as a
        // string reads as 0, while "TRUE" still counts as true.
        const string Damaged =
            "days : x : System.Int32 ; battleScore : 5 : System.Int32 : more ; battleScore : 6 : System.Int32 ; stump ; " +
            "odd : 1 : System.Byte ; craftList : { : System.String ; " +
            "collectScore : 1 : System.String ; IsContinue : TRUE : System.Boolean\r\n";
        Game.ExpectError("Unsupported type: System.Byte");
        RestartWith(RunFile, Encoding.UTF8.GetBytes(Damaged));

        Assert.Equal((1, 5, 0, true), (User.Days, User.BattleScore, User.CollectScore, User.IsContinue));
        User.SaveData();
        Assert.Equal(Damaged, TextOf(RunFile + ".damaged"));
    }

    [Fact]
    public void NothingIsWrittenUntilSomethingIsStored()
    {
        PlayerPrefs.IsSave = false;
        PlayerPrefs.SetInt("days", 2);
        PlayerPrefs.Flush("new");
        Assert.False(PlayerPrefs.HasKey("days") || SaveFolder.Current.Exists(PathOf("PlayerPrefsnew.zj")));

        // Reading with a default stores that default, so this read gives the second flush
        // something to write, although the SetInt above was dropped.
        Assert.True(PlayerPrefs.GetBool("x", true));
        PlayerPrefs.Flush("new");
        Assert.Equal("x : True : System.Boolean", TextOf("PlayerPrefsnew.zj"));
    }

    [Fact]
    public void ClearingASaveIdRemovesItsFlagAndTheValuesThatWereSeen()
    {
        User.SetSaveObject("", "unitHP", 1);
        User.SetSaveObject("fence", "unitHP", 40);
        User.SetSaveObject("fence", "isFlip", true);
        Game.Restart();

        // Straight after the restart the first Clear leaves the flag standing. Once the object has
        // been looked up again, the second Clear removes the flag and unitHP, but isFlip, which
        // was not read, stays stored.
        User.Clear("fence");
        Assert.True(User.IsSaveObject("fence"));
        Assert.Equal("40", User.GetSaveObject("fence", "unitHP"));
        User.Clear("fence");
        Assert.False(User.IsSaveObject("fence") || PlayerPrefs.HasKey("saveDic[fence][unitHP]") || PlayerPrefs.HasKey("saveDic[][unitHP]"));
        Assert.Equal("True", PlayerPrefs.GetString("saveDic[fence][isFlip]"));
    }

    [Fact]
    public void StoringAPositionAgainAllocatesNothing()
    {
        var user = User;
        // The first store may allocate for its new key, so it runs before the measurement. The
        // local variable keeps the User lookup out of it as well.
        user.SetSaveObject("enemy", "position.x", 0f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        user.SetSaveObject("enemy", "position.x", 2.25f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
