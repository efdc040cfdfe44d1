using Tovak.Scenes;

namespace Tovak.Desktop;

/// <summary>The game with its window, its speakers and its data folder, run in real time one frame after another.</summary>
public sealed class GameHost : IDisposable
{
    private readonly Window window;
    private readonly FolderLock claim;
    private readonly Speakers? speakers;
    private readonly DrawList list = new();
    private readonly FramePacer pacer;

    /// <exception cref="RefusalException">There is no display, or the data folder cannot be had.</exception>
    public GameHost(AppOptions options, int? windowHeight = null)
    {
        SpriteArt.StartPreloading();

        // The window comes first, still hidden: where it cannot open, nothing has been written yet.
        window = Window.Open(windowHeight);
        claim = DataFolder.Claim(options.DataFolder);
        speakers = Speakers.Open();
        App = new App(Game.Content, options with
        {
            Audio = speakers ?? options.Audio,
            OpenLink = Links.Open,
            DecodePicture = Pictures.Decode,
        });
        pacer = new FramePacer();
    }

    public App App { get; }

    /// <summary>Waits until the next frame is due, and gives that frame's length in seconds.</summary>
    public float AwaitFrame() => pacer.Next(App.TargetFrameRate);

    public void Frame(float seconds)
    {
        var scene = Scene.Current;
        window.PassEvents(App);
        App.Frame(seconds);
        speakers?.Update();
        App.Draw(list);
        window.Show(list);

        // The old scene is all garbage, and the new one would be moved twice as it ages. Better now, behind the loading screen.
        if (Scene.Current != scene && LoadingManager.Instance.IsLoading)
        {
            GC.Collect();
            GC.Collect(1);
        }
    }

    public void Dispose()
    {
        App.Dispose();
        speakers?.Dispose();
        claim.Dispose();
        window.Dispose();
    }
}
