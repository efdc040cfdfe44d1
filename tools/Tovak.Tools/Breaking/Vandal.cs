/*
 * Damages save files at random and works out which entries must have survived. Strike reads the
 * entries, damages some files and reads them again; what is identical in both readings is what the
 * game has to keep. After the game has loaded the folder, CheckStores throws if such a key, or
 * more cells than were hit, went missing. Strike has to come first, since the other checks rest on
 * the keys and the count it leaves behind.
 */
using System.Text;
using Dunmere;

namespace Tovak.Tools;

/// <summary>Damages the files of a save, and then checks that the game has kept what was left of them.</summary>
internal sealed class Vandal(string folder, Random dice)
{
    private readonly string accountFile = Path.Combine(folder, "Preferences.jsonl");
    private readonly string runFile = Path.Combine(folder, "PlayerPrefs.zj");
    private readonly List<string> deeds = [];
    private string[] accountKeysLeft = [];
    private string[] runKeysLeft = [];
    private int cellsHit;

    public string Deeds => string.Join(", ", deeds);

    public void Strike()
    {
        var (account, run) = (Entries(accountFile, "\n"), Entries(runFile, " ; "));
        // Sorted before the shuffle, because the file system promises no order and the same dice
        // should hit the same files.
        var cells = Directory.GetFiles(folder, "*.text", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
        dice.Shuffle(cells);
        cells = [.. cells.Take(dice.AnyOf([1, 30, cells.Length]))];
        string[] runs = [runFile, Path.Combine(folder, "PlayerPrefsold.zj")];
        // The run's files are listed twice and so are the target two times in five.
        var targets = dice.AnyOf<string[]>([[accountFile], runs, runs, cells, [accountFile, .. runs, .. cells]]);
        foreach (var path in targets.Where(File.Exists))
        {
            Damage(path);
        }

        // Is 0 when only the account or the run was the target, although cells were picked above.
        cellsHit = targets.Intersect(cells).Count();
        // An entry counts only if its whole text is unchanged. Its key is what stands between the
        // first two quotation marks.
        accountKeysLeft = [.. account.Intersect(Entries(accountFile, "\n")).Select(line => line.Split('"')[1])];
        runKeysLeft = [.. run.Intersect(Entries(runFile, " ; ")).Select(entry => entry.Split(" : ")[0])];
    }

    /// <summary>Before the game has had a frame in which to change anything.</summary>
    public void CheckStores(int cellsBefore)
    {
        var lost = accountKeysLeft.Where(key => !Preferences.Current.HasKey(key)).Concat(runKeysLeft.Where(key => !PlayerPrefs.HasKey(key)));
        if (lost.FirstOrDefault() is { } key)
        {
            throw new PlayException($"\"{key}\" was readable, and is lost.");
        }

        // Checked only if the entry that lists the cells survived. With 100 cells and 30 hit, at
        // least 70 must be left.
        if (runKeysLeft.Contains("pickingSaveDic.Keys") && Progress.Cells < cellsBefore - cellsHit)
        {
            throw new PlayException($"{cellsHit} of {cellsBefore} cells were damaged, and only {Progress.Cells} are left.");
        }
    }

    /// <summary>Whether an entry of the account or of the run came through unharmed.</summary>
    public bool Spared(string key) => accountKeysLeft.Contains(key) || runKeysLeft.Contains(key);

    /// <summary>
    /// Bytes that are not valid UTF-8 decode to replacement characters instead of throwing, so
    /// damaged files can be read too.
    /// </summary>
    private static string[] Entries(string path, string separator) =>
        File.Exists(path) ? Encoding.UTF8.GetString(File.ReadAllBytes(path)).Split(separator, StringSplitOptions.RemoveEmptyEntries) : [];

    private void Damage(string path)
    {
        var content = File.ReadAllBytes(path);
        var at = dice.Next(content.Length);
        // A window onto content, not a copy: clearing or filling it changes the array that is
        // written back. In a file of 1000 bytes, 512 from position 900 are trimmed to 100.
        var stretch = content.AsSpan(at, Math.Min(content.Length - at, dice.AnyOf([16, 512, 4096])));
        var how = dice.AnyOf(["cut", "cut", "speckled", "speckled", "speckled", "blanked", "overwritten", "emptied"]);
        switch (how)
        {
            case "speckled":
                // A file of 5000 bytes gets 51 or 6 specks. An empty one gets none, as it has no
                // byte to index.
                for (var specks = 1 + content.Length / dice.AnyOf([100, 1000]); specks > 0 && content.Length > 0; specks--)
                {
                    content[dice.Next(content.Length)] = (byte)dice.Next(256);
                }

                break;
            case "blanked":
                stretch.Clear();
                break;
            case "overwritten":
                dice.NextBytes(stretch);
                break;
            default:
                // A cut keeps the bytes before the chosen position, so at least one is lost unless
                // the file was empty.
                content = content[..(how == "cut" ? at : 0)];
                break;
        }

        File.WriteAllBytes(path, content);
        if (deeds.Count < 5)
        {
            deeds.Add($"{Path.GetFileName(path)} {how}");
        }
    }
}
