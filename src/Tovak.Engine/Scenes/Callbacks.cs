namespace Tovak.Engine;

/// <summary>The callbacks that come again and again.</summary>
[Flags]
internal enum Callbacks
{
    PhysicsStep = 1,
    Update = 2,
    LateUpdate = 4,
}
