/*
 * Checks the houses whose workers mend damaged structures near them. A test places a house and
 * something damaged, then follows the number of workers and the health of the structure. Workers
 * need a standing house, daylight and the materials in the bag, and the tests take these away one
 * at a time. The waits leave time for workers to set out, so that a count of 0 means something.
 */
using static Tovak.Tests.Yard;

namespace Tovak.Tests;

public sealed class RepairHouseTests : IDisposable
{
    /// <summary>
    /// The house's column. CraftManager counts from 500, so the house is found again at 492, 500.
    /// </summary>
    private const int X = -8;

    private readonly Play game = Play.NewRun(isBare: true);

    private static UserDataManager User => UserDataManager.Instance;

    private static int Workers => Scene.FindAll<UnitObject>().Count(unit => unit.UniqueID is UnitIds.Beaver or UnitIds.Mice);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(CraftIds.BeaverDam, CraftIds.StoneTurret, CraftIds.TwigFence, 1)]
    [InlineData(CraftIds.MouseHouse, CraftIds.TwigDoor, CraftIds.StoneTurret, 2)]
    public void WorkersRepairTheirKindInRangeFromHalfHealthForFreeIfTheMaterialsAreHeld(int houseID, int kind, int otherKind, int workers)
    {
        User.AddInventory(ItemIds.Twig, 3);
        Found(houseID, X, 0);
        // Just the first is due. The second is raised to one point above half, the third lies 3
        // away and out of range, and the fourth is of the other kind.
        CraftObject[] crafts = [Found(kind, X + 2, -2), Found(kind, X - 2, 0), Found(kind, X, 3), Found(otherKind, X, -2)];
        Array.ForEach(crafts, craft => craft.UnitHP = craft.UnitMaxHP / 2);
        crafts[1].UnitHP++;
        User.DeleteInventory(ItemIds.Twig, User.GetItem(ItemIds.Twig));
        game.Wait(2.5f);
        Assert.Equal(0, Workers);

        User.AddInventory(ItemIds.Twig, 1);
        User.AddInventory(ItemIds.Pebble, 2);
        game.Until(() => Workers == workers, 2);
        game.Until(() => Workers == 0, 5);
        Assert.Equal([true, false, false, false], crafts.Select(craft => craft.UnitHP == craft.UnitMaxHP));
        // The materials must be held for the work to begin, but none are used up.
        Assert.Equal((1, 2), (User.GetItem(ItemIds.Twig), User.GetItem(ItemIds.Pebble)));
    }

    [Fact]
    public void WorkersAtHomeWaitOutTheNight()
    {
        User.AddInventory(ItemIds.Twig, 1);
        Found(CraftIds.MouseHouse, X, 0);
        game.BringNight();
        game.Wait(2.1f);
        // Placed and damaged after dark, so the workers have not seen it by day. They must stay in
        // now and mend it the next morning.
        var fence = Found(CraftIds.TwigFence, X + 2, -2);
        fence.UnitHP = fence.UnitMaxHP / 2;
        game.Wait(2.5f);
        Assert.Equal(0, Workers);

        GameManager.Current.EndWave();
        game.Wait(2.5f);
        game.Click("Next day");
        game.Until(() => fence.UnitHP == fence.UnitMaxHP, 6);
    }

    [Fact]
    public void WorkersComeOnlyFromAStandingHouseAndGoWithIt()
    {
        User.AddInventory(ItemIds.Twig, 1);
        var house = Found(CraftIds.MouseHouse, X, 0);
        Found(CraftIds.TwigFence, X + 2, -2).Damage(200, null);
        game.Until(() => Workers == 2, 2.5f);
        house.BaseDamage(99, null);
        game.Wait(1.2f);
        Assert.Equal(0, Workers);

        game.Restart();
        game.Continue();
        game.Wait(2.5f);
        // The fence is still damaged, so it is the house, saved as a wreck, that keeps the workers
        // away until it is healed.
        Assert.Equal(0, Workers);

        house = CraftManager.Instance.GetCraftObject(500 + X, 500)!;
        house.Heal(1);
        game.Until(() => Workers == 2, 2.5f);
        house.Object.Destroy();
        game.Frames(2);
        Assert.Equal(0, Workers);
    }
}
