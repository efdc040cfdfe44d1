namespace Tovak.Tools.Campaign;

/// <summary>In the camp, repairs what is damaged and builds what can be paid for. A weak turret makes way for a better one.</summary>
internal sealed class Build(Bot bot) : Behaviour(bot)
{
    private static bool IsFull => Player.CraftEnergy >= Player.MaxCraftEnergy;

    private static CraftObject? Weakest => CampPlan.Structures
        .Where(craft => craft is { IsPlayerBuild: true, UniqueID: CraftIds.StoneTurret or CraftIds.BasaltTurret })
        .MinBy(craft => (craft.UniqueID, craft.UnitHP));

    public override bool TryStep()
    {
        if (!IsInCamp || NextJob() is not { } job)
        {
            return false;
        }

        // The view follows each job, so the menu is opened anew for the next, with the whole camp in sight.
        if (Legs.Reach(CampPlan.Middle, OnTheSpot))
        {
            Game.OpenBuild();
            job();
            Game.Choose("Close");
        }

        return true;
    }

    private static bool CanRepair(CraftObject craft) => craft.IsBreak() && User.IsCheckItem(CraftManager.GetRepairCost(craft.UniqueID));

    /// <summary>Whether a turret can be paid for without touching what the plan is saving up.</summary>
    private static bool CanSpare(int turretId) => DataTable.Mat[turretId].CraftInfo.All(cost =>
        Bag.Count(cost.MatID) >= cost.Count + CampPlan.Materials.Where(saved => saved.MatID == cost.MatID).Sum(saved => saved.Count));

    private Action? NextJob()
    {
        if (CampPlan.Structures.FirstOrDefault(CanRepair) is { } damaged)
        {
            return () => Order(damaged, "Repair", "repairs");
        }

        var wanted = CampPlan.Wanted;
        var next = wanted is { } id && BuildUI.IsCheckMat(id) ? id : CampPlan.Turrets.FirstOrDefault(CanSpare);
        return next == 0 ? null
            : !IsFull ? () => Place(next)
            : Weakest is { } weakest && (next == wanted || next > weakest.UniqueID) ? () => Order(weakest, "Remove", "broken up")
            : null;
    }

    private void Place(int craftId)
    {
        var (x, y) = CampPlan.Stations.TryGetValue(craftId, out var plot) ? plot : CampPlan.NextTile();
        Game.Place(craftId, x, y);
        Diary.Count(CraftIds.IsTurret(craftId) ? "turrets" : "other structures");
    }

    private void Order(CraftObject craft, string button, string deed)
    {
        var (x, y) = CampPlan.TileOf(craft);
        Game.ClickTile(x, y);
        Game.Answer(button);
        Diary.Count(deed);
    }
}
