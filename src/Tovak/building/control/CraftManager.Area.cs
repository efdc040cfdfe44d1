namespace Tovak;

// The buildable area, which grows by a block around every occupied tile, and the test of whether a footprint fits into it.
public sealed partial class CraftManager
{
    /// <summary>How many tiles the area reaches to each side of an occupied one.</summary>
    private const int AreaReach = 2;
    private const float ObstacleRadius = 6;

    /// <summary>The area's tiles: true where free, false where something stands.</summary>
    private readonly Dictionary<int, bool> tilePossibleDic = [];

    /// <summary>The tiles on which an enemy or a resource stood when build mode opened.</summary>
    private readonly HashSet<int> obstacleDic = [];

    /// <summary>Whether every tile under a structure is free for it, or its own already.</summary>
    public bool IsCheckCraftRange(CraftObject _craft) => IsCheckCraftRange(_craft, _craft.IsFlip);

    /// <summary>The same, were it mirrored or not.</summary>
    public bool IsCheckCraftRange(CraftObject _craft, bool _isFlip) =>
        Footprint(_craft.TileIndex, _craft.GetPossibleDic().Keys, _isFlip).All(index =>
            tileDic.GetValueOrDefault(index) == _craft || GetActiveTile(index) is { possible: true, IsBuildPossible: true });

    /// <summary>Colours the tiles under the structure in hand, and tells whether it may stand there.</summary>
    public bool BatchTileCheck()
    {
        if (CurrentCraft is not { } craft)
        {
            return false;
        }

        CheckFance(craft, true);
        var fits = IsCheckCraftRange(craft);
        ShowOnly(craft, fits);
        return fits;
    }

    private static IEnumerable<int> Footprint(CraftObject _craft) =>
        Footprint(_craft.TileIndex, _craft.GetPossibleDic().Keys, _craft.IsFlip);

    private static IEnumerable<int> Footprint(int _mainIndex, IEnumerable<PossibleInfo> _offsets, bool _isFlip) =>
        _offsets.Select(offset => offset.Flipped(_isFlip)).Select(offset => Grid.Step(_mainIndex, offset.x, offset.y));

    private bool IsFree(TileObject _tile) => _tile.IsBuildPossible && !IsBatch(_tile.TileIndex);

    /// <summary>Marks a tile as occupied and widens the area around it. A field fixture widens nothing.</summary>
    private void AddPossible(int _tileIndex)
    {
        if (tileDic.GetValueOrDefault(_tileIndex)?.IsBatchedCraft != true)
        {
            OpenBlock(_tileIndex);
        }

        tilePossibleDic[_tileIndex] = false;
    }

    /// <summary>Takes the block around a tile that was freed out of the area, but for what other structures still cover.</summary>
    private void RemovePossible(int _tileIndex)
    {
        foreach (var index in Grid.Block(_tileIndex, AreaReach))
        {
            tilePossibleDic.Remove(index);
        }

        foreach (var index in Grid.Block(_tileIndex, 2 * AreaReach).Where(IsBatch))
        {
            AddPossible(index);
        }
    }

    private void OpenBlock(int _tileIndex)
    {
        foreach (var index in Grid.Block(_tileIndex, AreaReach))
        {
            tilePossibleDic.TryAdd(index, true);
        }
    }

    private void CheckObstacle()
    {
        foreach (var hit in Physics.Overlap(playerObject.Position.XY, ObstacleRadius, Layers.Enemy, Layers.Picking))
        {
            obstacleDic.Add(Grid.GetIndexAt(hit.Position));
        }
    }
}
