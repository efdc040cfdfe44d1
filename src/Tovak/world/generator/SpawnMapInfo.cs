namespace Tovak;

/// <summary>A kind of decoration.</summary>
public sealed class SpawnMapInfo
{
    /// <summary>It carries a circle collider, the room that a copy keeps from the others.</summary>
    public required Template MapObjectPrefab;

    /// <summary>The number of copies, less one.</summary>
    public float Ratio;
}
