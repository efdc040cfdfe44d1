namespace Tovak;

// The window: those tiles of the buildable area that lie around the player, shown while build mode is open.
public sealed partial class CraftManager
{
    private const int CampCenter = 500500;
    private const int WindowSize = 16;

    private readonly Dictionary<int, TileObject> tileActiveDic = [];

    /// <summary>The shown tile of that index, if there is one.</summary>
    public TileObject? GetActiveTile(int _index) => tileActiveDic.GetValueOrDefault(_index);

    /// <summary>The square of that side round a tile, row by row, with null where no tile is shown.</summary>
    public TileObject?[] GetTileAround(TileObject _tile, int _size) => [.. Grid.Block(_tile.TileIndex, _size / 2).Select(GetActiveTile)];

    /// <summary>Brings the window up to date with the area and the registry. Tiles that stay are kept, so nothing flickers.</summary>
    private void ShowVaildTile()
    {
        OpenBlock(CampCenter);
        obstacleDic.Clear();
        foreach (var index in WindowIndexes())
        {
            if (tilePossibleDic.TryGetValue(index, out var isFree))
            {
                var tile = tileActiveDic[index] = GetActiveTile(index) ?? Grid.CreateTile(Grid.GetIndexVector(index));
                tile.ClearCraft(false);
                tile.ResetVaild(true);
                tile.IsBuildPossible = isFree;
            }
            else if (tileActiveDic.Remove(index, out var tile))
            {
                Grid.HideTile(tile);
            }
        }

        foreach (var (index, tile) in tileActiveDic)
        {
            if (tileDic.TryGetValue(index, out var craft) && craft.TileIndex == index)
            {
                Attach(craft, tile);
            }

            tile.possible = IsFree(tile);
        }

        ShowTutorialTiles();
    }

    private void HideTile()
    {
        foreach (var tile in tileActiveDic.Values)
        {
            Grid.HideTile(tile);
        }

        tileActiveDic.Clear();
        obstacleDic.Clear();
    }

    private IEnumerable<int> WindowIndexes()
    {
        var corner = Grid.Step(Grid.GetIndexAt(target.Position), -WindowSize / 2, -WindowSize / 2);
        return Enumerable.Range(0, WindowSize * WindowSize).Select(i => Grid.Step(corner, i % WindowSize, i / WindowSize));
    }

    /// <summary>A structure that reaches out of the window stays in the dimmed world.</summary>
    private void Attach(CraftObject _craft, TileObject _mainTile)
    {
        if (!_craft.GetLink().All(tileActiveDic.ContainsKey))
        {
            return;
        }

        _craft.SetBuildMode(true);
        _craft.SetOrder(BuildOrder.Structure);
        _mainTile.SetCraft(_craft);
        foreach (var tile in Shown(_craft.GetLink()))
        {
            tile.LinkCraft(_mainTile);
        }
    }

    private List<TileObject> Shown(IEnumerable<int> _indexes) => [.. _indexes.Select(GetActiveTile).OfType<TileObject>()];

    /// <summary>Each structure on a shown tile, once.</summary>
    private List<CraftObject> ShownCrafts() =>
        [.. tileActiveDic.Values.Where(tile => !tile.IsLink).Select(tile => tile.GetCraftObject()).OfType<CraftObject>()];

    private void ResetColors()
    {
        foreach (var tile in tileActiveDic.Values)
        {
            tile.ResetVaild(true);
        }
    }

    /// <summary>Fades every tile out but those under a structure, which turn white, or red where it may not stand.</summary>
    private void ShowOnly(CraftObject _craft, bool _isAllowed)
    {
        foreach (var tile in tileActiveDic.Values)
        {
            tile.SetCursor(false);
        }

        foreach (var tile in Shown(Footprint(_craft)))
        {
            tile.ColorEffect(_isAllowed ? MyValue.WhiteColor : MyValue.UnvaildTileColor);
        }
    }
}
