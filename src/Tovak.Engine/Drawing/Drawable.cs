namespace Tovak.Engine;

/// <summary>Something with a place in the world's drawing: lower orders first, and within an order from the top down.</summary>
public abstract class Drawable : Component
{
    private WorldView? view;
    private Action? onMoved;

    /// <summary>Counts among the members of the nearest sorting group above it, or else in the whole world.</summary>
    public int Order { get; set; }

    /// <summary>Drawn over the HUD instead of under it. Inside a sorting group, the group decides.</summary>
    public bool IsAboveHud { get; set; }

    /// <summary>Whether any of it was in the camera's view at the end of the last frame.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>The upright box around it in the world, as last measured.</summary>
    internal Rect WorldBounds { get; private protected set; }

    internal SortingGroup? Group { get; private set; }

    /// <summary>The list of the world's grid that holds it, if it is in no group.</summary>
    internal DrawableGrid.Cell? Cell { get; set; }

    internal bool IsMisplaced { get; set; }

    internal long SeenInFrame { get; set; }

    private float SortY { get; set; }

    /// <summary>The <see cref="SceneObject.MatrixVersion"/> at which <see cref="WorldBounds"/> was last measured.</summary>
    private int MeasuredAt { get; set; } = -1;

    /// <summary>Lower orders first; then what stands further back; then the older object, so that equals never flicker.</summary>
    internal static int Compare(Drawable one, Drawable other) =>
        one.Order != other.Order ? one.Order.CompareTo(other.Order)
        : one.SortY != other.SortY ? other.SortY.CompareTo(one.SortY)
        : one.Object.Id.CompareTo(other.Object.Id);

    /// <summary>Joins the group above it, or the grid, where it now stands.</summary>
    internal void File(DrawableGrid grid)
    {
        if (!IsLive)
        {
            return;
        }

        if (Group is null && Cell is null)
        {
            Group = GroupAbove();
            Group?.Members.Add(this);

            // Members are not followed: while their group is far away, their moving costs nothing.
            if (Group is null)
            {
                Object.Moved += onMoved ??= Reshaped;
            }
        }

        MeasureNow();
        if (Group is null)
        {
            grid.File(this);
        }
        else
        {
            Group.Enclose(this);
        }
    }

    /// <summary>Tells the view of whatever of this is in sight, and says whether anything is.</summary>
    internal bool Look(WorldView world, Rect sight)
    {
        if (!IsInSight(world, sight))
        {
            return false;
        }

        SortY = Object.Matrix.M32;
        world.NoteSeen(this);
        return true;
    }

    /// <summary>Measures again only if its object has moved since it was last measured, and says whether it did.</summary>
    internal bool MeasureIfMoved()
    {
        if (Object.MatrixVersion == MeasuredAt)
        {
            return false;
        }

        MeasureNow();
        return true;
    }

    internal abstract void Measure();

    internal abstract void DrawAll(DrawList list, in Matrix3x2 worldToCanvas);

    protected internal override void OnEnable()
    {
        view = App.Current.World;
        Reshaped();
    }

    protected internal override void OnDisable()
    {
        Leave();
        view?.NoteGone(this);
        view = null;
    }

    protected internal override void OnReparent()
    {
        Leave();
        Reshaped();
    }

    /// <summary>To be called when the bounds have changed by something other than the object's transform.</summary>
    protected void Reshaped() => view?.NoteMisplaced(this);

    private protected abstract bool IsInSight(WorldView world, Rect sight);

    private void MeasureNow()
    {
        Measure();
        MeasuredAt = Object.MatrixVersion;
    }

    private SortingGroup? GroupAbove()
    {
        for (var holder = this is SortingGroup ? Object.Parent : Object; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<SortingGroup>() is { IsLive: true } group)
            {
                return group;
            }
        }

        return null;
    }

    private void Leave()
    {
        Object.Moved -= onMoved;
        Group?.Members.Remove(this);
        Cell?.Members.Remove(this);
        (Group, Cell) = (null, null);
    }
}
