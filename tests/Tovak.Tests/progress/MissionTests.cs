/*
 * Plays the mission chain and checks its tracker, its list and its rewards. The long test takes
 * each mission from the data, and Do turns its type into real play through Gather, Build, Open and
 * Start, which share one building tile. Progress lives in the user data as an index and a count; a
 * click on the tracker claims a finished mission, moves the index on and resets the count. The
 * other tests start partway along the chain by setting these two values before the run begins.
 */
using static Tovak.CraftIds;

namespace Tovak.Tests;

public sealed class MissionTests
{
    /// <summary>The tile on which the long test builds one thing after another.</summary>
    private static readonly (int X, int Y) Plot = (-2, -1);

    private static UserDataManager User => UserDataManager.Instance;

    private static MissionPopUI Tracker => PlayerGUIManager.Instance.missionPopUI!;

    /// <summary>
    /// Needs the missions in their order, because each claim must move the index on by one and the
    /// station left on the tile is used again when the next mission needs the same one.
    /// </summary>
    [Fact]
    public void AllMissionsAreFinishedInOrderByPlaying()
    {
        using var game = Play.NewRun(isBare: true);
        var gems = User.UserJewel;
        for (var number = 1; number <= 51; number++)
        {
            // One run has to last through the whole chain, so the timer and the bag are reset
            // before each mission, and leftovers cannot stand in for the materials it needs.
            GameManager.Current.RestartGameTimer();
            Array.ForEach(Enum.GetValues<UserDataManager.InventoryType>(), type => User.GetInventoryList(type).Clear());
            var mission = MissionManager.Instance!.GetData(number)!;
            // The target bounds the tries, so a mission whose action is not counted ends in the
            // assertion below rather than in an endless loop. The second condition stops early
            // when one action counts for more than one.
            for (var tries = 0; tries < mission.TargetValue && User.MissionTargetValue < mission.TargetValue; tries++)
            {
                Do(game, mission);
            }

            Assert.True(User.MissionTargetValue >= mission.TargetValue, $"Mission {number} stands at {User.MissionTargetValue}.");
            game.Click("Tracker");
            Assert.Equal(number + 1, User.MissionIndex);
            // The first reward entry is skipped here; gems are checked as one sum after the loop.
            foreach (var items in mission.RewardMat[1..])
            {
                // Read after the claim, so the wait succeeds only if the items come in later than
                // the click itself.
                var held = User.GetItem(items.MatID);
                game.Until(() => User.GetItem(items.MatID) >= held + items.Count, 1);
            }
        }

        // The counts add up to the 51 missions, and the products to 1455 gems.
        Assert.Equal(gems + 9 * 15 + 6 * 20 + 14 * 25 + 10 * 30 + 5 * 40 + 7 * 50, User.UserJewel);
        game.Expect("52. All done");
        Assert.DoesNotContain(Tracker.rewardIconImage, icon => icon.Object.IsActive);
        game.Click("Tracker");
        game.Until("51. Build", 1);
    }

    [Fact]
    public void AClaimPaysAtOnceAndTheCounterFollows()
    {
        // Starts one short of the target of 5, so two gatherings pass it: the count goes on to 6
        // instead of stopping.
        using var game = Play.NewRun(isBare: true, account: user => user.MissionTargetValue = 4);
        game.Expect("4 / 5");
        Assert.False(Tracker.showPanel.IsTweening);
        Gather(game, 50201);
        Gather(game, 50201);
        game.Expect("6 / 5");
        Assert.True(Tracker.showPanel.IsTweening);

        game.Click("Tracker");
        // The account has the 15 gems at once while the label still reads 100; it reaches 115
        // within two seconds.
        Assert.Equal((115, "100"), (User.UserJewel, PlayerGUIManager.Instance.jewelText.ValueText.Text));
        Assert.Equal((false, Vector2.One), (Tracker.showPanel.IsTweening, Tracker.showPanel.LocalScale));
        game.Until("115", 2);

        User.SetMissionValue(MissionType.Build, 20001);
        game.Click("Tracker");
        // Claims and restarts with no wait between them, so the payment and the move to mission 3
        // must both be saved by the claim.
        game.Restart();
        Assert.Equal((130, 3, 0), (User.UserJewel, User.MissionIndex, User.MissionTargetValue));
    }

