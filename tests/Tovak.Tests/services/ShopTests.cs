/*
 * Checks what shop purchases grant, what they cost, and what remains of them after a restart or in
 * a run. The tests enter from the title, from character selection or from a new run, and buy
 * either through the buttons or directly through OnBuyProduct. Holdings condenses what the account
 * owns into one line of text, so a single comparison also reveals anything granted by mistake.
 */
using static Tovak.Tests.Menus;

namespace Tovak.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// The two numbers are the gems from the first purchase and from the second. Index 6 gives 200
    /// + 200 = 400 in the end, whereas the starter package gives 1000 + 0, because its gems come
    /// once.
    /// </summary>
    [Theory]
    [InlineData(0, "starterpackage", 1000, 0, "starter kit1")]
    [InlineData(1, "survivalkit1", 0, 0, "kit1")]
    [InlineData(2, "survivalkit2", 0, 0, "kit2")]
    [InlineData(3, "survivalkit3", 0, 0, "kit3")]
    [InlineData(4, "allcharacter", 0, 0, "characters 10001 10002 10003 10004 10005")]
    [InlineData(5, "alldrone", 0, 0, "drones 30001 30002 30003 30004")]
    [InlineData(6, "gem1", 200, 200, "")]
    [InlineData(7, "gem2", 550, 550, "")]
    [InlineData(8, "gem3", 1100, 1100, "")]
    [InlineData(9, "gem4", 2300, 2300, "")]
    [InlineData(10, "gem5", 6000, 6000, "")]
    [InlineData(11, "noads", 100, 0, "noads")]
    [InlineData(12, "totem_dragon", 0, 0, "dragon 11101x1")]
    public void A_bundle_grants_its_contents_and_is_reported_each_time(int index, string code, int gems, int gemsAgain, string holdings)
    {
        using var game = AtSelect(gems: 0);
        InAppShopUI.Instance!.OnBuyProduct(index);
        Assert.Equal(gems, User.UserJewel);
        InAppShopUI.Instance.OnBuyProduct(index);
        // An index past the last product in the table must change nothing: the code, the number of
        // reports and the holdings are still those of the product bought before.
        InAppShopUI.Instance.OnBuyProduct(13);

        Assert.Equal($"tovak_product_{code}", InAppShopUI.Instance.Object.Require<Vostrel.Event.VostrelTracker>().inappCode);
        Assert.Equal(2, game.Logged.Count(entry => entry.Line.EndsWith($"purchase of tovak_product_{code}")));
        // The holdings are compared after a restart, so they have to come from storage and not
        // from memory.
        game.Restart();
        Assert.Equal((gems + gemsAgain, holdings), (User.UserJewel, Holdings()));
    }

    [Fact]
    public void Kits_take_turns_and_reach_the_next_run_although_the_player_quit_before_it()
    {
        using var game = AtTitle();
        game.Click("Start");
        game.UntilLoaded(SceneNames.Select);
        game.Choose("Shop", "StarterPackage");
        // The starter package also sets the flag of the first kit, so that kit is no longer on
        // offer.
        Assert.False(game.Shows("SurvivalKit1"));
        game.Choose("SurvivalKit2", "SurvivalKit3");
        Assert.Equal(2, game.Texts().Count(text => text == "Owned"));

        // The game restarts between the purchase and the run, so the goods have to be kept in
        // storage until a run can take them.
        game.Restart();
        game.Until("Start");
        game.Click("Start");
        game.UntilLoaded(SceneNames.Select);
        game.Click("출발");
        game.UntilLoaded(SceneNames.Game);
        game.Wait(6);

        Assert.Equal(1100, User.UserJewel);
        Assert.Equal([5, 5], new[] { ItemIds.Steak, ItemIds.MeatPie }.Select(User.GetItem));
        Assert.Equal(2, User.GetInventoryList(UserDataManager.InventoryType.Equipment).Count(item => item.UniqueID == 50016));
    }

    /// <summary>
    /// Keys0 costs 50 gems for 5 keys: 60 - 50 = 10 gems and 10 + 5 = 15 keys. Keys1 costs 100 for
    /// 11. The rows with 49 and 99 gems are one short, and neither gems nor keys may change.
    /// </summary>
    [Theory]
    [InlineData("Keys0", 49, 49, 10)]
    [InlineData("Keys0", 60, 10, 15)]
    [InlineData("Keys1", 99, 99, 10)]
    [InlineData("Keys1", 100, 0, 21)]
    public void Keys_are_sold_only_to_those_who_can_pay(string offer, int gems, int gemsLeft, int keys)
    {
        using var game = AtSelect(gems);
        game.Choose("Shop", "열쇠", offer, "YES");
        Assert.Equal((gemsLeft, keys), (User.UserJewel, User.UserKey));
    }

    [Fact]
    public void The_free_key_cools_down_in_a_paused_game_and_across_a_restart()
    {
        using var game = Play.NewRun(isBare: true);
        game.Choose("Keys", "FreeKey", "YES");
        game.Until(() => User.UserKey == 11);
        game.Until("00:28");

        // About 28 seconds are left, and 24 of them pass while the game is closed. Some four
        // remain, so the button must still be locked when the shop is opened again.
        game.Restart(after: TimeSpan.FromSeconds(24));
        game.Continue();
        game.Choose("Keys");
        Assert.False(InAppShopUI.Instance!.keyRewardButton.interactable);
        game.Until("00:01");
        game.Wait(2.2f);
        Assert.True(InAppShopUI.Instance.keyRewardButton.interactable);
        // The scale is still 0 after the countdown has ended, so the cooldown cannot depend on
        // game time.
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void In_a_run_companions_join_at_once_and_the_shop_leaves_time_and_the_counters_as_it_found_them()
    {
        using var game = Play.NewRun(isBare: true);
        var gems = Scene.Find("Gems")!;
        // Remembered because the gem counter must be under this same parent again once the windows
        // are closed.
        var hud = gems.Parent;
        game.Choose("Shop", "TotemDragon", "Close");
        Assert.True(game.Player.IsHasPet(11101));
        Assert.Equal(1, Time.Scale);

        var antenna = GUIManager.Instance.CharacterSkillUI;
        antenna.Show();
        game.Choose("드론", "Gems");
        InAppShopUI.Instance!.OnBuyProduct(5);
        // Escape closes the shop alone. The antenna window beneath it stays open, and time remains
        // stopped until that is closed too.
        game.Key(Key.Escape);
        game.Wait(0.5f);
        Assert.Equal((true, false, 0f), (antenna.IsShow, InAppShopUI.Instance.IsShow, Time.Scale));
        Assert.DoesNotContain(antenna.dronePriceButton, button => button.IsActive);
        Assert.Equal(4, Scene.FindAll<DroneObject>().Count);

        game.Choose("Close");
        Assert.Equal((1f, hud), (Time.Scale, gems.Parent));
    }

    /// <summary>The flags that are set, then the evolved characters, the drones, and the pets with their hatch counts.</summary>
    private static string Holdings()
    {
        (bool IsSet, string Name)[] flags =
        [
            (User.IsBuyStarterPackage, "starter"), (User.IsBuySurvivalKit1, "kit1"), (User.IsBuySurvivalKit2, "kit2"),
            (User.IsBuySurvivalKit3, "kit3"), (User.IsBuyAllCharacter, "characters"), (User.IsBuyAllDrone, "drones"),
            (User.IsBuyNoAds, "noads"), (User.IsBuyTotemDragon, "dragon"),
        ];
        // The order is fixed, since the result is compared as text. The drone range runs to 30005,
        // one past the four in the bundle, so an extra drone would show up. A pet appears as its
        // ID and hatch count, such as 11101x1.
        string[] all =
        [
            .. flags.Where(flag => flag.IsSet).Select(flag => flag.Name),
            .. Enumerable.Range(10001, 5).Where(id => User.GetCharacter(id)?.IsLimited == true).Select(id => $"{id}"),
            .. Enumerable.Range(30001, 5).Where(User.IsHasDrone).Select(id => $"{id}"),
            .. User.GetPetList().Select(id => $"{id}x{User.GetPetHatchCount(id)}"),
        ];
        return string.Join(' ', all);
    }
}
