namespace Tovak;

/// <summary>
/// The one way to the game's static content. The tables never change, so they are built once, on first use, and shared by every
/// application of the process.
/// </summary>
public static partial class DataTable
{
    static DataTable()
    {
        LoadFoodSkill();
        IsInit = true;
    }

    public static UnitDataTable Unit { get; } = new(LoadUnitData());
    public static CraftDataTable Craft { get; } = new(LoadCraftData());
    public static MatDataTable Mat { get; } = new(LoadMatData());
    public static PickingDataTable Picking { get; } = new(LoadPickingData());
    public static ItemDataTable Item { get; } = new(LoadItemData());
    public static MakingDataTable Making { get; } = new([.. LoadMakingData(), .. LoadEggData()]);
    public static SkillDataTable Skill { get; } = new(LoadSkillData());

    /// <summary>Every table stands. Asking builds them if nothing has yet.</summary>
    public static bool IsInit { get; }
}
