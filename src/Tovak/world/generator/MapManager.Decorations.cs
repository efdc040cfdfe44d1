/*
 * Scatters decorations during generation and respawns them on load. PlaceDecorations gathers
 * colliders and records in two lists, which Apply must empty at the end; LoadDecorations reads the
 * stored records.
 */
namespace Tovak;

// The flowers, logs and puddles that are only there to be seen.
public sealed partial class MapManager
{
    private const int TriesPerDecoration = 10;

    private readonly List<SaveSpawnObjectInfo> spawnMapList = [];

    /// <summary>They keep the decorations apart while the world is generated.</summary>
    private readonly List<Collider> colliderList = [];

    /// <summary>Ends the generation: the decorations lose their colliders and are stored.</summary>
    public void Apply()
    {
        colliderList.ForEach(collider => collider.Remove());
        colliderList.Clear();
        Save("spawnMapList", Json.Write(new Serialization<SaveSpawnObjectInfo>(spawnMapList)));
        spawnMapList.Clear();
    }

    private void PlaceDecorations(int _index)
    {
        var kind = spawnMapInfoArray[_index];
        var radius = kind.MapObjectPrefab.Sample().Require<CircleCollider>().Radius;
        // The ratio is cut to a whole number and one is added: 3.7 gives four copies, 0 gives one.
        // A copy that finds no room is dropped.
        for (var copy = 0; copy <= (int)kind.Ratio; copy++)
        {
            if (FindRoomForDecoration(radius) is { } pos)
            {
                colliderList.Add(kind.MapObjectPrefab.Spawn(pos, Object).Require<CircleCollider>());
                spawnMapList.Add(new SaveSpawnObjectInfo { prefabIndex = _index, spawnPos = pos });
            }
        }
    }

    private Vector3? FindRoomForDecoration(float _radius)
    {
        for (var attempt = 0; attempt < TriesPerDecoration; attempt++)
        {
            var pos = GetRandomPos();
            // Finds earlier decorations by their colliders, which is why those stay until Apply.
            if (!Physics.IsOverlapped(pos.XY, _radius, Layers.MapObject))
            {
                return pos;
            }
        }

        return null;
    }

    private void LoadDecorations()
    {
        foreach (var stored in User.GetSaveRecord<Serialization<SaveSpawnObjectInfo>>(SaveID, "spawnMapList")?.ToList() ?? [])
        {
            // The record holds a position in the array, so reordering the array changes what
            // stored worlds show. An index past its end is skipped.
            var kind = spawnMapInfoArray.ElementAtOrDefault(stored.prefabIndex);
            kind?.MapObjectPrefab.Spawn(stored.spawnPos, Object).Require<CircleCollider>().Remove();
        }
    }
}
