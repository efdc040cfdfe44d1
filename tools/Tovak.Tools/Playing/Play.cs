using System.Collections.Concurrent;
using Tovak.Desktop;
using Tovak.Scenes;

namespace Tovak.Tools;

/// <summary>
/// Runs the real game in stepped time and works it as a player would, for tests and scripts alike. Any step fails with a
/// <see cref="PlayException"/> once the game has logged an error that was not expected. A thread runs one at a time.
/// </summary>
public sealed partial class Play : IDisposable
{
    public const float FrameLength = 1 / 60f;

    /// <summary>The client library reports a failed request as an error, and goes on.</summary>
    public const string LibraryError = "[VOSTREL] E";

    private readonly PlayOptions options;
    private readonly FolderLock claim;
    private readonly Window? window;
    private readonly SteppedClock clock;
    private readonly DrawList list = new();
    private readonly ConcurrentQueue<(LogLevel Level, string Line)> logged = new();
    private readonly ConcurrentQueue<string> unjudgedErrors = new();
    private readonly List<string> expectedErrors = [LibraryError];
    private int starts;

    public Play(PlayOptions options)
    {
        this.options = options;
        clock = new SteppedClock { Now = options.Date };
        window = options.HasWindow ? Window.Open(ShotHeight) : null;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("tovak-").FullName;
        claim = Desktop.DataFolder.Claim(DataFolder);
        App = Launch();
    }

    public App App { get; private set; }

    public string DataFolder { get; }

    public SilentAudioDevice Audio => (SilentAudioDevice)App.Options.Audio;

    /// <summary>The links that the game has asked to open.</summary>
    public List<Uri> Links { get; } = [];

    /// <summary>Everything that the game has logged, across restarts.</summary>
    public IReadOnlyCollection<(LogLevel Level, string Line)> Logged => logged;

    /// <summary>Starts the game on a new account, from its first scene or another. No frame has run yet.</summary>
    public static Play Start(int seed = 1, string? scene = null, bool isDev = false) =>
        new(new PlayOptions { Seed = seed, Scene = scene, IsDev = isDev });

    /// <summary>Starts the game's services, templates and layers on a scene of the caller's own. No frame has run yet.</summary>
    public static Play Stage(Action build, PlayOptions? options = null) => new((options ?? new PlayOptions()) with
    {
        Content = Game.Content with { Scenes = [.. Game.Content.Scenes, new Scene(nameof(Stage), build)] },
        Scene = nameof(Stage),
    });

    /// <summary>Lets errors that contain this text pass from now on. They are still in <see cref="Logged"/>.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            window?.PassEvents(App);
            clock.Now += TimeSpan.FromSeconds(FrameLength);
            App.Frame(FrameLength);
            window?.Show(Draw());
            JudgeErrors();
        }
    }

    /// <summary>Lets real time pass, whatever the time scale.</summary>
    public void Wait(float seconds) => Frames(Maths.Round(seconds / FrameLength));

    /// <summary>Runs frames until something holds, and fails when it does not in time.</summary>
    public void Until(Func<bool> holds, float withinSeconds = Patience)
    {
        if (!TryUntil(holds, withinSeconds))
        {
            throw Failure($"What was waited for did not happen in {withinSeconds} s.");
        }
    }

    /// <summary>Closes the window and starts the game again on the same data folder, some time later if asked.</summary>
    public void Restart(TimeSpan after = default)
    {
        App.Quit();
        clock.Now += after;
        Crash();
    }

    /// <summary>Starts the game again without its hearing of the end: it has only what it had already saved.</summary>
    public void Crash()
    {
        App.Dispose();
        App = Launch();
        JudgeErrors();
    }

    public void Dispose()
    {
        App.Dispose();
        claim.Dispose();
        window?.Dispose();
        if (options.DataFolder is null && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        JudgeErrors();
    }

    // Ids are drawn from the seed, so a second start on one save must not repeat the first one's.
    private App Launch() => new(options.Content, new AppOptions
    {
        DataFolder = DataFolder,
        Seed = unchecked(options.Seed + 1_000_003 * starts++),
        IsDev = options.IsDev,
        FirstScene = options.Scene,
        Settings = options.Settings,
        Culture = options.Culture,
        Clock = clock,
        MakeHttpClient = () => new HttpClient(options.Server ?? new NoNetwork(), disposeHandler: false),
        DecodePicture = Pictures.Decode,
        OpenLink = Links.Add,
        Log = Note,
    });

    private void Note(LogLevel level, string line)
    {
        logged.Enqueue((level, line));
        if (level == LogLevel.Error)
        {
            unjudgedErrors.Enqueue(line);
        }
    }

    private bool TryUntil(Func<bool> holds, float withinSeconds)
    {
        for (var framesLeft = withinSeconds / FrameLength; !holds(); framesLeft--)
        {
            if (framesLeft <= 0)
            {
                return false;
            }

            Frames();
        }

        return true;
    }

    private void JudgeErrors()
    {
        while (unjudgedErrors.TryDequeue(out var line))
        {
            JudgeError(line);
        }
    }

    private void JudgeError(string line)
    {
        if (!expectedErrors.Exists(line.Contains))
        {
            // The first error is the one to mend; those that follow from it would only hide it.
            unjudgedErrors.Clear();
            throw new PlayException($"The game logged an error: {line}");
        }
    }

    private sealed class SteppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }

    private sealed class NoNetwork : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            Task.FromException<HttpResponseMessage>(new HttpRequestException("There is no network."));
    }
}
