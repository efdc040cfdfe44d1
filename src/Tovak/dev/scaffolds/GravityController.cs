namespace Tovak.Dev;

/// <summary>A placeholder: the island has no gravity.</summary>
public sealed class GravityController : Component;
