/*
 * Checks what stands in the camp when a run begins: two turrets and two fences on fixed tiles,
 * chosen by account flags. Each test opens its own run, passing flags through the account callback
 * where they matter, and reads tiles back with Play.CraftAt; a restart followed by Continue shows
 * what the record keeps.
 */
namespace Tovak.Tests;

public sealed class StartingCampTests
{
    /// <summary>
    /// The last row owns both kits but is untaught, and still gets the plain ids 20001 and 10001.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 20001, 10001)]
    [InlineData(true, true, false, 20002, 10003)]
    [InlineData(true, true, true, 20003, 10004)]
    [InlineData(false, true, true, 20001, 10001)]
    public void TheKitsImproveTheCampOnceTheTutorialIsOver(bool isTaught, bool hasKit1, bool hasKit3, int turret, int fence)
    {
        using var game = Play.NewRun(
            isBare: true,
            account: user => (user.IsTutorial, user.IsBuySurvivalKit1, user.IsBuySurvivalKit3) = (isTaught, hasKit1, hasKit3));
        CraftObject[] camp = [Play.CraftAt(1, -1)!, Play.CraftAt(1, 1)!, Play.CraftAt(2, -1)!, Play.CraftAt(2, 1)!];
        Assert.Equal([turret, turret, fence, fence], camp.Select(craft => craft.UniqueID));
        // Ruins of an untaught run have 0 health yet count as alive, so IsLife can't be derived
        // from UnitHP here.
        Assert.All(camp, craft => Assert.Equal((true, isTaught ? craft.UnitMaxHP : 0), (craft.IsLife, craft.UnitHP)));
        game.Expect("4/21");
    }

    [Fact]
    public void TheAntennaKeepsItsTileButIsNoPartOfTheCamp()
    {
        using var game = Play.NewRun(isBare: true);
        game.Restart();
        game.Continue();
        Assert.Equal((CraftIds.Antenna, true), (Play.CraftAt(-1, -3)?.UniqueID, Play.CraftAt(-1, -3)?.IsLife));

        game.OpenBuild();
        game.ClickTile(-1, -3);
        Assert.Equal(CraftManager.CraftMode.Active, CraftManager.Instance.craftMode);
        // Index 496499 is row 496, column 499, so tile (-1, -4), beside the antenna's.
        Assert.Null(CraftManager.Instance.GetActiveTile(496499));
    }

    [Fact]
    public void TheTutorialsRuinsAreStillRuinsAfterAContinue()
    {
        using var game = Play.NewRun(isBare: true, account: user => user.IsTutorial = false);
        // The flag changes before the restart, so ruins at 0 health must come from the record, not
        // from the flag.
        UserDataManager.Instance.IsTutorial = true;
        game.Restart();
        game.Continue();

        Assert.All([Play.CraftAt(1, -1)!, Play.CraftAt(2, 1)!], ruin =>
            Assert.Equal((0, true), (ruin.UnitHP, ruin.Object.Require<UnitCraftAnim>().IsBreak())));
    }

    [Theory]
    [InlineData(0, CraftIds.TwigFence)]
    [InlineData(1, CraftIds.TwigDoor)]
    public void ADoorThatIsPutUpWithoutItsPriceStaysAFence(int twigs, int expected)
    {
        using var game = Play.NewRun(isBare: true);
        UserDataManager.Instance.AddInventory(ItemIds.Twig, twigs);

        // The door costs one twig; with none, a fence goes up instead.
        CraftManager.Instance.CreateCraft(TileManager.Instance.CreateTile(new TileIndex(502, 500)), CraftIds.TwigDoor);

        Assert.Equal((expected, 0), (Play.CraftAt(2, 0)?.UniqueID, UserDataManager.Instance.GetItem(ItemIds.Twig)));
    }
}
