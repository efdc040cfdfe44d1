using Dunmere;

namespace Tovak.Tools;

/// <summary>
/// What a player has, as texts that can be compared across a restart. The stamps are a number that the playing process raises in the
/// account and in the run as it goes, and so tell how old the file is from which each was loaded.
/// </summary>
internal sealed record Progress(int AccountStamp, int? RunStamp, bool IsRevived, string Account, string Run, string World, string Camp)
{
    private const string StampKey = "crashStamp";
    private const int CellCount = MapManager.AreaCount * MapManager.AreaCount;

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>The camp is known only in the game scene.</summary>
    public static Progress Now() => new(
        Preferences.Current.GetInt(StampKey),
        PlayerPrefs.HasKey(StampKey) ? PlayerPrefs.GetInt(StampKey) : null,
        User.IsRevived,
        $"tutorial {User.IsTutorial} gems {User.UserJewel} keys {User.UserKey} pets {string.Join(',', User.GetPetList())}"
            + $" rare {User.RareClothItemCount},{User.RareStoneItemCount},{User.RareWoodItemCount} mission {User.MissionIndex}"
            + $" units {string.Join(',', DataTable.Unit.Rows.Select(row => row.UniqueID).Where(id => User.IsHasCharacter(id) || User.IsHasDrone(id)))}"
            + $" skills {string.Join(',', SkillIds.Shared.Select(User.GetPublicSkillLevel))}",
        $"running {User.IsContinue} day {User.Days} scores {User.BattleScore},{User.CollectScore} fog {User.FogDic.Count} bag "
            + string.Join(',', Enum.GetValues<UserDataManager.InventoryType>().SelectMany(User.GetInventoryList)
                .Select(stack => $"{stack.Count}x{stack.UniqueID}")),
        User.IsContinue ? DescribeWorld() : "",
        GameManager.Instance != null && User.IsContinue ? CampStanding() : "");

    /// <summary>The number of cells that the game knows.</summary>
    public static int Cells => User.GetPickingSize();

    public static void Stamp()
    {
        var stamp = Preferences.Current.GetInt(StampKey) + 1;
        Preferences.Current.SetInt(StampKey, stamp);
        PlayerPrefs.SetInt(StampKey, stamp);
    }

    /// <summary>Whether what was loaded is that save or a later one.</summary>
    public bool IsNoOlderThan(Progress saved) =>
        AccountStamp >= saved.AccountStamp
        && (RunStamp is not { } stamp ? WasRunEnded() : stamp >= saved.RunStamp || (IsRevived && !saved.IsRevived));

    /// <summary>Ending a run empties its file but for one entry, which a lost file would not have.</summary>
    private static bool WasRunEnded() => PlayerPrefs.HasKey("isSelectContinue");

    /// <summary>The resources that are used up. Of the rest of the world the game writes only some, and fills in what is missing.</summary>
    private static string DescribeWorld() => string.Join(
        ',',
        from cell in Enumerable.Range(0, CellCount)
        from index in User.GetPickingIndexes(cell)
        where Json.Read<Serialization<string, string>>(User.GetSavePicking(cell, index)).ToDictionary()["isDestroy"] == bool.TrueString
        select $"{cell}.{index}");

    /// <summary>What stands in the camp of the open run, whether or not it is still going. Not their health: a continued night goes on at once.</summary>
    public static string CampStanding() =>
        string.Join(',', CraftManager.Instance.Crafts.Select(craft => $"{craft.UniqueID}@{craft.TileIndex}").Order(StringComparer.Ordinal));
}
