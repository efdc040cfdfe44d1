namespace Tovak;

/// <summary>A placed decoration, as it is stored.</summary>
public sealed class SaveSpawnObjectInfo
{
    public int prefabIndex;
    public Vector3 spawnPos;
}
