/*
 * Takes the crafting stations through their jobs: choosing a recipe, paying, waiting, hurrying and
 * collecting, as well as breaking down and quitting halfway. Tests of the window click through it,
 * while others call Making, which starts a job without payment. MakingID names the running job and
 * is 0 when there is none, MakingTime is the time left, and Look tells an idle station from a busy
 * or finished one. A window stops the clock, so a job advances only while none is open.
 */
using static Tovak.CraftIds;
using static Tovak.ItemIds;

namespace Tovak.Tests;

public class StationTests
{
    private static UserDataManager User => UserDataManager.Instance;

    [Fact]
    public void EveryRecipeButTheEggsIsMadeAtSomeStation()
    {
        // Tabs, recipes under each tab and the label of the start button. An empty tab name stands
        // for a station without tabs.
        string[] materials = ["icon_type_stone", "icon_type_cloth", "icon_type_wood"];
        (int Id, string[] Tabs, int Recipes, string Start)[] stations =
        [
            (MaterialLab, materials, 5, "만들기"),
            (Refinery, materials, 4, "만들기"),
            (EquipmentLab, ["근접 무기", "원거리 무기", "모자"], 5, "만들기"),
            (ToolWorkshop, [""], 3, "만들기"),
            (Campfire, [""], 6, "요리하기"),
            (Barbecue, [""], 5, "요리하기"),
            (SmallGarden, [""], 3, "심기"),
        ];
        var recipes = DataTable.Making.Rows.Where(row => row is not EggData).ToList();
        // The ingredients of the recipes together, plus two crops that the garden takes.
        MatInfo[] stock = [.. recipes.SelectMany(row => row.MatInfo), (SweetPotato, 1), (Carrot, 1)];
        var made = new List<int>();
        foreach (var (id, tabs, count, start) in stations)
        {
            using var game = Play.NewRun(isBare: true);
            var station = game.Station<TimerObject>(id);
            foreach (var (tab, index) in tabs.SelectMany(tab => Enumerable.Range(0, count).Select(index => (tab, index))))
            {
                Array.ForEach(Enum.GetValues<UserDataManager.InventoryType>(), type => User.GetInventoryList(type).Clear());
                // Tops up to 50 instead of adding 50: an item listed by several recipes gets 0
                // from its second entry on. The bag is emptied first so that earlier products take
                // no room.
                Array.ForEach(stock, items => User.AddInventory(items.MatID, 50 - User.GetItem(items.MatID)));
                station.ShowUI();
                Array.ForEach(tab == "" ? [$"Recipe{index}", start] : new[] { tab, $"Recipe{index}", start }, game.Click);
                made.Add(station.MakingID);
                // Drops the job and sets the station up anew, so that the next recipe finds it
                // idle without waiting for this one.
                TimerManager.Instance.RemoveTimer(station);
                station.Init(id);
            }
        }

        // Both lists are sorted and compared whole, so a recipe offered at two stations fails just
        // like one offered nowhere.
        Assert.Equal(recipes.Select(row => row.UniqueID).Order(), made.Order());
    }

    [Theory]
    [InlineData(Campfire, "요리하기", Grub, 1, RoastGrub, 1, 10, QuestType.Craft_food)]
    [InlineData(Refinery, "만들기", Basalt, 10, FineBasalt, 4, 30, null)]
    [InlineData(EquipmentLab, "만들기", Twig, 2, 50001, 1, 20, QuestType.Craft_melee_weapon)]
    [InlineData(LargeGarden, "심기", SweetPotato, 4, SweetPotato, 8, 20, null)]
    public void AJobIsPaidOnceTakesItsTimeAndIsCollected(
        int id, string start, int paidID, int price, int productID, int yield, float seconds, QuestType? counted)
    {
        using var game = Play.NewRun(isBare: true);
        var station = game.Station<TimerObject>(id, (paidID, 20), (Pebble, 9), (Leaf, 9));
        var idleLook = station.Look();
        // A repeat quest that counts crafting of any kind. It is put into its slot before the job,
        // so that the end can tell which stations count towards it.
        var anything = new RepeatQuestData(0, QuestType.Craft_anything, QuestOption.Repeat, 5, Gem, 2);
        QuestManager.Instance.SetRepeatQuestData(0, anything.SaveJson());
        game.Open();
        Assert.Equal(0, Time.Scale);

        game.DoubleClick(start);
        Assert.Equal((productID, 20 - price), (station.MakingID, User.GetItem(paidID)));
        Assert.NotEqual(idleLook, station.Look());
        // Half a second short of the full time the job must still be running.
        game.Wait(seconds - 0.5f);
        Assert.False(station.IsComplete);

        // Read after the payment, because the garden takes and yields the same item: 20 less 4 is
        // 16, and the harvest of 8 makes 24.
        var before = User.GetItem(productID);
        game.Collect(station);
        Assert.Equal((0, before + yield, idleLook), (station.MakingID, User.GetItem(productID), station.Look()));
        Assert.Equal(counted == null ? [] : [counted.Value], CountedChains());
        // A job at a table does not count towards the quest; one at the other stations does.
        Assert.Equal(station is TableObject ? 0 : 1, User.GetQuestValue(anything.QuestID));
    }

