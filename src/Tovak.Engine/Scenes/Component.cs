namespace Tovak.Engine;

/// <summary>A piece of look or behaviour on a <see cref="SceneObject"/>. An exception in a callback is logged and ends only that call.</summary>
public abstract partial class Component
{
    private Stage? stage;

    public SceneObject Object { get; private set; } = null!;

    /// <summary>A disabled component gets no start, update or physics-step callbacks. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's place in the world.</summary>
    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The callbacks for which the stage has this component on its lists.</summary>
    internal Callbacks Enlisted { get; set; }

    /// <summary>Destroys this component alone, at once.</summary>
    public void Remove()
    {
        Enabled = false;
        DestroyNow();
        Object.Detach(this);
    }

    /// <summary>Once, when the object is first active. In a scene or template, after the whole of it is built.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update, and after the creation callbacks of everything made with it.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Each frame, after updates, routines and tweens.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>A collider of this object began to overlap another, and one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Also when the other was disabled or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>A solid collider of this object ran into another.</summary>
    protected internal virtual void OnCollisionEnter(Collider other) { }

    protected internal virtual void OnCollisionExit(Collider other) { }

    /// <summary>The renderer or sorting group of this object came into the camera's sight, or left it.</summary>
    protected internal virtual void OnVisible(bool isVisible) { }

    /// <summary>The object or one of its ancestors has a new parent.</summary>
    protected internal virtual void OnReparent() { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnQuit() { }

    internal void AttachTo(SceneObject sceneObject, Stage onStage)
    {
        (Object, stage) = (sceneObject, onStage);
        Refresh();
    }

    /// <summary>Gives the component whatever callbacks it is owed for its object's state and its own.</summary>
    internal void Refresh()
    {
        if (stage == null || IsDestroyed || (!IsCreated && stage.HoldsBack(this)))
        {
            return;
        }

        if (!Object.IsActive)
        {
            StopAllRoutines();
        }
        else if (!IsCreated)
        {
            IsCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        if (IsLive == (Enabled && Object.IsActive))
        {
            return;
        }

        IsLive = !IsLive;
        if (IsLive)
        {
            stage.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void DestroyNow()
    {
        if (IsCreated && !IsDestroyed)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }

        StopAllRoutines();
        IsDestroyed = true;
    }
}
