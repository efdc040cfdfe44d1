using System.Diagnostics;
using System.Text.Json;

namespace Tovak.Tools.Bench;

/// <summary>The figures of the real window, which a new process takes on a veteran's save: see <see cref="WindowedNight"/>.</summary>
internal static class WindowBench
{
    /// <summary>Makes the verb the process that plays, on this data folder.</summary>
    public const string PlayOption = "--play-on";

    public static Reading[] Take()
    {
        var folder = Directory.CreateTempSubdirectory("tovak-");
        try
        {
            using (var game = Play.NewRun(dataFolder: folder.FullName))
            {
                Veteran.Live(game);
                game.App.Quit();
            }

            return Watch(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Reading[] Watch(string folder)
    {
        var watch = Stopwatch.StartNew();
        using var player = OwnProcess.Start("bench", PlayOption, folder);
        var complaint = player.StandardError.ReadToEndAsync();
        var hasTitle = player.StandardOutput.ReadLine() == WindowedNight.AtTitle;
        var title = new Reading("title_ms", watch.Elapsed.TotalMilliseconds, 1500, "a new process on that save");
        var report = player.StandardOutput.ReadToEnd();
        player.WaitForExit();
        return hasTitle && player.ExitCode == 0 && JsonSerializer.Deserialize<Reading[]>(report) is [var frame, var memory]
            ? [frame, title, memory]
            : throw new PlayException(complaint.Result.Trim());
    }
}