    [Theory]
    [InlineData(50005, QuestType.Craft_ranged_weapon)]
    [InlineData(60002, null)]
    public void OnlyAWeaponCountsAsOne(int itemID, QuestType? counted)
    {
        using var game = Play.NewRun(isBare: true);
        var workshop = game.Station<TimerObject>(EquipmentLab);
        // Starts the job without window or payment, since the counting is what matters. The second
        // row is a hat, which advances no chain.
        workshop.Making(itemID);
        game.Collect(workshop);
        Assert.Equal(counted == null ? [] : [counted.Value], CountedChains());
    }

    [Theory]
    [InlineData(Campfire, 7, "Recipe0", "요리하기")]
    [InlineData(EquipmentLab, 9, "원거리 무기", "만들기")]
    public void StartingAJobIsAMissionsStep(int id, int mission, string choice, string start)
    {
        // The mission is set on the account before the run begins. The step counts on starting the
        // job, so nothing is collected here.
        using var game = Play.NewRun(isBare: true, account: user => user.MissionIndex = mission);
        game.Station<TimerObject>(id, (Grub, 1), (Pebble, 2), (Leaf, 2), (Twig, 2));
        game.Open();
        game.Click(choice);
        game.Click(start);
        Assert.Equal(1, User.MissionTargetValue);
    }

    [Fact]
    public void ABusyTableOffersNoPromptAndTakesNoSecondPayment()
    {
        using var game = Play.NewRun(isBare: true);
        var table = game.Station<TableObject>(MaterialLab, (Pebble, 30));
        game.Open();
        game.Click("만들기");
        game.Wait(0.5f);
        // Walks up against the table, which would bring up its prompt if it were idle.
        game.Hold(Key.W, 0.5f);
        Assert.DoesNotContain(Scene.FindAll<InteractionUI>(), balloon => balloon.IsShow);

        // Opens the window past the withheld prompt, to try a second payment. The first took 10 of
        // the 30, so 20 must remain.
        table.ShowUI();
        game.Click("만들기");
        Assert.Equal(20, User.GetItem(Pebble));
        // The job takes 60 seconds and about one has passed. A job started again would stand at
        // 60.
        Assert.InRange(table.MakingTime, 58, 59.5f);
    }

    [Fact]
    public void ATableOpensOnItsFirstRecipeAndAWorkshopOnTheLastUntilTheLanguageChanges()
    {
        using var game = Play.NewRun(isBare: true);
        var (lab, mill, workshop) = (Yard.Raise(MaterialLab), Yard.Raise(Refinery, 2), Yard.Raise(EquipmentLab, 4));
        User.AddInventory(Pebble, 7);
        // Opens the window, makes the clicks, and returns the product then selected. Single needs
        // exactly one open window, so the visit closes its own and waits before the next begins.
        string Visit(CraftObject station, params string[] clicks)
        {
            station.ShowUI();
            Array.ForEach(clicks, game.Click);
            var product = Scene.FindAll<RecipeUI>().Single(window => window.IsShow).widgets.productNameText.Text;
            game.Click("Close");
            game.Wait(0.4f);
            return product;
        }

        Assert.Equal(DataTable.Item[RareCloth].ItemName, Visit(lab, "icon_type_cloth", "Recipe4"));
        // The table has forgotten the fifth cloth recipe of the visit before and is back on its
        // first.
        Assert.Equal(DataTable.Item[Basalt].ItemName, Visit(lab));
        var table = GUIManager.Instance.TableUI.widgets;
        Assert.Equal(("7/10", "00:01:00"), (table.itemSlotArray[0].countText.Text, table.timeText.Text));
        Assert.False(table.createButton.interactable);
        Assert.Equal(DataTable.Item[FineFiber].ItemName, Visit(mill, "icon_type_cloth"));

        Visit(workshop, "Recipe2", "모자");
        // The workshop still shows the hat with which the last visit ended. After the change of
        // language it falls back to 50001.
        Assert.Equal(DataTable.Item[60002].ItemName, Visit(workshop));
        User.CurrentLanguage = Enum.GetValues<eLanguageType>().First(other => other != User.CurrentLanguage);
        LocalizingDataManager.Instance.SetLanguage(User.CurrentLanguage);
        Assert.Equal(DataTable.Item[50001].ItemName, Visit(workshop));
    }

