using System.Collections.Concurrent;

namespace Tovak.Engine;

/// <summary>
/// One running game. It owns all state that the game reaches through static members, and belongs to the thread that made it,
/// so dropping it is a true restart and several can run side by side.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly List<AppSystem> systems = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private HttpClient? http;

    public App(AppContent content, AppOptions options)
    {
        if (current != null)
        {
            throw new InvalidOperationException("This thread already runs an application.");
        }

        current = this;
        Content = content;
        Options = options;
        Random = new Random(options.Seed);
        Physics = new PhysicsWorld(content.Layers);
        Log.Guard(() => Stage.Assemble(content.Services));
        Stage.Open(options.FirstScene is { } name ? Scene.Named(name) : content.Scenes[0]);
    }

    public static App Current => current ?? throw new InvalidOperationException("No application runs on this thread.");

    public static bool IsRunning => current != null;

    public AppContent Content { get; }

    public AppOptions Options { get; }

    /// <summary>The host's way in for the pointer and the keys.</summary>
    public Controls Controls { get; } = new();

    public HttpClient Http => http ??= Options.MakeHttpClient();

    /// <summary>The frames a second that a window is held to.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>True once the game has quit; the host then closes its window.</summary>
    public bool HasQuit { get; private set; }

    internal Clock Clock { get; } = new();

    internal Stage Stage { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal PhysicsWorld Physics { get; }

    internal WorldView World { get; } = new();

    internal Random Random { get; }

    internal List<Modal> Modals { get; } = [];

    internal Dictionary<Type, object?> Shared { get; } = [];

    public T System<T>() where T : AppSystem, new()
    {
        if (Shared.GetValueOrDefault(typeof(T)) is not T system)
        {
            Shared[typeof(T)] = system = new T();
            systems.Add(system);
        }

        return system;
    }

    /// <summary>Runs an action at the start of the next frame. This is the one member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances the game by one frame of the given real length.</summary>
    public void Frame(float seconds)
    {
        while (!HasQuit && posted.TryDequeue(out var action))
        {
            Log.Guard(action);
        }

        if (HasQuit)
        {
            return;
        }

        Clock.BeginFrame(seconds, isHeld: Modals.Exists(static modal => modal is { StopsTime: true, IsUp: true }));
        Controls.AreKeysShut = Modals.Exists(static modal => modal.IsUp);
        Controls.BeginFrame();
        Stage.OpenRequestedScene();
        Stage.RunStarts();
        Each(static system => system.ReadInput());

        while (Clock.BeginPhysicsStep())
        {
            Camera.Main?.BeginPhysicsStep();
            Stage.Run(Callbacks.PhysicsStep);
            Physics.Step();
            Routines.Resume(RoutinePhase.PhysicsStep);
            Camera.Main?.EndPhysicsStep();
        }

        Stage.Run(Callbacks.Update);
        Routines.Resume(RoutinePhase.Frame);
        Each(static system => system.Update());
        Stage.Run(Callbacks.LateUpdate);

        Routines.Resume(RoutinePhase.EndOfFrame);
        Stage.RunDestroys();
        Physics.DeliverContacts();
        Stage.RunStarts();
        Each(static system => system.EndFrame());
        World.Look();
    }

    /// <summary>Fills a list with the last frame's picture: the world, then whatever the systems draw over it.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        Log.Guard((World, list), static call => call.World.Draw(call.list));
        for (var i = 0; i < systems.Count; i++)
        {
            Log.Guard((System: systems[i], list), static call => call.System.Draw(call.list));
        }

        Log.Guard((World, list), static call => call.World.DrawAboveHud(call.list));
    }

    /// <summary>
    /// The window lost or regained the focus, which on a desktop is also the application's pause or resume. Either way, what the
    /// components store then goes to the disk.
    /// </summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasQuit)
        {
            return;
        }

        if (!hasFocus)
        {
            Controls.Interrupt();
            Each(static system => system.LoseFocus());
        }

        Stage.Broadcast(component => component.OnFocus(hasFocus));
        Stage.Broadcast(component => component.OnPause(!hasFocus));
        Each(static system => system.Flush());
    }

    /// <summary>Asks to quit once this frame is over.</summary>
    public void RequestQuit() => Post(Quit);

    /// <summary>Tells every component, then flushes the stores. No frame runs afterwards.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        Stage.Broadcast(static component => component.OnQuit());
        Each(static system => system.Flush());
        HasQuit = true;
    }

    /// <summary>Drops the application. Without a <see cref="Quit"/> first, the game gets no chance to save.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Each(static system => system.Close());
        http?.Dispose();
        current = null;
    }

    private void Each(Action<AppSystem> stage)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            Log.Guard(systems[i], stage);
        }
    }
}
