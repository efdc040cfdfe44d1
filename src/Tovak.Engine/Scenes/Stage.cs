namespace Tovak.Engine;

/// <summary>Holds the open scene's objects and gives their components the lifecycle callbacks in order.</summary>
internal sealed class Stage
{
    /// <summary>Twice what the game's scene makes, with its world and every window.</summary>
    private const long SceneBuildBytes = 48L << 20;

    private readonly CallbackList[] lists =
    [
        new(Callbacks.PhysicsStep, static component => component.OnPhysicsStep()),
        new(Callbacks.Update, static component => component.OnUpdate()),
        new(Callbacks.LateUpdate, static component => component.OnLateUpdate()),
    ];

    private readonly Queue<Component> unstarted = new();
    private readonly PriorityQueue<SceneObject, (double When, int Order)> doomed = new();
    private readonly Queue<SceneLoad> loads = new();
    private List<Component>? heldBack;
    private int lastId;

    public Scene Scene { get; private set; } = new("", () => { });

    public List<SceneObject> Roots { get; } = [];

    public int NextId() => ++lastId;

    public SceneLoad Request(Scene scene)
    {
        var load = new SceneLoad(scene);
        loads.Enqueue(load);
        return load;
    }

    public void OpenRequestedScene()
    {
        if (loads.TryDequeue(out var load))
        {
            Open(load.Scene);
            load.IsDone = true;
        }
    }

    public void Open(Scene scene)
    {
        // Newest first, so that what a manager made goes before the manager. Farewell callbacks may make new objects.
        while (Roots.FindLast(root => !root.IsKept) is { } leaving)
        {
            leaving.DestroyNow();
        }

        Scene = scene;
        Log.Guard(() => WithoutCollections(() => Assemble(scene.Build)));
    }

    /// <summary>Runs a builder, and only then the creation callbacks of what it made, in the order in which they were added.</summary>
    public void Assemble(Action build)
    {
        if (heldBack != null)
        {
            build();
            return;
        }

        var made = heldBack = [];
        try
        {
            build();
        }
        finally
        {
            heldBack = null;
        }

        made.ForEach(static component => component.Refresh());
    }

    /// <summary>
    /// All that a scene's builder makes lives as long as the scene, so a collection halfway through would only copy it into an
    /// older generation, and a large scene would wait on several. They wait until it stands: the host collects behind the
    /// loading screen. One application of the process holds them back at a time; a scene that outgrows the budget is collected.
    /// </summary>
    private static void WithoutCollections(Action build)
    {
        var isHolding = false;
        try
        {
            isHolding = GC.TryStartNoGCRegion(SceneBuildBytes);
        }
        catch (InvalidOperationException)
        {
            // Another application's scene is being built on another thread.
        }

        try
        {
            build();
        }
        finally
        {
            if (isHolding)
            {
                StopHolding();
            }
        }
    }

    private static void StopHolding()
    {
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The budget ran out, on this thread or another, and a collection has ended the hold already.
        }
    }

    public bool HoldsBack(Component component)
    {
        heldBack?.Add(component);
        return heldBack != null;
    }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
        }

        var missing = CallbackList.OverriddenBy(component) & ~component.Enlisted;
        foreach (var list in lists)
        {
            if ((missing & list.Kind) != 0)
            {
                list.Add(component);
            }
        }
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component is { IsLive: true, HasStarted: false })
            {
                component.HasStarted = true;
                Log.Guard(component, static starting => starting.OnStart());
            }
        }
    }

    public void Run(Callbacks kind)
    {
        RunStarts();
        lists[BitOperations.Log2((uint)kind)].Run();
    }

    public void DestroyLater(SceneObject sceneObject, float delay) => doomed.Enqueue(sceneObject, (Time.Now + delay, NextId()));

    public void RunDestroys()
    {
        while (doomed.TryPeek(out var sceneObject, out var due) && due.When <= Time.Now)
        {
            doomed.Dequeue();
            sceneObject.DestroyNow();
        }
    }

    /// <summary>Calls every component that has been created, active or not.</summary>
    public void Broadcast(Action<Component> call)
    {
        foreach (var component in Scene.FindAll<Component>(includeInactive: true))
        {
            if (component is { IsCreated: true, IsDestroyed: false })
            {
                Log.Guard(component, call);
            }
        }
    }
}