    [Fact]
    public void HurryingCostsAGemForEveryStartedTenSecondsAndIsPaidOnce()
    {
        using var game = Play.NewRun(isBare: true);
        var grill = game.Station<GrillObject>(Campfire);
        grill.Making(RoastCarrot);
        Assert.Equal("2", TimerManager.Instance.GetTimer(grill)!.jewelText.Text);
        // Leaves 2 gems, one too few: the 24 seconds left are two full tens and one begun, which
        // cost 3.
        User.PayJewel(User.UserJewel - 2);
        game.Wait(0.4f);
        game.ClickBubble(grill);
        game.Click("즉시 완료");
        game.Until(LocalizingDataManager.GetText("잼이 부족합니다."));
        game.Click("OK");
        game.Wait(1);
        // Time stands still behind the window, so the second just waited takes nothing off the
        // job, and the refusal costs no gems.
        Assert.Equal((2, 24, 0), (User.UserJewel, (int)grill.MakingTime, Time.Scale));

        User.AddJewel(5);
        // There are now 7 gems. One payment of 3 leaves 4, where a second would leave 1.
        game.DoubleClick("즉시 완료");
        game.Frames(3);
        Assert.Equal((4, true, 1), (User.UserJewel, grill.IsComplete, Time.Scale));
    }

    [Fact]
    public void AJobThatEndsWhileItsHurryWindowOpensIsNotHurried()
    {
        using var game = Play.NewRun(isBare: true);
        var grill = game.Station<GrillObject>(Campfire);
        grill.Making(RoastCarrot);
        game.Wait(0.4f);
        game.ClickBubble(grill);
        // Ends the job while the hurry window is still coming up, so the click below finds nothing
        // to hurry. It must cost nothing, and time must run again.
        grill.SetBreak(true);
        var gems = User.UserJewel;
        game.Click("즉시 완료");
        game.Wait(1);
        Assert.Equal((gems, 0, false, 1), (User.UserJewel, grill.MakingID, TimerManager.Instance.GetTimer(grill) != null, Time.Scale));
    }

    [Theory]
    [InlineData(Campfire, BakedApple)]
    [InlineData(ToolWorkshop, BasicToolkit)]
    [InlineData(LargeGarden, Carrot)]
    public void AJobSurvivesQuittingWithItsTimeLeftAndSoDoesItsProduct(int id, int productID)
    {
        using var game = Play.NewRun(isBare: true);
        var station = game.Station<TimerObject>(id);
        station.Making(productID);
        game.Wait(15.5f);
        // Read before quitting, because the station object goes with the game; the saved value is
        // looked up by this ID.
        var (look, saveID) = (station.Look(), station.SaveID);
        game.Restart(TimeSpan.FromHours(1));
        // Of 20 seconds 15.5 have passed, which leaves 4.5. The hour away does not count.
        Assert.Equal(4.5f, User.GetSaveFloat(saveID, "MakingTime"), 0.05f);

        station = game.Resume<TimerObject>();
        // Resume quits and continues once more, and some time runs while the player walks up,
        // hence the range.
        Assert.InRange(station.MakingTime, 2, 4.5f);
        Assert.Equal(look, station.Look());
        game.Until(() => station.IsComplete, 5);
        look = station.Look();

        // This time a finished job is carried over: the product must still be waiting, and be
        // collectable.
        station = game.Resume<TimerObject>();
        Assert.Equal((true, look), (station.IsComplete, station.Look()));
        game.Collect(station);
        Assert.True(User.GetItem(productID) > 0);
    }

    /// <summary>
    /// While the job runs its ingredients come back, once it is done the product does. The refinery
    /// then gives 1 FineBasalt, not the 4 that collecting brings.
    /// </summary>
    [Theory]
    [InlineData(Refinery, FineBasalt, false, Basalt, 10)]
    [InlineData(Refinery, FineBasalt, true, FineBasalt, 1)]
    [InlineData(LargeGarden, Wheat, false, Wheat, 4)]
    [InlineData(LargeGarden, Wheat, true, Wheat, 8)]
    public void ABrokenStationGivesBackItsIngredientsOrItsProduct(int id, int productID, bool isDone, int droppedID, int count)
    {
        using var game = Play.NewRun(isBare: true);
        var station = game.Station<TimerObject>(id);
        var idleLook = station.Look();
        // Nothing was paid and the bag began without these items, so what is counted below can
        // have come just from the wreck.
        station.Making(productID);
        game.Wait(isDone ? station.MakingTime + 0.1f : 1);
        station.Die(null);
        game.Wait(1);
        Assert.Equal(count, User.GetItem(droppedID));
        Assert.Null(TimerManager.Instance.GetTimer(station));

        station = game.Resume<TimerObject>();
        // Healing the saved wreck must bring back an idle station: no job goes on and nothing is
        // handed out again.
        station.Heal(99);
        Assert.Equal((false, idleLook, count), (station.IsMaking, station.Look(), User.GetItem(droppedID)));
    }

