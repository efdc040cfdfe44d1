/*
 * Checks what turns up around the player during a run: the mole, the merchant, the broken drone,
 * the airdrop crates and the tool kit. Tests shorten or wait out the timers on Run, or place a
 * visitor directly with a Spawn call on open ground. Visit then brings the player to it, and a
 * click, a key or a video leads to the reward. Resume and Crash show what of this has been stored.
 */
using static Tovak.Tests.Outings;

namespace Tovak.Tests;

public sealed class EventTests
{
    /// <summary>
    /// Null when no crate is out; two at once would make SingleOrDefault throw.
    /// </summary>
    private static AirdropObject? Crate => Run.airdropObject.SingleOrDefault(crate => crate.IsOut);

    private static Component?[] Out =>
        [.. new Component?[] { Run.moleObject, Run.blackMarketObj, Run.droneObject, Crate }.Where(it => it?.Object.IsActive == true)];

    [Fact]
    public void Events_appear_on_land_six_units_away_stay_through_a_continue_and_go_when_left_behind()
    {
        // With these three drones owned, the one that appears is expected to be the kind with the
        // sprite drone_speed_broken.
        using var game = Play.NewRun(isBare: true, account: user => Array.ForEach([30001, 30002, 30004], user.AddDrone));
        // Close to the corner: six units further out along either axis would be 50, past the 45
        // the asserts allow, so the places must be chosen on the inner side.
        game.Teleport(44, 44);
        Run.moleSpawnTime = Run.blackMarketSpawnTime = Run.droneSpawnTime = Run.airdropSpawnTime = 1;
        game.Wait(0.8f);
        Assert.Empty(Out);

        game.Until(() => Out.Length == 4, 0.3f);
        Assert.All(Out, it => Assert.Equal(6, Vector3.Distance(it!.Position, game.Player.Position), 0.05));
        Assert.All(Out, it => Assert.True(it!.Position is { X: < 45, Y: < 45 }));
        Assert.Equal("drone_speed_broken", Run.droneObject.droneRenderer.Sprite?.Name);

        var molePlace = Run.moleObject.Position;
        game.Wait(1.2f);
        Assert.Equal(molePlace, Run.moleObject.Position);

        var before = Out.Select(it => (it!.Object.Name, it.Position)).ToList();
        game.Resume();
        // Zip in the next assert stops at the shorter list, so it is this comparison that notices
        // a missing visitor.
        Assert.Equal(before.Select(it => it.Name), Out.Select(it => it!.Object.Name));
        Assert.All(before.Zip(Out), pair => Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second!.Position), 0, 0.1f));

        game.Teleport(0, -4);
        game.Wait(0.1f);
        Assert.Empty(Out);
    }

    [Fact]
    public void The_merchant_comes_after_two_minutes_away_and_his_clock_stands_still_while_he_is_out()
    {
        using var game = Play.NewRun(isBare: true);
        var merchant = Run.blackMarketObj.Object;

        // A night would end the bare run.
        Run.currentTime = 1000;
        game.Wait(119.5f);
        Assert.False(merchant.IsActive);
        game.Wait(1);
        Assert.True(merchant.IsActive);

        game.Wait(60);
        Assert.True(merchant.IsActive);
        // His clock may start only now. Had it run during the 60 seconds he was out, he would be
        // back after another 60, well before the 119 are over.
        merchant.SetActive(false);
        game.Wait(119);
        Assert.False(merchant.IsActive);
        game.Wait(1.5f);
        Assert.True(merchant.IsActive);
    }

    /// <summary>
    /// After 0.5 seconds nothing is paid and the mole comes back with the run. After 1.8 the 24
    /// gems are in and he is stored as gone, though he can still be seen.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 100, true)]
    [InlineData(1.8f, 124, false)]
    public void The_mole_is_stored_as_gone_from_the_moment_he_has_paid(float seconds, int gems, bool isBack)
    {
        using var game = Play.NewRun(isBare: true, account: user => user.IsBuyNoAds = true);
        Run.SpawnMole(OpenGround);
        game.Visit(Run.moleObject.Object);
        game.Wait(seconds);
        Assert.True(Run.moleObject.IsOut);

        game.Resume();
        Assert.Equal((gems, isBack), (User.UserJewel, Run.moleObject.IsOut));
    }

    [Fact]
    public void A_declined_mole_asks_no_more_until_he_comes_again()
    {
        using var game = Play.NewRun(isBare: true);
        Run.SpawnMole(OpenGround);
        game.Visit(Run.moleObject.Object);
        game.Click("NO");
        game.Click("Prompt");
        game.Wait(0.5f);
        Assert.False(game.Shows("YES"));

        Run.SpawnMole(OpenGround);
        game.Click("Prompt");
        game.WatchVideo();
        game.Until(() => !Run.moleObject.IsOut, 4);
        game.Expect("124");
    }

    [Fact]
    public void A_gem_crate_takes_a_key_and_pays_once_even_if_the_game_then_crashes()
    {
        using var game = Play.NewRun(isBare: true, account: user => user.PayKey(10));
        Run.SpawnAirdrop(3, OpenGround);
        // Stores the run with the crate still out, so its absence after the crash can only come
        // from the opening having been stored.
        Run.SaveToDisk();
        game.Visit(Crate!.Object);
        game.Click("YES");
        game.Until("You have no key.");
        game.Click("OK");

        User.AddKey(1);
        game.Click("Prompt");
        game.Click("YES");
        game.Until(() => User.UserJewel > 100, 2);
        // Lets the rest of the gems arrive before the total is noted.
        game.Wait(1.2f);
        var gems = User.UserJewel;
        Assert.InRange(gems, 140, 160);
        Assert.Equal((0, 1), (User.UserKey, Progress(QuestType.Open_rare_strongbox)));

        game.Crash();
        game.Continue();
        Assert.Equal((gems, null), (User.UserJewel, Crate));
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(31, 2)]
    [InlineData(32, 3)]
    public void A_feast_crate_adds_equipment_and_rare_materials_by_the_day(int day, int each)
    {
        using var game = Play.NewRun(seed: day, isBare: true);
        User.Days = day;
        Run.SpawnAirdrop(2, OpenGround);
        // Held on to because Crate turns null once the crate has been opened, and its equipment
        // table is read after that.
        var crate = Crate!;
        game.Visit(crate.Object);
        game.Click("YES");
        game.Until(() => Crate == null, 4);

        Assert.Equal(1, crate.equipmentItemTable.Sum(User.GetItem));
        // Materials that did not come are left out, and the others must agree: counts of 2, 0 and
        // 2 give the single value 2.
        Assert.Equal([each], new[] { Rare.Cloth, Rare.Stone, Rare.Wood }.Where(count => count > 0).Distinct());
    }

    [Fact]
    public void A_broken_drone_flies_with_the_player_after_a_video()
    {
        using var game = Play.NewRun(isBare: true);
        var health = game.Player.UnitMaxHP;
        Run.SpawnDrone(OpenGround, 30002);
        game.Visit(Run.droneObject.Object);
        game.WatchVideo();
        Assert.Equal((health + 240, false), (game.Player.UnitMaxHP, Run.droneObject.IsOut));
    }

    [Fact]
    public void The_tool_kit_stays_ready_until_the_bag_has_room_for_it()
    {
        using var game = Play.NewRun(isBare: true, account: user => user.IsBuyNoAds = true);
        Assert.DoesNotContain("ToolKit", game.Clickables());
        Run.toolKitCooltime = 0.5f;
        game.Wait(0.6f);
        game.Resume();
        // Fills the bag until 90004 no longer fits; deleting one 90001 further down makes room for
        // it.
        while (User.IsAddInventory(90004, 1))
        {
            User.AddInventory(90001, 1);
        }

        game.Click("ToolKit");
        game.Until("There is no room in your bag.");
        game.Click("OK");
        User.DeleteInventory(90001, 1);
        game.Click("ToolKit");
        game.Wait(1);
        Assert.Equal(1, User.GetItem(90004));
        Assert.False(PlayerGUIManager.Instance.toolKitAdsSlot.IsActive);
    }
}
