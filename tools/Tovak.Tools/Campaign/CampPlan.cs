using Tile = (int X, int Y);

namespace Tovak.Tools.Campaign;

/// <summary>The camp that the bot builds: turrets round the spot where it stands at night, with a lane and the gate leading out.</summary>
internal static class CampPlan
{
    private const int Reach = 4;

    /// <summary>The later missions ask for stations that the bot has no use for.</summary>
    private const int LastMission = 14;

    /// <summary>The best first.</summary>
    public static IReadOnlyList<int> Turrets { get; } = [CraftIds.MarbleTurret, CraftIds.BasaltTurret, CraftIds.StoneTurret];

    /// <summary>The stations line the lane, as the antenna does.</summary>
    public static IReadOnlyDictionary<int, Tile> Stations { get; } = new Dictionary<int, Tile>
    {
        [CraftIds.Campfire] = (1, -2),
        [CraftIds.EquipmentLab] = (-2, -1),
    };

    public static Vector2 Middle => Play.TilePlace(0, 0);

    /// <summary>What stands in the camp and may be repaired or broken up.</summary>
    public static IEnumerable<CraftObject> Structures => CraftManager.Instance.Crafts.Where(craft => !craft.IsBatchedCraft);

    /// <summary>The free tile nearest to the middle that is kept for nothing else.</summary>
    public static Tile NextTile() =>
        (from x in Enumerable.Range(-Reach, 2 * Reach + 1)
         from y in Enumerable.Range(-Reach, 2 * Reach + 1)
         where Play.CraftAt(x, y) is null && !IsKept((x, y))
         orderby x * x + y * y
         select (x, y)).First();

    /// <summary>The mission that is asked for now, for as long as the bot follows them.</summary>
    public static MissionData? Mission =>
        UserDataManager.Instance.MissionIndex is <= LastMission and var number ? MissionManager.Instance?.GetData(number) : null;

    /// <summary>What is to be built before any more turrets: what the mission asks for or needs, and a fire to cook on.</summary>
    public static int? Wanted => Mission switch
    {
        { MissionType: MissionType.Build } => Mission.TargetID,
        { MissionType: MissionType.Make } when Find(CraftIds.EquipmentLab) is null => CraftIds.EquipmentLab,
        null or { MissionType: MissionType.Cook } when Find(CraftIds.Campfire) is null => CraftIds.Campfire,
        _ => null,
    };

    /// <summary>What that takes, or what the mission wants made.</summary>
    public static MatInfo[] Materials =>
        Wanted is { } craftId ? DataTable.Mat[craftId].CraftInfo
        : Mission is { MissionType: MissionType.Cook or MissionType.Make } mission ? DataTable.Making[mission.TargetID].MatInfo
        : [];

    public static CraftObject? Find(int craftId) => CraftManager.Instance.Crafts.Find(craft => craft.UniqueID == craftId);

    public static Tile TileOf(CraftObject craft)
    {
        var grid = TileManager.Instance;
        var (tile, middle) = (grid.GetIndexVector(craft.TileIndex), grid.GetIndexByPos(Middle.WithZ(0)));
        return (tile.x - middle.x, tile.y - middle.y);
    }

    /// <summary>The place in the lane from which a station's prompt shows.</summary>
    public static Vector2 DoorstepOf(CraftObject station) => Play.TilePlace(0.15f * Math.Sign(TileOf(station).X), TileOf(station).Y);

    private static bool IsKept(Tile tile) =>
        tile is (0, <= 0) or ( > 0, 0) || Stations.Any(plot =>
            CraftManager.FootprintOf(plot.Key).Keys.Any(offset => tile == (plot.Value.X + offset.x, plot.Value.Y + offset.y)));
}
