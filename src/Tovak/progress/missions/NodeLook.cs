namespace Tovak;

/// <summary>How the interface pictures and names a resource node, whose row has neither a picture nor a name for players.</summary>
public sealed record NodeLook(string Sprite, string NameKey);
