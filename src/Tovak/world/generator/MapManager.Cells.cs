namespace Tovak;

// The grid of cells: filling them with spawn points, replacing used ones, and writing those round the player.
public sealed partial class MapManager
{
    private const float CellCheckSeconds = 1;

    /// <summary>What a new spawn point keeps clear of.</summary>
    private static readonly int[] Obstacles =
        [Layers.Player, Layers.MapObjectSpawner, Layers.Default, Layers.Enemy, Layers.Door, Layers.Fixture, Layers.Picking, Layers.Wall];

    private int currentCeilIndex = -1;
    private float time;

    /// <summary>Spawn points generated in this scene, less those removed.</summary>
    public int AllCount { get; private set; }

    /// <summary>The cell that holds a point, in a grid of that many cells a side.</summary>
    public int GetAreaIndexByPos(int _count, Vector3 _pos)
    {
        var (column, row) = ColumnAndRow(_count, _pos);
        return column + _count * row;
    }

    /// <summary>A random point in a cell of a grid of that many cells a side.</summary>
    public Vector3 GetRandomAreaPos(int _count, int _index)
    {
        var (step, column, row) = (Step(_count), _index % _count, _index / _count);
        return new Vector3(
            Chance.Range(mapWidthSizeMin + step * column, mapWidthSizeMin + step * (column + 1)),
            Chance.Range(mapHeightSizeMin + step * row, mapHeightSizeMin + step * (row + 1)),
            0);
    }

    /// <summary>Makes a spawn point for a kind of resource, and stores its record.</summary>
    public TestObject AddSpawnPoint(int _ceilIndex, int _index, SpawnMapInfo2 _kind, Vector2 _pos)
    {
        var point = mapObjectSpawnerPrefab.Spawn(_pos.WithZ(-1), Object).Require<TestObject>();
        point.Object.Require<CircleCollider>().Radius = _kind.Size;
        point.Init(_ceilIndex, _index, _kind.UniqueID);
        point.Save(false);
        AllCount++;
        return point;
    }

    /// <summary>Makes a blank spawn point, to be loaded.</summary>
    public TestObject SpawnPickingObjectSpawner(int _ceilIndex, int _index)
    {
        var point = mapObjectSpawnerPrefab.Spawn(Object).Require<TestObject>();
        point.Init(_ceilIndex, _index);
        return point;
    }

    /// <summary>Forgets a used spawn point, and tries once to put a new one somewhere in its cell.</summary>
    public void RemovePickingObject(int _ceilIndex, int _pickingIndex)
    {
        User.RemovePicking(_ceilIndex, _pickingIndex);
        AllCount--;
        TryPlace(_ceilIndex, _pickingIndex, DrawKind(AreaCount, _ceilIndex), AreaCount, Obstacles);
    }

    protected override void OnUpdate()
    {
        time += Time.Delta;
        if (time >= CellCheckSeconds)
        {
            time = 0;
            SaveCellsRoundPlayer();
        }
    }

    private float Step(int _count) => 2 * mapWidthSizeMax / _count;

    private (int Column, int Row) ColumnAndRow(int _count, Vector3 _pos) =>
        ((int)((mapWidthSizeMax + _pos.X) / Step(_count)), (int)((mapWidthSizeMax + _pos.Y) / Step(_count)));

    private void FillCell(int _cell)
    {
        for (var index = 0; index < PointsPerCell; index++)
        {
            TryPlace(_cell, index, DrawKind(AreaCount, _cell), AreaCount, Obstacles);
        }
    }

    private void LoadCell(int _cell)
    {
        foreach (var index in User.GetPickingIndexes(_cell))
        {
            SpawnPickingObjectSpawner(_cell, index).Load(_cell, index);
        }
    }

    /// <summary>A kind of resource, by the weights of the ring at a random point of the cell.</summary>
    private SpawnMapInfo2 DrawKind(int _areaCount, int _cell) =>
        DrawKind(pickingCreateChanceArray[Rings.At(GetRandomAreaPos(_areaCount, _cell).XY)]);

    private SpawnMapInfo2 DrawKind(float[] _weights) => spawnPickingDic[pickingRatioKeyArray[MyHelper.GetRatioIndex(_weights)]];

    private TestObject? TryPlace(int _cell, int _index, SpawnMapInfo2 _kind, int _areaCount, ReadOnlySpan<int> _obstacles)
    {
        var pos = GetRandomAreaPos(_areaCount, _cell).XY;
        return !Physics.IsOverlapped(pos, _kind.Size, _obstacles) ? AddSpawnPoint(_cell, _index, _kind, pos) : null;
    }

    private void SaveCellsRoundPlayer()
    {
        if (PlayerObject.Instance is not { } player || GetAreaIndexByPos(AreaCount, player.Position) == currentCeilIndex)
        {
            return;
        }

        currentCeilIndex = GetAreaIndexByPos(AreaCount, player.Position);
        var middle = ColumnAndRow(AreaCount, player.Position);
        for (var row = Math.Max(middle.Row - 1, 0); row <= Math.Min(middle.Row + 1, AreaCount - 1); row++)
        {
            for (var column = Math.Max(middle.Column - 1, 0); column <= Math.Min(middle.Column + 1, AreaCount - 1); column++)
            {
                User.PickingSave(column + AreaCount * row);
            }
        }
    }
}
