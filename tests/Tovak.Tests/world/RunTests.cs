/*
 * Checks the life of a run from its start to its end: starter items, what a restart or crash
 * keeps, the gem reward, giving up, and a save that cannot be continued. Restart and Crash are
 * followed by Continue where the run should live on, and values to compare are read beforehand,
 * since the objects are replaced. User.IsContinue tells whether a run is left to go on with, so
 * tests of an ended run look at it or at the stored objects.
 */
namespace Tovak.Tests;

public class RunTests
{
    private static UserDataManager User => UserDataManager.Instance;

    [Fact]
    public void ANewRunCanBeContinuedAfterACrashInItsFirstFrames()
    {
        using var game = Play.NewRun();
        var (saveID, decorations) = (game.Player.SaveID, MapManager.Instance.Load("spawnMapList"));

        game.Crash();
        Assert.True(User.IsContinue);
        game.Continue();

        Assert.Equal(saveID, game.Player.SaveID);
        Assert.Equal(decorations, MapManager.Instance.Load("spawnMapList"));
        Assert.Equal(1200, Json.Read<Serialization<SaveSpawnObjectInfo>>(decorations).ToList().Count);
        Assert.True(SoundManager.IsSoundOnOff);
    }

    [Fact]
    public void AContinuedRunHasThePlaceTheBagAndTheHalfCutTreeAsTheyWereLeft()
    {
        using var game = Play.NewRun(isBare: true);
        game.Wait(1);
        game.Teleport(7, -9);
        // Grow places relative to the player: (1, 0) from (7, -9) is (8, -9). The passed 0 does
        // not matter, as the player's own blow takes 10, leaving 62 of 72.
        game.Grow(50102, 1, 0).Damage(0, game.Player);

        game.Restart();
        game.Continue();

        var tree = Assert.Single(Scene.FindAll<WoodObject>());
        Assert.Equal(new Vector2(7, -9), game.Player.Position.XY);
        Assert.Equal((new Vector2(8, -9), 62, 72), (tree.Position.XY, tree.UnitHP, tree.UnitMaxHP));
        game.Wait(1);
        // Were the starter items handed out again on continuing, there would be more than 2.
        Assert.Equal(2, User.GetItem(ItemIds.CarrotMuffin));
    }

    [Fact]
    public void TheSurvivalKitsAddToTheStarterItems()
    {
        // The kits are set on the account before the run begins, since the items are given out at
        // its start.
        using var game = Play.NewRun(
            isBare: true, account: user => user.IsBuySurvivalKit1 = user.IsBuySurvivalKit2 = user.IsBuySurvivalKit3 = true);
        game.Wait(1);

        Assert.Equal((2, 5, 5), (User.GetItem(1022), User.GetItem(1025), User.GetItem(1010)));
        // Equipment does not stack, so each pair shows as two entries with the same id.
        Assert.Equal(
            [50016, 50016, 60017, 60017, 90002, 90002],
            User.GetInventoryList(UserDataManager.InventoryType.Equipment).Select(entry => entry.UniqueID).Order());
    }

    [Theory]
    [InlineData(1, 1199, 2, 2)]
    [InlineData(2, 600, 4, 4)]
    [InlineData(6, 0, 10, 12)]
    public void TheRewardIsTwoGemsForEachSixHundredPoints(int days, int score, int gems, int withBonus)
    {
        using var game = Play.NewRun(isBare: true);
        (User.Days, User.BattleScore, User.CollectScore) = (days, score / 2, score - score / 2);

        // Day 6 without any score still gives 10, so days survived count too, 2 gems for each of
        // the five. The bonus raises 10 to 12 but leaves 4 at 4, which fits a fifth more, rounded
        // down.
        Assert.Equal((gems, withBonus), (GameManager.Current.GetRewardGem(false), GameManager.Current.GetRewardGem(true)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADevelopersBuildEndsTheRunOnP(bool isDev)
    {
        using var game = Play.NewRun(isBare: true, isDev: isDev);
        game.Key(Key.P);
        game.Wait(3);

        Assert.Equal(isDev, GUIManager.Instance.gameOverUI.Object.IsActive);
        Assert.Equal(!isDev, User.IsContinue);
    }

    [Fact]
    public void ARunThatHasEndedStoresNothing()
    {
        using var game = Play.NewRun(isBare: true);
        User.Clear(false);

        // Both ways of saving must do nothing after Clear, or a late save would bring the ended
        // run back.
        GameManager.Current.Save();
        GameManager.Current.Save("currentTime", 3f);

        Assert.False(User.IsSaveObject("GameManager"));
        Assert.False(User.IsSaveObject(game.Player.SaveID));
    }

    [Fact]
    public void GivingUpWipesTheRunAndItsCellFilesButOnlyOnYes()
    {
        using var game = Play.NewRun(isBare: true);
        // The blow gives the cell a record, so that there is something to wipe.
        game.Grow(50102, 3, 0).Damage(1, null);
        GameManager.Current.OnClickGiveUp();
        game.Click("NO");
        game.Wait(0.5f);
        Assert.True(User.IsContinue);

        GameManager.Current.OnClickGiveUp();
        game.Click("YES");
        game.Until(() => Scene.Current.Name == SceneNames.Title);
        game.SetFocus(false);

        // A time scale left at zero by the question would freeze whatever is played next.
        Assert.Equal((false, false, 1f), (User.IsContinue, User.IsSaveObject("GameManager"), Time.Scale));
        Assert.Empty(Directory.GetFiles(Path.Combine(game.DataFolder, "Picking", "2")));
    }

    [Fact]
    public void ARunWhoseCharacterIsLostGoesBackToTheTitle()
    {
        using var game = Play.NewRun(isBare: true);
        // Stores an id that belongs to no character. SaveData must follow before the crash, or the
        // change might not reach the disk.
        GameManager.Current.Save("playerObject.UniqueID", 4711);
        User.SaveData();
        game.Crash();
        game.ExpectError("에러!!");

        game.Until(() => Scene.Current.Name == SceneNames.Title);

        Assert.False(User.IsContinue);
    }

    [Fact]
    public void TheShoreStopsThePlayerAndTheHomeButtonBringsHimBack()
    {
        using var game = Play.NewRun(isBare: true);
        game.Teleport(44, 3);
        game.Hold(Key.D, 2);
        // Two seconds of walking from 44 would lead well past 45, so the upper bound shows that
        // the shore holds.
        Assert.InRange(game.Player.Position.X, 44.5f, 45);

        GameManager.Current.OnClickHome();
        game.Click("YES");
        game.Wait(0.5f);

        Assert.Equal((Vector2.Zero, 1f), (game.Player.Position.XY, Time.Scale));
    }
}
