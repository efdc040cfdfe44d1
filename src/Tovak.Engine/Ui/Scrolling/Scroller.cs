namespace Tovak.Engine;

/// <summary>What all lists share: dragging, the wheel, gliding on after a fling and springing back from an end. All in real time.</summary>
public abstract class Scroller : Component, IDragHandler, IWheelHandler
{
    /// <summary>The share of its speed that a fling keeps over one second.</summary>
    private const float Glide = 0.135f;
    private const float Spring = 14;
    private const float OverdragResistance = 0.35f;
    private const float RestSpeed = 8;

    private float position;
    private float draggedSinceUpdate;
    private float? wheelGoal;

    /// <summary>Raised whenever the position changes.</summary>
    public event Action? Scrolled;

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>Whether the player may move it. Code always can.</summary>
    public bool TakesDrags { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>The speed of a drag or a fling in pixels a second, positive towards the end.</summary>
    public float Velocity { get; set; }

    public float Speed => MathF.Abs(Velocity);

    /// <summary>How far it is scrolled from the top or the left, in pixels. Setting it stops any motion.</summary>
    public float Distance
    {
        get => position;
        set
        {
            Stop();
            MoveTo(Limit(value));
        }
    }

    /// <summary>The normalised position: 0 at the top or the left, 1 at the far end.</summary>
    public float Progress
    {
        get => Range is > 0 and < float.PositiveInfinity ? Maths.Clamp01(position / Range) : 0;
        set
        {
            LayOut();
            Distance = value * Range;
        }
    }

    /// <summary>How far it can be scrolled; infinite for a list without ends.</summary>
    public float Range => MathF.Max(0, ContentLength - ViewLength);

    public float ViewLength => Object.UiRect.Size[(int)Axis];

    protected abstract float ContentLength { get; }

    /// <summary>The way on the canvas in which later content lies.</summary>
    protected Vector2 Onwards => Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    public virtual void Stop() => (Velocity, wheelGoal) = (0, null);

    public void OnDragBegin(PointerEvent pointer)
    {
        if (IsLive && TakesDrags && Range > 0)
        {
            Stop();
            IsDragging = true;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragging)
        {
            var step = Vector2.Dot(Object.ToLocal(pointer.Position - pointer.Delta) - Object.ToLocal(pointer.Position), Onwards);
            step *= Limit(position + step) == position + step ? 1 : OverdragResistance;
            draggedSinceUpdate += step;
            MoveTo(position + step);
        }
    }

    public void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(float notches)
    {
        if (TakesDrags && !IsDragging)
        {
            var goal = Limit(WheelGoal(wheelGoal ?? position, notches));
            Stop();
            wheelGoal = goal;
        }
    }

    protected internal override void OnDisable() => (IsDragging, Velocity) = (false, 0);

    protected internal override void OnLateUpdate()
    {
        var seconds = Time.RealDelta;
        var pull = 1 - MathF.Exp(-Spring * seconds);
        if (IsDragging)
        {
            Velocity = seconds > 0 ? Maths.Lerp(Velocity, draggedSinceUpdate / seconds, pull) : Velocity;
        }
        else if ((wheelGoal ?? Limit(position)) is var goal && goal != position)
        {
            Velocity *= MathF.Pow(1 - pull, 3);
            goal = Limit(goal);
            MoveTo(MathF.Abs(goal - position) < 0.5f ? goal : Maths.Lerp(position + Velocity * seconds, goal, pull));
        }
        else
        {
            (Velocity, wheelGoal) = (Speed < RestSpeed ? 0 : Velocity * MathF.Pow(Glide, seconds), null);
            MoveTo(position + Velocity * seconds);
        }

        draggedSinceUpdate = 0;
    }

    protected virtual float WheelGoal(float from, float notches) => from - notches * 180;

    /// <summary>Puts the content where <see cref="Distance"/> says.</summary>
    protected abstract void PlaceContent();

    /// <summary>Brings the list's size and its content's up to date. The size may come from any layout above it.</summary>
    protected void LayOut()
    {
        var top = Object;
        while (top is { IsActiveSelf: true, Parent: { } parent } && parent.Get<UiRect>() != null)
        {
            top = parent;
        }

        top.UiRect.LayOut();
    }

    protected float Limit(float distance) => float.IsInfinity(Range) ? distance : Math.Clamp(distance, 0, Range);

    protected void MoveTo(float distance)
    {
        var hasMoved = distance != position;
        position = distance;
        PlaceContent();
        if (hasMoved)
        {
            Scrolled?.Invoke();
        }
    }
}
