namespace Tovak;

/// <summary>The geometry of the diamond grid that the camp stands on. The grid is only arithmetic: nothing is kept for a tile.</summary>
public sealed partial class TileManager : Component
{
    /// <summary>The grid's size in tiles. The camp's fixed tiles, such as 500500, count on this width.</summary>
    public int width = 1000;
    public int height = 1000;

    /// <summary>How far one step along an axis goes sideways and up: half a tile's width and half its height.</summary>
    public float widthSize = 0.4f;
    public float heightSize = 0.28f;

    public static TileManager Instance => Shared<TileManager>.Required;

    /// <summary>Where grid point (0, 0) lies, such that the grid's middle is one step above this object.</summary>
    private Vector2 StartPos => new(
        Position.X - (widthSize * (width * 0.5f) - widthSize * (height * 0.5f)),
        Position.Y + heightSize - heightSize * (width + height) / 2);

    /// <summary>The flat index of a row (y) and a column (x).</summary>
    public int GetIndex(int _row, int _column) => _column + _row * width;

    public int GetIndex(TileIndex _tile) => GetIndex(_tile.y, _tile.x);

    /// <summary>The row and the column of a flat index.</summary>
    public int[] GetIndex(int _index) => [_index / width, _index % width];

    public TileIndex GetIndexVector(int _index) => new(_index % width, _index / width);

    /// <summary>The flat index of the tile that lies so many steps from another.</summary>
    public int Step(int _index, int _x, int _y) => _index + GetIndex(_y, _x);

    /// <summary>Where a grid point lies in the world. Fractions give the points between the tiles' centres.</summary>
    public Vector3 GetTilePos(float _x, float _y)
    {
        var start = StartPos;
        return new Vector3(start.X + widthSize * _x - widthSize * _y, start.Y + heightSize * _x + heightSize * _y, 0);
    }

    public Vector3 GetTilePos(int _index) => GetTilePos(_index % width, _index / width);

    /// <summary>A footprint's middle: half way from its main tile to its marked one. With none marked, the world's origin.</summary>
    public Vector3 GetCenterPos(int _index, OrderedDictionary<PossibleInfo, bool> _footprint, bool _isFlip)
    {
        var main = GetIndexVector(_index);
        foreach (var (offset, isMarked) in _footprint)
        {
            if (isMarked)
            {
                var marked = offset.Flipped(_isFlip);
                return GetTilePos(main.x + marked.x * 0.5f, main.y + marked.y * 0.5f);
            }
        }

        return Vector3.Zero;
    }

    /// <summary>From a footprint's middle to its main tile. With no tile marked, nothing.</summary>
    public Vector3 GetCenterDis(int _index, OrderedDictionary<PossibleInfo, bool> _footprint, bool _isFlip) =>
        _footprint.ContainsValue(true) ? GetTilePos(_index) - GetCenterPos(_index, _footprint, _isFlip) : Vector3.Zero;

    /// <summary>The tile whose diamond holds a point of the world.</summary>
    public TileIndex GetIndexByPos(Vector3 _pos)
    {
        var steps = (_pos.XY - StartPos) / new Vector2(widthSize, heightSize);
        return new TileIndex(Math.Abs((int)((steps.X + steps.Y) * 0.5f + 0.5f)), Math.Abs((int)((steps.X - steps.Y) * 0.5f - 0.5f)));
    }

    /// <inheritdoc cref="GetIndexByPos"/>
    public TileIndex GetIndexVectorByPos(Vector3 _pos) => GetIndexByPos(_pos);

    /// <summary>The flat index of the tile under a point of the world.</summary>
    public int GetIndexAt(Vector3 _pos) => GetIndex(GetIndexByPos(_pos));

    /// <summary>The flat indices of the square that reaches so many tiles to each side of one, row by row.</summary>
    public IEnumerable<int> Block(int _index, int _reach)
    {
        for (var y = -_reach; y <= _reach; y++)
        {
            for (var x = -_reach; x <= _reach; x++)
            {
                yield return Step(_index, x, y);
            }
        }
    }

    protected override void OnCreate()
    {
        Shared<TileManager>.Value = this;
        ObjectPoolManager.Regist(PoolKey, tileTemplate, TilesInAdvance);
    }
}