    [Fact]
    public void AnUnfinishedMissionOpensTheListAtItselfAndTheTrackerFoldsAway()
    {
        using var game = Play.NewRun(isBare: true, account: user => (user.MissionIndex, user.MissionTargetValue) = (30, 2));
        game.Click("FoldTracker");
        Assert.False(game.Shows("30. Gather"));
        game.Click("UnfoldTracker");
        game.Click("Tracker");
        game.Wait(0.4f);

        var list = Tracker.questUI.missionScroll;
        // Keyed by mission number. Children without a MissionSlot give null, which OfType drops.
        var cells = list.Object.Children.Select(cell => cell.Get<MissionSlot>()).OfType<MissionSlot>().ToDictionary(cell => cell.SlotIndex);
        // The cursor counts cells from 0, so mission 30 is cell 29. The index has not moved, as
        // clicking an unfinished mission claims nothing.
        Assert.Equal((30, 29, 0f), (User.MissionIndex, list.CellAtCursor, Time.Scale));
        Assert.Equal(
            [("kit_panel_green", null), ("kit_panel_amber", "2 / 5"), ("kit_panel_dark", "0 / 5")],
            Enumerable.Range(29, 3).Select(number => Look(cells[number])));

        // Gives null for the count when its text is switched off, which tells a cell without a
        // count from one that reads zero.
        static (string?, string?) Look(MissionSlot cell) =>
            (cell.slotBackImage.Sprite?.Name, cell.face.targetValueText is { Object.IsActive: true } count ? count.Text : null);
    }

    [Fact]
    public void TheListColoursEachCellsTitleAndCountByWhereItStandsInTheChain()
    {
        using var game = Play.NewRun(isBare: true, account: user => (user.MissionIndex, user.MissionTargetValue) = (31, 2));
        var (gray, black, white) = (MyValue.SlotGrayColor, MyValue.ColorBlack, MyValue.ColorWhite);
        var looks = new List<(int, Color, Color)>();
        game.Choose("Quests", "Missions");
        game.Wait(0.4f);
        looks.AddRange([Look(30), Look(31), Look(32)]);

        game.Key(Key.Escape);
        game.Wait(0.5f);
        // Three more collected bring the count from 2 to the target of 5. The list is closed
        // meanwhile and has to show the new state when reopened.
        for (var count = 2; count < 5; count++)
        {
            User.SetMissionValue(MissionType.Collect, 50004);
        }

        game.Choose("Quests", "Missions");
        game.Wait(0.4f);
        looks.Add(Look(31));

        // Done, current, ahead, and current once done.
        Assert.Equal([(30, gray, gray), (31, black, black), (32, white, white), (31, gray, white)], looks);

        static (int, Color, Color) Look(int number)
        {
            var cells = Tracker.questUI.missionScroll.Object.Children.Select(cell => cell.Get<MissionSlot>());
            var face = cells.Single(cell => cell?.SlotIndex == number)!.face;
            Assert.True(face.targetValueText.Object.IsActive);
            return (number, face.titleText.Color, face.targetValueText.Color);
        }
    }

    /// <summary>
    /// The key gives far more than the target of 5. It does nothing for an ordinary player, and
    /// another key does nothing for a developer.
    /// </summary>
    [Theory]
    [InlineData(false, Key.F2, 0)]
    [InlineData(true, Key.A, 0)]
    [InlineData(true, Key.F2, 100)]
    public void OnlyADeveloperCanFinishAMissionWithAKey(bool isDev, Key key, int progress)
    {
        using var game = Play.NewRun(isBare: true, isDev: isDev);
        game.Key(key);
        game.Expect($"{progress} / 5");
    }

