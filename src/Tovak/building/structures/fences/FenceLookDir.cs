namespace Tovak;

/// <summary>Facing for a fence that is drawn from five sides instead of being shaped by its neighbours.</summary>
public sealed class FenceLookDir : EightWayLookDir;
