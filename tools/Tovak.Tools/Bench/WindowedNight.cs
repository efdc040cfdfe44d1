using System.Diagnostics;
using System.Text.Json;
using Tovak.Desktop;

namespace Tovak.Tools.Bench;

/// <summary>
/// Starts as the game itself does, continues the stored run and plays into a night in real time. Nothing is warmed up for it, so its
/// frames hold whatever a player's would of compiling, parsing and rasterising.
/// </summary>
internal sealed class WindowedNight(GameHost host)
{
    /// <summary>The line that it prints once the title has been shown. Its readings follow as JSON.</summary>
    public const string AtTitle = "title";

    /// <summary>About twice the wave of the thirtieth night.</summary>
    private const int EnemyCount = 75;
    private const int PauseFrames = 2 * 60;
    private const int NightFrames = 30 * 60;
    private const int MostFramesToWait = 20 * 60;

    public static void Play(string folder)
    {
        string? error = null;
        using var host = new GameHost(new AppOptions { DataFolder = folder, Seed = 2, Log = Note }, Tools.Play.ShotHeight);
        var readings = new WindowedNight(host).Take();
        Console.WriteLine(error is null ? JsonSerializer.Serialize(readings) : throw new PlayException($"The game logged an error: {error}"));

        void Note(LogLevel level, string line) => error ??= level == LogLevel.Error && !line.Contains(Tools.Play.LibraryError) ? line : null;
    }

    private Reading[] Take()
    {
        Until(() => Scene.Current.Name == SceneNames.Title);
        Console.WriteLine(AtTitle);
        Run(PauseFrames);
        Scene.FindAll<TitleManager>()[0].OnStartButton();
        var loading = Until(() => Scene.Current.Name == SceneNames.Game && !LoadingManager.Instance.IsLoading);
        var day = Run(PauseFrames);

        GameManager.Current.currentTime = 0;
        var (siege, night) = (new Siege(EnemyCount), new Timings());
        for (var i = 0; i < NightFrames; i++)
        {
            Frame(night, siege.Reinforce);
            siege.Count();
        }

        using var process = Process.GetCurrentProcess();
        var before = $"before it, Continue's longest frame took {loading.Longest:0} ms and the day's {day.Longest:0} ms";
        return
        [
            new("drawn_frame_p99_ms", night.P99, 16.6, $"from nightfall on, {siege.Account()}, {night}; {before}"),
            new("memory_mb", process.PeakWorkingSet64 / (1024.0 * 1024), 400, "the peak of that process, by the end of the night"),
        ];
    }

    private Timings Run(int frames) => Until(() => frames-- == 0);

    private Timings Until(Func<bool> holds)
    {
        var timings = new Timings();
        for (var frames = 0; !holds(); frames++)
        {
            Frame(frames < MostFramesToWait ? timings : throw new PlayException($"The game is stuck in {Scene.Current.Name}."));
        }

        return timings;
    }

    /// <summary>The wait for a frame to be due is no part of its time.</summary>
    private void Frame(Timings timings, Action? first = null)
    {
        var seconds = host.AwaitFrame();
        timings.Take(() =>
        {
            first?.Invoke();
            host.Frame(seconds);
        });
    }
}
