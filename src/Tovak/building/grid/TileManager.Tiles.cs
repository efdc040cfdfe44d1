namespace Tovak;

// The pooled objects that stand for tiles while somebody looks at them.
public sealed partial class TileManager
{
    public required Template tileTemplate;

    /// <summary>Other looks for a tile, from which <see cref="RandomTile"/> picks.</summary>
    public Sprite?[] tileSprite = [];

    private const string PoolKey = "tile_object";
    private const int TilesInAdvance = 20;

    /// <summary>The tiles that are handed out, oldest first.</summary>
    private readonly List<TileObject> tileList = [];

    /// <summary>Hands out an invisible, empty tile.</summary>
    public TileObject CreateTile(TileIndex _tile)
    {
        var tile = ObjectPoolManager.Spawn(PoolKey, GetTilePos(_tile.x, _tile.y), Object)!.Require<TileObject>();
        tile.TileIndex = GetIndex(_tile);
        tile.Object.Name = $"Tile ({tile.TileIndex})";
        tileList.Add(tile);
        return tile;
    }

    /// <summary>Hands out a square of tiles, row by row. An odd <paramref name="_dis"/> is the length of its side.</summary>
    public List<TileObject> CreateTiles(TileIndex _center, int _dis) =>
        [.. Block(GetIndex(_center), _dis / 2).Select(index => CreateTile(GetIndexVector(index)))];

    /// <summary>Takes a tile back. The structure on it stays where it is.</summary>
    public void HideTile(TileObject _tile)
    {
        if (tileList.Remove(_tile))
        {
            _tile.ClearCraft(false);
            _tile.ClearColor();
            _tile.Object.SetActive(false);
        }
    }

    /// <summary>A tile by its place among those that are handed out.</summary>
    public TileObject GetTile(int _position) => tileList[_position];

    /// <summary>The same, were all the grid's tiles handed out row by row.</summary>
    public TileObject GetTile(int _x, int _y) => GetTile(GetIndex(_y, _x));

    public void RandomTile()
    {
        foreach (var tile in tileList)
        {
            tile.renderer.Sprite = Chance.Pick(tileSprite);
            tile.renderer.Object.LocalScale = new Vector2(Chance.Range(0, 2) == 0 ? -1 : 1, 1);
        }
    }
}
