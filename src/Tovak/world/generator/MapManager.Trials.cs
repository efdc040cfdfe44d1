namespace Tovak;

// Other ways to fill the map, and lookups of its kinds, for trying out a layout. A run uses none of them.
public sealed partial class MapManager
{
    private const float RetrySeconds = 0.01f;

    /// <summary>Fills every slot of a cell, drawing the kind anew whenever a try is blocked.</summary>
    public IEnumerator<Wait> SpawnPickingTest(int _cell, int _areaCount, int _count) =>
        FillInsistently(_cell, _areaCount, _count, _ => DrawKind(_areaCount, _cell));

    /// <summary>Fills every slot of a cell with one kind each, drawn without regard to the ring.</summary>
    public IEnumerator<Wait> SpawnPickingTest2(int _cell, int _areaCount, int _count)
    {
        float[] pickingRatioArray = [.. spawnPickingDic.Values.Select(kind => Rings.Weight(kind.Level))];
        return FillInsistently(_cell, _areaCount, _count, blocked => blocked ?? DrawKind(pickingRatioArray));
    }

    /// <summary>Builds a world without decorations, one cell a frame.</summary>
    public IEnumerator<Wait> TestProc()
    {
        foreach (var cell in Cells)
        {
            FillCell(cell);
            yield return Wait.Frame;
        }

        Apply();
    }

    /// <summary>Three points, each in another ninth of the map.</summary>
    public Vector3[] GetRandomAreaPos() =>
        [.. Enumerable.Range(0, 9).OrderBy(_ => Chance.Value).Take(3).Select(area => GetRandomAreaPos(3, area))];

    public Template GetPickingPrefab(int _index) => Chance.Pick(spawnPickingDic[pickingRatioKeyArray[_index]].MapObjectPrefab);

    public int GetPickingLevel(int _uniqueID) => spawnPickingDic[_uniqueID].Level;

    public int GetPickingID(int _index) => GetPickingIndex(pickingRatioKeyArray[_index]);

    public int GetPickingIndex(int _uniqueID) => spawnPickingDic[_uniqueID].UniqueID;

    /// <summary>Takes each kind's id and size from its first template.</summary>
    public void Setting()
    {
        foreach (var kind in spawnPickingDic.Values)
        {
            var sample = kind.MapObjectPrefab[0].Sample();
            kind.UniqueID = sample.Require<PickingObject>().PickingID;
            kind.Size = sample.Require<Collider>().Bounds.Size.Length();
        }
    }

    private IEnumerator<Wait> FillInsistently(int _cell, int _areaCount, int _count, Func<SpawnMapInfo2?, SpawnMapInfo2> _nextKind)
    {
        for (var index = 0; index < _count; index++)
        {
            var kind = _nextKind(null);
            while (TryPlace(_cell, index, kind, _areaCount, [Layers.Player, Layers.MapObjectSpawner]) == null)
            {
                yield return RetrySeconds;
                yield return Wait.Frame;
                kind = _nextKind(kind);
            }

            User.PickingSave(_cell);
        }
    }
}
