/*
 * Plays through the development scenes by pressing labels, clicking tiles and holding keys, then
 * checks the state of the game's managers and objects. Open starts a scene in development mode and
 * lets it settle, and WalkUpTo brings the player to a craft and answers its prompt. Choose presses
 * its labels in order, so each list is a path through the panels, in which a label must be on show
 * when its turn comes. Each test disposes its own game.
 */
using Tovak.Dev;

namespace Tovak.Tests;

public sealed class PrototypeTests
{
    [Fact]
    public void At_home_the_player_builds_and_moves_but_never_repairs_and_the_way_leads_on_to_a_run()
    {
        using var game = Open("HomeScene");
        var fence = game.Build(CraftIds.TwigFence, -1, -1);
        game.OpenBuild();
        game.ClickTile(-1, -1);
        game.Wait(0.5f);
        Assert.False(game.Shows("Repair"));
        game.Answer("Move");
        game.ClickTile(-2, -1);
        game.Answer("OK");
        // Being the same object shows that the fence was moved, not built anew.
        Assert.Same(fence, Play.CraftAt(-2, -1));
        // Building at home must leave no saved craft list behind.
        Assert.Null(UserDataManager.Instance.GetSaveRecord<Serialization<SaveCraftInfo>>("CraftManager", "saveList"));

        game.Choose("Close", "Grill", "Close", "Table", "Close", "Lobby", "Play");
        game.Wait(2);
        game.Hold(Key.A, 0.5f);
        // Holding A has to move the player left, which shows that the path ended in a playable
        // run.
        Assert.True(game.Player.Position.X < -0.2f);
    }

    [Fact]
    public void The_pet_home_opens_its_incubator_and_keeps_the_view_in_its_yard()
    {
        using var game = Open("LobbyScene");
        game.Choose("Home", "Prompt");
        Assert.True(PetHomeManager.Instance.PetIncubatorUI.IsShow);

        game.Choose("Close");
        game.Hold(Key.A, 5);
        Assert.InRange(PlayerObject.Current.Position.X, -4.5f, -3);
        // Five seconds of walking left are enough to reach the yard's edge at -4.5, where the
        // view's left side stops too.
        Assert.Equal(-4.5f, Camera.Main!.View.Min.X, 0.05f);
    }

    [Fact]
    public void The_pet_house_is_hurried_from_its_panel_once_and_the_panel_goes_when_the_time_is_up()
    {
        using var game = Open("PetScene");
        var (house, user) = (Scene.FindAll<PetHouseObject>()[0], UserDataManager.Instance);
        var gems = user.UserJewel;
        game.Choose("Pets", "Close", "Choose", "Close", "Brood", "Timer");
        game.Until("0:28");
        // The second click of the pair must not charge again: the price of 3 gems is taken once.
        game.DoubleClick("Hurry");
        game.Wait(0.5f);
        Assert.Equal((true, gems - 3), (house.IsComplete, user.UserJewel));

        // This round is left to run out by itself, and the open panel must then take its Hurry
        // button away.
        game.Choose("Timer", "Brood", "Timer");
        game.Until(() => house.IsComplete, 31);
        game.Wait(0.5f);
        Assert.False(game.Shows("Hurry"));
    }

    [Fact]
    public void The_stone_market_scrolls_to_its_tab_and_charges_only_for_its_first_product()
    {
        using var game = Open("DemoScene");
        var gems = UserDataManager.Instance.UserJewel;
        game.Choose("Market", "Buy0", "YES", "icon_type_cloth", "Buy5", "YES");
        // Both products are confirmed but only the first costs a gem. The time scale is 0 because
        // the market is still open.
        Assert.Equal((gems - 1, 0f), (UserDataManager.Instance.UserJewel, Time.Scale));
    }

    [Fact]
    public void The_demonstration_opens_the_drafts()
    {
        using var game = Open("GoToDemoScene");
        game.Choose("Turrets");
        game.Expect("HP : 24\n0.45/sec");
        game.Choose("Close", "Upgrade");
        Assert.Equal(0, Time.Scale);
        game.Choose("Close");

        WalkUpTo<UpgradeObject>(game);
        // Opened by walking up to its object, the upgrade panel leaves time running, whereas the
        // Upgrade button above stopped it.
        Assert.Equal((true, 1f), (GUIManager.Instance.UpgradeUI!.IsShow, Time.Scale));
        game.Choose("Close");

        WalkUpTo<BedroomObject>(game);
        game.Expect("Characters");
        game.Choose("Back");
        Assert.False(game.Shows("Characters"));
    }

    [Fact]
    public void The_scaffolds_count_frames_and_hear_only_their_own_clicks()
    {
        using var game = Open("DemoScene");
        game.Until("16.7ms (60.0) //worst : 60.0");

        var (crate, clicks) = (Scene.FindAll<TestInteractionClick>()[0], 0);
        crate.clickEvent.AddRunTime(() => clicks++);
        // One unit to the right misses the crate, so only the second click counts.
        game.ClickWorld(crate.Position.XY + Vector2.UnitX);
        game.ClickWorld(crate.Position.XY);
        Assert.Equal(1, clicks);
    }

    private static Play Open(string scene)
    {
        var game = Play.Start(scene: scene, isDev: true);
        game.Wait(0.5f);
        return game;
    }

    private static void WalkUpTo<T>(Play game) where T : CraftObject
    {
        // The player is put 0.45 below the craft, near enough for its prompt to appear during the
        // wait.
        PlayerObject.Current.MovePosition(Scene.FindAll<T>()[0].Position - Vector3.UnitY * 0.45f);
        game.Wait(1);
        game.Choose("Prompt");
    }
}
