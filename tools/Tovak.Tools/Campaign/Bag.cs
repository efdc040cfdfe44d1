using static Tovak.UserDataManager;

namespace Tovak.Tools.Campaign;

/// <summary>What the bot carries, and the clicks that use it or throw it away.</summary>
internal sealed class Bag(Play game)
{
    private const int RaresForRepair = 10;

    public static IReadOnlyList<int> Rares { get; } = [ItemIds.RareCloth, ItemIds.RareStone, ItemIds.RareWood];

    public static List<PlayerItemData> Food => User.GetInventoryList(InventoryType.Food);

    public static List<PlayerItemData> Gear => User.GetInventoryList(InventoryType.Equipment);

    public static int StackLimit => User.GetPublicSkillInventoryValue();

    private static UserDataManager User => UserDataManager.Instance;

    public static int Count(int itemId) => User.GetItem(itemId);

    /// <summary>Whether this is a rare material of which the airplane needs more.</summary>
    public static bool IsLacking(int itemId) => Rares.Contains(itemId) && Count(itemId) < RaresForRepair;

    /// <summary>Eats one of an entry, or puts it on.</summary>
    public void Use(PlayerItemData entry)
    {
        var tab = User.GetInventoryType(DataTable.Item[entry.UniqueID].ItemType);
        game.Click("Bag");
        game.Click(tab == InventoryType.Food ? "icon_type_food" : "icon_type_weapon");
        game.Click($"Slot{User.GetInventoryList(tab).IndexOf(entry)}");
        game.Click("사용");
        game.Click("CloseBag");
        game.Wait(Play.WindowRest);
    }
}
