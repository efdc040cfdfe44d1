namespace Tovak;

// How fences join up, and where they may not stand.
public sealed partial class CraftManager
{
    private const int StraightShape = 0;
    private const int FourWayShape = 6;

    /// <summary>A tile's four neighbours along the axes, in the order of the bits of <see cref="Sides"/>.</summary>
    private static readonly IReadOnlyList<PossibleInfo> Cross = [new(0, -1), new(0, 1), new(-1, 0), new(1, 0)];
    private static readonly IReadOnlyList<PossibleInfo> Diagonals = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    [Flags]
    private enum Sides
    {
        None = 0,
        YMinus = 1,
        YPlus = 2,
        XMinus = 4,
        XPlus = 8,
        AlongY = YMinus | YPlus,
        AlongX = XMinus | XPlus,
    }

    /// <summary>Whether the id is a fence's or a door's.</summary>
    public static bool IsFence(int _craftID) => CraftIds.IsFence(_craftID) || CraftIds.IsDoor(_craftID);

    /// <summary>Only a straight piece of plain fence can become a door.</summary>
    public static bool IsFenceBuildDoor(TileObject _tile) => CraftIds.IsFence(_tile.UniqueID) && ShapeOn(_tile) == StraightShape;

    /// <summary>Gives a fence or door the shape that joins its neighbours, and with <paramref name="_isCheck"/> those theirs.</summary>
    public void CheckFance(CraftObject _craft, bool _isCheck)
    {
        if (!IsFence(_craft.UniqueID))
        {
            return;
        }

        var neighbours = GetFenceTileCross(_craft);
        var sides = (Sides)neighbours.Select((neighbour, i) => neighbour == null ? 0 : 1 << i).Sum();

        // Alone, it keeps the shape and the turn that it had.
        if (sides != Sides.None)
        {
            Join(_craft, sides);
        }

        _craft.Save();
        if (_isCheck)
        {
            Reshape(neighbours);
        }
    }

    /// <summary>The fences and doors at (x, y - 1), (x, y + 1), (x - 1, y) and (x + 1, y), the one in hand included.</summary>
    public CraftObject?[] GetFenceTileCross(CraftObject _craft) =>
    [
        .. from offset in Cross
           let index = Grid.Step(_craft.TileIndex, offset.x, offset.y)
           let craft = tileDic.GetValueOrDefault(index) ?? (CurrentCraftTile?.TileIndex == index ? CurrentCraft : null)
           select craft != null && IsFence(craft.UniqueID) ? craft : null,
    ];

    /// <summary>The same four in their order round the tile: (x, y - 1), (x + 1, y), (x, y + 1) and (x - 1, y).</summary>
    public CraftObject?[] GetFenceTileCrossTRBL(CraftObject _craft)
    {
        var cross = GetFenceTileCross(_craft);
        return [cross[0], cross[3], cross[1], cross[2]];
    }

    private static void Join(CraftObject _craft, Sides _sides)
    {
        var (shape, isTurned) = ShapeFor(_sides);

        // A door has only the straight shape: its other looks are those of standing open.
        var isDoor = CraftIds.IsDoor(_craft.UniqueID);
        if (!isDoor)
        {
            _craft.SetState(shape);
        }

        if (isTurned is { } turned && (!isDoor || shape == StraightShape))
        {
            Turn(_craft, turned);
            _craft.IsRotate = false;
        }
    }

    /// <summary>The shape that meets the sides, and whether it takes a half turn. A four-way piece keeps its turn, and whether it may be mirrored by hand.</summary>
#pragma warning disable format
    private static (int Shape, bool? IsTurned) ShapeFor(Sides _sides) => _sides switch
    {
        Sides.AlongY | Sides.AlongX                 => (FourWayShape, null),
        Sides.AlongY | Sides.XPlus                  => (5, true),
        Sides.AlongX | Sides.YPlus                  => (5, false),
        Sides.AlongY | Sides.XMinus                 => (4, false),
        Sides.AlongX | Sides.YMinus                 => (4, true),
        Sides.YMinus | Sides.XMinus                 => (3, false),
        Sides.YPlus  | Sides.XPlus                  => (2, false),
        Sides.YPlus  | Sides.XMinus                 => (1, false),
        Sides.YMinus | Sides.XPlus                  => (1, true),
        Sides.XMinus or Sides.XPlus or Sides.AlongX => (StraightShape, true),
        _                                           => (StraightShape, false),
    };
#pragma warning restore format

    private static int ShapeOn(TileObject? _tile) => _tile?.GetCraftObject()?.UnitAnim?.CurrentAnimKey ?? StraightShape;

    /// <summary>The flip goes with the half turn, so that a door made of a fence always stands in its line.</summary>
    private static void Turn(CraftObject _craft, bool _isTurned)
    {
        _craft.IsFlip = _isTurned;
        _craft.RotateBuild(_isTurned);
    }

    private void Reshape(IEnumerable<CraftObject?> _fences)
    {
        foreach (var fence in _fences.OfType<CraftObject>())
        {
            CheckFance(fence, false);
        }
    }

    private TileObject? Beside(TileObject _tile, int _x, int _y) => GetActiveTile(Grid.Step(_tile.TileIndex, _x, _y));

    private bool HasFenceBeside(TileObject _tile, int _x, int _y) => CraftIds.IsFence(Beside(_tile, _x, _y)?.UniqueID ?? 0);

    /// <summary>Whether a fence here would be the fourth of a solid square.</summary>
    private bool ClosesBlock(TileObject _tile) => Diagonals.Any(corner =>
        HasFenceBeside(_tile, corner.x, 0) && HasFenceBeside(_tile, 0, corner.y) && HasFenceBeside(_tile, corner.x, corner.y)
        && ShapeOn(Beside(_tile, corner.x, corner.y)) != StraightShape);

    /// <summary>Whether an empty tile lies before or behind a door. An unmirrored door is walked through along x.</summary>
    private bool IsDoorway(TileObject _tile) => _tile.UniqueID == 0 && Cross.Any(offset =>
        Beside(_tile, offset.x, offset.y)?.GetCraftObject() is { } door
        && CraftIds.IsDoor(door.UniqueID) && door.IsFlip == (offset.x == 0));
}
