using static Tovak.ItemIds;

namespace Tovak.Tools.Campaign;

/// <summary>How much the bot wants each item just now, and so each kind of node. A pebble for a turret counts 1.</summary>
internal static class Needs
{
    private const float MissionNode = 40;
    private const float PlannedMaterial = 6;

    /// <summary>With fewer meals than this in the bag, food comes first.</summary>
    private const int Provisions = 3;

    /// <summary>The worth of one node of each kind, by its drop table.</summary>
    public static Dictionary<int, float> OfNodes()
    {
        var (mission, planned) = (CampPlan.Mission, CampPlan.Materials);
        return MapManager.Instance.spawnPickingDic.Keys.ToDictionary(id => id, id =>
            DataTable.Picking[id].DropInfo.Sum(drop => drop.DropRate / 100 * OfItem(drop.DropItemID, planned))
            + (mission is { MissionType: MissionType.Collect } && mission.TargetID == id ? MissionNode : 0));
    }

    private static float OfItem(int id, MatInfo[] planned) => id switch
    {
        _ when Bag.Count(id) >= Bag.StackLimit => 0,
        _ when planned.Any(cost => cost.MatID == id && Bag.Count(id) < cost.Count) => PlannedMaterial,
        _ when DataTable.Item[id].ItemType is ItemType.Food or ItemType.Plant => Bag.Food.Sum(entry => entry.Count) < Provisions ? 40 : 4,
        Pebble => 1,
        Basalt => 4,
        Marble => 12,
        Leaf or Twig when Bag.Count(id) < 5 => 2,
        _ => 0,
    };
}
