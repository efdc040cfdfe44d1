namespace Tovak.Engine;

/// <summary>
/// A shape on its object's layer: a solid that blocks, or a trigger that only notices. Contacts are reported to the components of the
/// collider's own object. A solid moves with the nearest <see cref="Body"/> above it, and without one it is static.
/// </summary>
public abstract class Collider : Component
{
    private PhysicsWorld? world;
    private Action? onMoved;

    public bool IsTrigger { get; init; }

    /// <summary>The upright box around the shape, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Measure();
            return Shape.Bounds;
        }
    }

    /// <summary>The shape in the world, as last measured.</summary>
    internal Shape Shape { get; private set; }

    internal int Channel { get; private set; }

    internal GridPlace Place;

    /// <summary>The colliders with which this one has a trigger contact.</summary>
    internal List<Collider> Touching => field ??= [];

    internal long Mark { get; set; }

    /// <summary>How far it may go from where its contacts were last searched before any of them could change.</summary>
    internal Leeway Leeway { get; set; }

    /// <summary>Waiting to be put into its new grid cell.</summary>
    internal bool IsMisplaced { get; set; }

    /// <summary>Waiting for the next physics step to look at its contacts.</summary>
    internal bool IsUnsettled { get; set; }

    internal void Measure() => Shape = ShapeAt(Object.Matrix);

    protected internal sealed override void OnEnable()
    {
        Channel = LayerRules.Channel(Object.Layer, IsTrigger);
        world = App.Current.Physics;
        Object.Moved += onMoved ??= () => world?.NoteMoved(this);
        world.NoteMoved(this);
    }

    protected internal sealed override void OnDisable()
    {
        Object.Moved -= onMoved;
        world?.Remove(this);
        world = null;
    }

    private protected abstract Shape ShapeAt(Matrix3x2 matrix);

    private protected void Reshaped() => world?.NoteReshaped(this);
}

/// <summary>
/// Where a collider stood when its contacts were last searched in full, how far from there it stays clear of every change in what it
/// meets, and the last change to the grids that the search saw. No distance means no such leeway.
/// </summary>
internal readonly record struct Leeway(Vector2 From, float Radius, float Distance, long Since);