    [Fact]
    public void DungHalvesOneGrowingTimeAndTheHarvestWaitsForRoom()
    {
        using var game = Play.NewRun(isBare: true);
        var garden = game.Station<GardenObject>(LargeGarden, (SweetPotato, 9), (Dung, 5));
        game.Open();
        game.Expect("9 / 4");
        game.Expect("5 / 4");
        game.Click("Fertilise");
        game.Click("심기");
        // The seeds cost 4 of 9 and the dung 4 of 5. The single dung left over matters below.
        Assert.Equal((5, 1), (User.GetItem(SweetPotato), User.GetItem(Dung)));
        // With dung the 20 seconds become 10. The looks are taken after 3.8, 4.2 and 10.1 seconds,
        // so the second stage begins around 4 and the third is reached by the end.
        foreach (var (seconds, stage) in new[] { (3.8f, 1), (0.4f, 2), (5.9f, 3) })
        {
            game.Wait(seconds);
            Assert.Contains($"garden_fertiliser tovak_ingame_garden_sweetpotato_{stage}", garden.Look());
        }

        // With the 5 already held this leaves room for 7, one fewer than the harvest of 8. The
        // garden keeps it whole until the deletion below makes room for the eighth.
        User.AddInventory(SweetPotato, User.GetPublicSkillInventoryValue() - 5 - 7);
        game.Collect(garden);
        Assert.True(garden.IsComplete);
        User.DeleteInventory(SweetPotato, 1);
        game.Collect(garden);

        game.Open();
        // One dung is fewer than the 4 needed, so the click has no effect: the time is the full 20
        // seconds and the dung is kept.
        game.Click("Fertilise");
        game.Click("심기");
        Assert.Equal((20, 1), (garden.GetMakingTime(), User.GetItem(Dung)));
        Assert.DoesNotContain("garden_fertiliser", garden.Look());
    }

    [Fact]
    public void TheCooksSkillShortensADish()
    {
        // Finds the character by the skill and not by a fixed ID. It has to be the current one
        // before the run begins, hence the account setup.
        var cook = DataTable.Unit.Rows.OfType<CharacterData>().First(row => row.IsSkill(SkillIds.FoodHunger)).UniqueID;
        using var game = Play.NewRun(isBare: true, account: user =>
        {
            user.AddCharacter(cook);
            user.CurrentCharacterID = cook;
        });
        var grill = game.Station<GrillObject>(Campfire);
        grill.Making(Steak);
        Assert.Equal(18, grill.MakingTime, 0.05f);
        // The dish takes 18 seconds instead of 20, and the bubble measures against the full 20: 18
        // / 20 is 0.9.
        Assert.Equal(0.9f, TimerManager.Instance.GetTimer(grill)!.timeImage.Fill, 0.01f);
    }

    [Fact]
    public void OneFireCracklesWhileAnyLitGrillIsInView()
    {
        using var game = Play.NewRun(isBare: true);
        TimerObject[] grills = [game.Station<GrillObject>(Campfire), (GrillObject)Yard.Found(Barbecue, -2, 1)];
        // Makes one change, allows time for the sound to start or stop, and counts the voices
        // playing the fire. A count of 2 would mean that each grill has its own.
        int FiresAfter(Action change)
        {
            change();
            game.Wait(1.5f);
            return game.Audio.Voices.Count(voice => voice.Name == "tovak_sound_ingame_build_fire");
        }

        Assert.Equal(1, FiresAfter(() => Array.ForEach(grills, grill => grill.Making(Steak))));
        Assert.Equal(0, FiresAfter(() => game.Teleport(20, 0)));
        Assert.Equal(1, FiresAfter(() => game.Teleport(0, 0)));
        // One grill has lost its job but the other is lit, so the fire must go on; it stops when
        // the second is put out as well.
        Assert.Equal(1, FiresAfter(grills[0].BreakReward));
        Assert.Equal(0, FiresAfter(grills[1].BreakReward));
    }

    /// <summary>The crafting chains that have made progress.</summary>
    private static QuestType[] CountedChains() =>
    [
        .. from id in User.GetQuestIDs()
           let quest = QuestManager.Instance.GetData(id)
           where quest is MainQuestData { QuestType: QuestType.Craft_food or QuestType.Craft_melee_weapon or QuestType.Craft_ranged_weapon }
           where User.GetQuestValue(id) > 0
           select quest.QuestType,
    ];
}
