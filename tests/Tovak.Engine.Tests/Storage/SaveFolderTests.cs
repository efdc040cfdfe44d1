/*
 * Checks that saves survive failed writes, superseded writes, damaged files and a second holder of
 * the folder. Writes are queued as functions that make the bytes later. Drain or Quit is called
 * where a test needs the queue to be finished before it looks at the disk.
 */
using System.Text;

namespace Tovak.Engine.Tests;

public class SaveFolderTests
{
    [Fact]
    public void AFailedWriteLeavesTheOldFileWholeAndTheWriterAlive()
    {
        using var app = new TestApp();
        var folder = SaveFolder.Current;
        var path = Path.Combine(folder.Root, "save");
        folder.Write(path, () => [1, 2, 3]);
        folder.Drain();

        // A directory under the temporary file's name makes the next write fail before the old
        // file is touched. With it gone, the same queue must work again.
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        folder.Write(path, () => [4]);
        Assert.Equal([1, 2, 3], folder.Read(path));

        obstacle.Delete();
        folder.Write(path, () => [5]);
        Assert.Equal([5], folder.Read(path));
    }

    /// <summary>
    /// The closed gate holds the first write back while the others queue up. The second "run"
    /// replaces the first, whose function is not called, and takes its place behind "cell".
    /// </summary>
    [Fact]
    public void WritesWaitOffTheMainThreadAndOnlyTheNewestOfAFileIsMade()
    {
        using var app = new TestApp();
        using var disk = new ManualResetEventSlim();
        var folder = SaveFolder.Current;
        var written = new List<string>();
        Write("slow", "slow");
        Write("run", "stale");
        Write("cell", "cell");
        Write("run", "fresh");

        // Opened before Quit, which waits for the queue and would otherwise wait on the gate.
        disk.Set();
        app.App.Quit();
        Assert.Equal(["slow", "cell", "fresh"], written);
        Assert.Equal("fresh", File.ReadAllText(Path.Combine(folder.Root, "run")));

        void Write(string name, string text) => folder.Write(Path.Combine(folder.Root, name), () =>
        {
            disk.Wait();
            written.Add(text);
            return Encoding.UTF8.GetBytes(text);
        });
    }

    [Fact]
    public void PreferencesKeepTheLinesThatCanBeReadAndACopyOfTheDamagedFile()
    {
        using var app = new TestApp();
        var path = Path.Combine(SaveFolder.Current.Root, "Preferences.jsonl");
        const string Damaged = "[\"gems\",7]\n\0\0{\n[\"keys\",\"many\"]\n[\"name\",\"가\\n\\\"\"]\n[\"done\",true]\n[\"cut\",12";
        // In place before Preferences.Current is touched, so that loading meets the damage.
        File.WriteAllText(path, Damaged);

        var store = Preferences.Current;
        Assert.Equal(
            (7, 10, "가\n\"", true), (store.GetInt("gems"), store.GetInt("keys", 10), store.GetString("name"), store.GetBool("done")));
        Assert.False(store.HasKey("cut"));

        store.SetInt("gems", 8);
        app.Frames();
        SaveFolder.Current.Drain();
        // By now the file has been rewritten. A later report must not replace the first copy,
        // which still holds the damaged text.
        store.ReportDamage("something found later");
        Assert.Equal("[\"gems\",8]\n[\"name\",\"가\\n\\\"\"]\n[\"done\",true]\n", File.ReadAllText(path));
        Assert.Equal(Damaged, File.ReadAllText(path + ".damaged"));
    }

    /// <summary>
    /// A second take yields null instead of throwing, even within one process, and disposing the
    /// first frees the folder.
    /// </summary>
    [Fact]
    public void OneCopyOfTheGameHoldsTheFolderAtATime()
    {
        using var app = new TestApp();
        var folder = SaveFolder.Current.Root;
        using (var first = FolderLock.TryTake(folder))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(folder));
        }

        using var next = FolderLock.TryTake(folder);
        Assert.NotNull(next);
    }
}