    /// <summary>
    /// Makes one attempt at the mission, and the caller repeats it. A type without a case does
    /// nothing, which shows up as a count that stays put.
    /// </summary>
    private static void Do(Play game, MissionData mission)
    {
        var id = mission.TargetID;
        switch (mission.MissionType)
        {
            case MissionType.Collect:
                Gather(game, id);
                break;
            case MissionType.Build:
                Build(game, id);
                break;
            case MissionType.Cook:
                Start(game, id == ItemIds.SweetPotatoCake ? Barbecue : Campfire, id, "요리하기");
                break;
            // Has to come before the general Make case, which would otherwise send the toolkit to
            // the equipment lab.
            case MissionType.Make when id == ItemIds.BasicToolkit:
                Start(game, ToolWorkshop, id, "만들기");
                break;
            case MissionType.Make:
                Start(game, EquipmentLab, id, "원거리 무기", "만들기");
                break;
            case MissionType.Get:
                // This type counts only what is picked up, so the finished product is collected
                // from the station too.
                game.Collect(Start(game, Refinery, id, "만들기"));
                break;
            case MissionType.Upgrade:
                Open(game, id < 20000 ? FenceLab : TurretLab, DataTable.Mat[id].UpgradeInfo);
                game.Choose(DataTable.Craft[id].UnitName, "Upgrade", "Close");
                break;
            case MissionType.Hatch:
                Open(game, Nest, [(id, 1)]);
                game.Choose("Hatch");
                break;
        }
    }

    /// <summary>Gathers a node that is all but used up. A carcass has to be hunted first.</summary>
    private static void Gather(Play game, int id)
    {
        // For these three IDs the animal is grown instead, under the ID raised by the offset, and
        // the carcass appears once it is dead.
        var isCarcass = id is >= 50004 and <= 50006;
        var counted = User.MissionTargetValue;
        game.Teleport(10, 10);
        var node = game.Grow(isCarcass ? id + UnitIds.CarcassOffset : id, 0.4f, 0);
        // One point left means the first hit is enough, so the wait does not depend on how tough
        // the node is.
        node.UnitHP = 1;
        game.Press(Key.Space);
        game.Until(() => !node.IsLife, 10);
        if (isCarcass)
        {
            Scene.FindAll<AnimalPickingObject>().ForEach(carcass => carcass.UnitHP = 1);
        }

        // Space stays down from the hunt to the carcass, and is released only when the mission has
        // counted.
        game.Until(() => User.MissionTargetValue > counted, 10);
        game.Release(Key.Space);
    }

    private static CraftObject Build(Play game, int id)
    {
        game.Teleport(0, 0);
        // The tile holds one building at a time, so whatever stands there is removed before the
        // next goes up.
        if (Play.CraftAt(Plot.X, Plot.Y) != null)
        {
            game.OpenBuild();
            game.ClickTile(Plot.X, Plot.Y);
            game.Answer("Remove");
        }

        var craft = game.Build(id, Plot.X, Plot.Y);
        // Build mode may still be on after placing, and is closed so that the next clicks reach
        // the game.
        if (CraftManager.Instance.IsBuild)
        {
            game.Answer("Close");
        }

        return craft;
    }

    /// <summary>Opens a station's window with the materials in the bag, building the station unless it stands there.</summary>
    private static CraftObject Open(Play game, int stationID, MatInfo[] materials)
    {
        // A different building on the tile does not count as the station; Build then removes it
        // and puts up the right one.
        var station = Play.CraftAt(Plot.X, Plot.Y) is { } built && built.UniqueID == stationID ? built : Build(game, stationID);
        Array.ForEach(materials, items => User.AddInventory(items.MatID, items.Count));
        game.Approach(station);
        game.Open();
        return station;
    }

    /// <param name="clicks">The tab, if there is one, and the button that starts the job.</param>
    private static TimerObject Start(Play game, int stationID, int productID, params string[] clicks)
    {
        var station = Open(game, stationID, DataTable.Making[productID].MatInfo);
        var picture = DataTable.Item[productID].ItemSprite;
        game.Choose(clicks[..^1]);
        // The product is found by its picture, as the first clickable thing that contains the
        // item's sprite. It must come after the tab click, since the product may not be listed
        // before.
        game.Click(UiQuery.Clickables().First(seen => seen.Object.GetAll<Image>().Any(image => image.Sprite == picture)).Centre);
        game.Choose(clicks[^1]);
        return (TimerObject)station;
    }
}
