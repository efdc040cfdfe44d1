namespace Tovak.Engine;

/// <summary>
/// Carries a value to another over time, and ends by itself when its target is destroyed. It reads its start value and takes its first
/// step at the next tween update, so options can be chained onto the call that makes it.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly Func<Vector4> get;
    private readonly Action<Vector4> set;
    private readonly float duration;
    private Vector4 from;
    private Vector4 to;
    private Curve ease = Curve.OutQuad;
    private Func<float, Vector4>? detour;
    private Action? then;
    private float elapsed;
    private int loops = 1;
    private bool isYoyo;
    private bool isRelative;
    private bool isRealTime;
    private bool hasBegun;

    private Tween(SceneObject target, Func<Vector4> get, Action<Vector4> set, Vector4 to, float duration)
    {
        (Target, this.get, this.set, this.to, this.duration) = (target, get, set, to, duration);
        App.Current.System<TweenRunner>().Add(this);
    }

    public SceneObject Target { get; }

    public bool IsRunning { get; private set; } = true;

    public static Tween Of(SceneObject target, Func<float> get, Action<float> set, float to, float duration) =>
        new(target, () => new Vector4(get()), value => set(value.X), new Vector4(to), duration);

    public static Tween Of(SceneObject target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(target, () => get().AsVector4(), value => set(value.AsVector2()), to.AsVector4(), duration);

    public static Tween Of(SceneObject target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(target, () => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), duration);

    public static Tween Of(SceneObject target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        new(target, () => get().ToVector(), value => set(Color.FromVector(value)), to.ToVector(), duration);

    public Tween Ease(Curve curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Runs on while the time scale is 0.</summary>
    public Tween RealTime(bool isReal = true)
    {
        isRealTime = isReal;
        return this;
    }

    /// <summary>The given value is a change, not a goal.</summary>
    public Tween Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Jumps to the given value now and returns from there. Goes after <see cref="Relative"/>.</summary>
    public Tween From()
    {
        Begin();
        (from, to) = (to, from);
        set(from);
        return this;
    }

    public Tween Delay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays that many times, each from the start.</summary>
    public Tween Loop(int count = Forever)
    {
        loops = count;
        return this;
    }

    /// <summary>Plays that many times, every second one backwards.</summary>
    public Tween Yoyo(int count = Forever)
    {
        isYoyo = true;
        return Loop(count);
    }

    /// <summary>Runs an action at the end, unless the tween is killed first.</summary>
    public Tween Then(Action? action)
    {
        then = action;
        return this;
    }

    /// <summary>Stops where it stands.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Adds an offset, given for the eased progress, to the straight way.</summary>
    internal Tween Detour(Func<float, Vector3> offset)
    {
        detour = progress => offset(progress).AsVector4();
        return this;
    }

    internal void Advance()
    {
        IsRunning &= !Target.IsDestroyed;
        var step = isRealTime ? Time.RealDelta : Time.Delta;
        if (!IsRunning || (step == 0 && duration > 0) || (elapsed += step) < 0)
        {
            return;
        }

        Begin();
        var isOver = duration <= 0 || (loops != Forever && elapsed >= duration * loops);
        var lap = isOver ? Math.Max(loops, 1) - 1 : (int)(elapsed / duration);
        var time = isOver ? 1 : elapsed / duration - lap;
        var progress = ease.At(isYoyo && lap % 2 == 1 ? 1 - time : time);

        // Marked as ended first, so that a setter that throws does not throw again in every frame.
        IsRunning = false;
        set(Vector4.Lerp(from, to, progress) + (detour?.Invoke(progress) ?? Vector4.Zero));
        IsRunning = !isOver;
        if (isOver)
        {
            then?.Invoke();
        }
    }

    private void Begin()
    {
        if (!hasBegun)
        {
            hasBegun = true;
            from = get();
            to += isRelative ? from : Vector4.Zero;
        }
    }
}
