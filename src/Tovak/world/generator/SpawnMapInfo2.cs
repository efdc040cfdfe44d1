namespace Tovak;

/// <summary>A kind of resource.</summary>
public sealed class SpawnMapInfo2
{
    /// <summary>The node's id in the unit table.</summary>
    public int UniqueID;

    /// <summary>Levels 1 to 5 each have a ring of the world in which they are common. No other level is generated.</summary>
    public int Level = 1;

    /// <summary>Each carries a <see cref="PickingObject"/>.</summary>
    public required Template[] MapObjectPrefab;

    /// <summary>The radius kept free round a spawn point.</summary>
    public float Size = 0.2f;
}
