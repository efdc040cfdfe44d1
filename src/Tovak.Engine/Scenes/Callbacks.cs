namespace Tovak.Engine;

/// <summary>The callbacks that are handed only to the components whose type overrides them.</summary>
[Flags]
internal enum Callbacks
{
    PhysicsStep = 1,
    Update = 2,
    LateUpdate = 4,

    /// <summary>Not a list of the stage's: it reaches whole branches, and a branch with none who hear it is passed over.</summary>
    Reparent = 8,
}
