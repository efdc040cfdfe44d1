/*
 * Buys upgrades at the fence lab and the turret lab, and compares the figures in the window with
 * the structures standing in the yard. The structures are placed and damaged first, then Open
 * raises the lab and brings up its window through the prompt. Time stands still while the window
 * is open and runs again once it is closed.
 */
using static Tovak.Tests.Yard;

namespace Tovak.Tests;

public sealed class ForgeTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each has its own run, which
    /// Dispose ends.
    /// </summary>
    private readonly Play game = Play.NewRun(isBare: true);

    private static UserDataManager User => UserDataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnUpgradeIsPaidOnceAndReachesEveryFenceDoorAndWreckOfItsKindAlone()
    {
        User.AddInventory(ItemIds.Twig, 1);
        CraftObject[] walls = [Found(10001, -5, 0), Found(11001, -5, 2), Found(10001, -5, 4), Found(10003, -5, 6)];
        walls[0].Damage(100, null);
        walls[2].Damage(999, null);
        User.AddInventory(ItemIds.FineBranch, 9);
        User.AddInventory(ItemIds.FineFiber, 9);

        Open(CraftIds.FenceLab);
        Assert.Subset(game.Texts().ToHashSet(), new HashSet<string> { "Fence Lab", "Lv 0", "266", "Lv 1", "406", "9/5" });
        game.Click("Upgrade");
        // The first click takes 5 of the 9 held; the 4 left cannot pay for a second level.
        game.Click("Upgrade");
        Assert.Subset(game.Texts().ToHashSet(), new HashSet<string> { "Lv 1", "406", "Lv 2", "576", "4/5" });
        // The maximum rises by 140, from 266 to 406, and a standing wall gains as much health: 166
        // becomes 306. The wreck stays at 0, and 10003, of another kind, keeps its 720.
        Assert.Equal([(306, 406), (406, 406), (0, 406), (720, 720)], walls.Select(wall => (wall.UnitHP, wall.UnitMaxHP)));

        game.Click("Close");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheChosenTurretGetsTheStrengthThatTheWindowPromised()
    {
        var turret = Found(20002, -5, 0);
        User.AddInventory(ItemIds.FineBasalt, 10);
        Open(CraftIds.TurretLab);
        game.Click("Basalt Turret");
        var window = GUIManager.Instance.LevelUpgradeUI;
        Assert.Equal(("375", "514"), (window.hpBeforeText.Text, window.hpAfterText.Text));
        Assert.Equal(("30", "40"), (window.attackBeforeText.Text, window.attackAfterText.Text));

        game.Click("Upgrade");
        Assert.Equal((514, 514, 40), (turret.UnitHP, turret.UnitMaxHP, turret.UnitAttackDamage));
        Assert.True(window.grayButton.IsActive);
    }

    private void Open(int forgeID)
    {
        Raise(forgeID, 0.75f);
        game.Teleport(Spot.X, 0);
        game.Wait(0.6f);
        game.Click("Prompt");
        game.Wait(0.4f);
        Assert.Equal(0, Time.Scale);
    }
}
