namespace Tovak;

/// <summary>The sensor on the player's wide trigger. Whatever stops touching it has left the player's surroundings.</summary>
public sealed class MapObjectListener : UnitListener;
