namespace Tovak.Engine;

/// <summary>Moves its object at a set velocity, as far as solids allow. Setting the object's position teleports it.</summary>
public sealed class Body : Component
{
    /// <summary>Units a second. It persists: a push moves the body but does not change where it is heading.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>A kinematic body pushes others and is stopped by nothing.</summary>
    public bool IsKinematic { get; init; }

    /// <summary>Of two bodies that push each other, the heavier gives way less.</summary>
    public float Mass { get; set; } = 1;

    protected internal override void OnEnable() => App.Current.Physics.Solids.Add(this);

    protected internal override void OnDisable()
    {
        Object.StepMotion = Vector2.Zero;
        App.Current.Physics.Solids.Remove(this);
    }
}
