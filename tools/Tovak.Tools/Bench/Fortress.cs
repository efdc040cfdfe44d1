using Tile = (int X, int Y);

namespace Tovak.Tools.Bench;

/// <summary>A full camp: stations in the middle, a ring of turrets, a double wall, and a flock of pets.</summary>
internal static class Fortress
{
    public const int FenceCount = 120;
    public const int TurretCount = 40;
    public const int PetCount = 20;

    /// <summary>In tiles from the middle, as all the rings are.</summary>
    public const int OuterWall = 8;

    private const int TurretRing = 5;

    /// <summary>At these levels the wall holds against the thirtieth night's enemies, and several of them fall every second.</summary>
    private const int WallLevel = 30;
    private const int WeaponLevel = 16;

    /// <summary>Between the turrets and the wall, where the pets notice the enemies and the fight is in view.</summary>
    public static Vector2 Post => Play.TilePlace(-6, -6);

    public static List<CraftObject> Fences => CraftManager.Instance.Crafts.FindAll(craft => CraftIds.IsFence(craft.UniqueID));

    public static List<CraftObject> Turrets => CraftManager.Instance.Crafts.FindAll(craft => CraftIds.IsTurret(craft.UniqueID));

    /// <summary>Builds it round the camp that a run starts with.</summary>
    public static void Build()
    {
        var (turrets, fences, stations) = (BuildUI.TabCraftIDs[0], BuildUI.TabCraftIDs[1], BuildUI.TabCraftIDs[2]);
        Upgrade(fences, WallLevel);
        Upgrade(turrets, WeaponLevel);
        UserDataManager.Instance.PetUpgradeLevel = WeaponLevel;
        Fill(Ring(OuterWall).Concat(Ring(OuterWall - 1)), fences, FenceCount - Fences.Count);
        Fill(Ring(TurretRing), turrets, TurretCount - Turrets.Count);
        Fill(Ring(3).Where(tile => tile.X % 3 == 0 && tile.Y % 3 == 0), stations, stations.Count);
        CraftManager.Instance.UpdateCraftMaxHP();
        FillFlock();
    }

    public static void FillFlock()
    {
        for (var count = PlayerObject.Current.GetPetCount(); count < PetCount; count++)
        {
            PlayerObject.Current.AddPet(Chance.Range(UnitIds.Dragon, UnitIds.Toucan + 1), "");
        }
    }

    public static IEnumerable<Tile> Ring(int reach) =>
        from x in Enumerable.Range(-reach, 2 * reach + 1)
        from y in Enumerable.Range(-reach, 2 * reach + 1)
        where Math.Max(Math.Abs(x), Math.Abs(y)) == reach
        select (x, y);

    private static void Upgrade(IEnumerable<int> kinds, int level)
    {
        foreach (var kind in kinds.SelectMany(kind => Enumerable.Repeat(kind, level)))
        {
            UserDataManager.Instance.CraftLevelUP(kind);
        }
    }

    private static void Fill(IEnumerable<Tile> tiles, IReadOnlyList<int> kinds, int count)
    {
        foreach (var (index, (x, y)) in tiles.Where(tile => Play.CraftAt(tile.X, tile.Y) is null).Take(count).Index())
        {
            Play.PutUp(kinds[index % kinds.Count], x, y);
        }
    }
}
