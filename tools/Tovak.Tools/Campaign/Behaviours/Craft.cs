using static Tovak.ItemIds;

namespace Tovak.Tools.Campaign;

/// <summary>In the camp, takes what the stations have made and gives them new work: a dish, or a sling.</summary>
internal sealed class Craft(Bot bot) : Behaviour(bot)
{
    private const int Sling = 50005;

    /// <summary>What each station is asked for, the first choice first, with the clicks that turn to it in its window.</summary>
    private static readonly (int Station, int Product, string[] Clicks)[] Orders =
    [
        (CraftIds.Campfire, RoastGrub, ["Recipe0", "요리하기"]),
        (CraftIds.Campfire, BakedSweetPotato, ["Recipe4", "요리하기"]),
        (CraftIds.Campfire, RoastCarrot, ["Recipe5", "요리하기"]),
        (CraftIds.Campfire, FriedEgg, ["Recipe1", "요리하기"]),
        (CraftIds.EquipmentLab, Sling, ["Ranged", "Recipe0", "만들기"]),
    ];

    public static bool IsIngredient(int itemId) =>
        Orders.Any(order => DataTable.Making[order.Product].MatInfo.Any(cost => cost.MatID == itemId));

    public override bool TryStep() =>
        IsInCamp && CampPlan.Stations.Keys.Select(CampPlan.Find).OfType<TimerObject>().Any(station => station.IsLife && TryTend(station));

    private static bool IsWorthMaking(int product) =>
        User.IsCheckMat(DataTable.Making[product].MatInfo) && Bag.Count(product) < (product == Sling ? 1 : Bag.StackLimit);

    private bool TryTend(TimerObject station)
    {
        var clicks = Orders.FirstOrDefault(order => order.Station == station.UniqueID && IsWorthMaking(order.Product)).Clicks;
        var hasWork = station.IsMaking ? station.IsComplete && User.IsAddInventory(station.MakingID, 1) : clicks is not null;
        if (!hasWork || !Legs.Reach(CampPlan.DoorstepOf(station), OnTheSpot))
        {
            return hasWork;
        }

        if (station.IsMaking)
        {
            Game.Choose(TimerManager.Instance.GetTimer(station)!.itemPanel);
            Diary.Count("things made");
        }
        else if (TryPrompt(station.Object))
        {
            Game.Choose(clicks!);
        }

        return true;
    }
}
