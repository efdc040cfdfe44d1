namespace Tovak;

/// <summary>Marks an object as a trap. No trap does anything yet.</summary>
public sealed class TrapObject : Component;
