namespace Tovak;

/// <summary>The deer, which only wanders.</summary>
public sealed class DeerUnit : AnimalUnit;
