/*
 * Plays two runs on a fully endowed account, both begun by StartRichRun, which sets the shared
 * game field that the other methods drive. OnIsland's steps build on each other: ReadHud turns on
 * the tool kit slot that ReadMenus clicks, and Escape comes last because it leaves the island's
 * scene. ToTheEnd is a launch of its own that beats one night's wave and collects the reward.
 * Visit reaches things standing in the world and hands back the window to browse.
 */
namespace Tovak.Tools;

// A long run of an account that has everything: the HUD, the camp's windows, the field's, a night, and the way off the island.
internal sealed partial class Tour
{
    private static GameManager Run => GameManager.Current;

    private void OnIsland()
    {
        using var launch = StartRichRun(isBare: false);
        GUIManager.Instance.SetDays(User.Days);
        ReadHud();
        ReadMissions();
        ReadMenus();
        ReadBuildMode();
        VisitStations();
        VisitField();
        SpendNight();
        Escape();
    }

    private void ToTheEnd()
    {
        using var launch = StartRichRun(isBare: true);
        game.BringNight();
        game.KillWave();
        game.Until("보상 받기");
        game.Choose("보상 받기");
        game.Wait(6);
        See("last-result");
    }

    /// <summary>
    /// Play.NewRun takes the place of Start here, so the account callback has to set the tour's
    /// language itself. SettleFully comes after the run has been made. The caller disposes the
    /// returned Play.
    /// </summary>
    private Play StartRichRun(bool isBare)
    {
        game = Play.NewRun(isBare: isBare, account: user =>
        {
            user.CurrentLanguage = language;
            RichAccount.EndowFully();
        });
        RichAccount.SettleFully();
        return game;
    }

    /// <summary>
    /// The English name is used whatever the tour's language, so a station's stop is named alike in
    /// each: "Camp Fire" would give camp-fire.
    /// </summary>
    private static string Slug(CraftObject craft) =>
        LocalizingDataManager.Table.Find(DataTable.Craft[craft.UniqueID].UnitNameKey, eLanguageType.EN)!
            .Replace(' ', '-').ToLowerInvariant();

    /// <summary>Every item's toast and every badge's pop-up, and then all that the HUD can show at once.</summary>
    private void ReadHud()
    {
        var hud = PlayerGUIManager.Instance;
        var gear = User.GetInventoryList(User.GetInventoryType(DataTable.Item[ItemIds.Pistol].ItemType));
        game.Player.ToggleEquip(gear[0]);
        game.Wait(1);
        See("day");
        // The pop-up is read while the badge is held down, so Release has to follow See.
        foreach (var badge in hud.foodSkillDic.Keys)
        {
            hud.SetFoodSkill(badge, 599);
            game.Frames();
            game.Press(hud.foodSkillDic[badge].UiRect.Bounds.Center);
            game.Wait(Rest);
            See("badge", isPictured: badge == nameof(CAttackSpeedSkill));
            game.Release();
        }

        DataTable.Item.Rows.TakeLast(4).ToList().ForEach(item => hud.AddDropItem(new() { UniqueID = item.UniqueID, Count = 99 }));
        hud.SetToolKitSlot(true);
        GUIManager.Instance.SetDayEvening(10);
        GUIManager.Instance.ShowNotice();
        game.Wait(1);
        See("full-hud");
        // Each name is put on a toast that is already up. With frames: 0 the game doesn't advance
        // between names, so the toast can't run out before the table does. First throws if no
        // toast is active.
        foreach (var item in DataTable.Item.Rows)
        {
            hud.dropItemSlotList.First(toast => toast.Object.IsActive).SetName(item.ItemNameKey);
            Read(frames: 0);
        }

        GUIManager.Instance.SetDayTime(false);
        // The keys are copied first, so that EndFoodSkill can take entries out while the loop
        // runs.
        hud.foodSkillDic.Keys.ToList().ForEach(hud.EndFoodSkill);
        game.Wait(6);
    }

    private void ReadMissions()
    {
        // Counts up from 1 until GetData gives null, and that last round is read too.
        // MissionTargetValue is set one below the goal: a TargetValue of 5 gives 4, and no mission
        // gives 0.
        for (var (index, isLast) = (1, false); !isLast; index++)
        {
            var mission = MissionManager.Instance!.GetData(index);
            (User.MissionIndex, User.MissionTargetValue, isLast) = (index, mission?.TargetValue - 1 ?? 0, mission == null);
            PlayerGUIManager.Instance.UpdateMission();
            Read();
        }

        game.Choose("Quests");
        Browse("quests", Shown<QuestUI>()[0]);
        foreach (var type in Enum.GetValues<QuestType>())
        {
            // The repeat quests are drawn by chance, and have the narrowest rows.
            Shown<QuestSlot>()[0].SetDsc(LocalizingDataManager.GetText(QuestManager.GetDsc(type)));
            Read();
        }

        game.Choose("미션");
        var list = Shown<QuestUI>()[0].missionScroll;
        // Refills from every fourth cell, so a list of 10 is read from 0, 4 and 8. Rows are
        // skipped if fewer than four fit in view.
        for (var cell = 0; cell < list.TotalCount; cell += 4)
        {
            list.Refill(cell);
            Read();
        }

        Back();
        // The loop above left the index where there is no mission, so it is set again for the
        // stops that follow.
        User.MissionIndex = 20;
        PlayerGUIManager.Instance.UpdateMission();
    }

    private void ReadMenus()
    {
        game.Choose("Bag");
        Browse("bag", Shown<BagUI>()[0]);
        Back();
        game.Choose("Book");
        Browse("book", Shown<BookUI>()[0]);
        Back();
        foreach (var button in (string[])["Shop", "Settings", "Map"])
        {
            game.Choose(button);
            See(button.ToLowerInvariant());
            Back();
        }

        game.Choose("ToolKit", "YES");
        See("video");
        game.Wait(4);
        See("message");
        game.Choose("OK");
    }

    private void ReadBuildMode()
    {
        // Damage of one less than UnitHP, 99 for 100, hurts the craft without using up its hit
        // points. A craft must stand at 2, 1, where the balloon is opened below.
        Play.CraftAt(2, 1)!.Damage(Play.CraftAt(2, 1)!.UnitHP - 1, null);
        game.OpenBuild();
        Browse("build", Shown<BuildUI>()[0]);
        // Goes from the last tab to the first, so build-about pictures the first tab with its
        // slots' info opened.
        foreach (var tab in Shown<BuildUI>()[0].tabOnObjectArray.Reverse())
        {
            game.Choose(tab.Parent!);
            Shown<BuildSlot>().ForEach(slot => slot.OnClickInfo());
            Read();
        }

        See("build-about");
        game.ClickTile(2, 1);
        See("build-balloon");
        game.Choose("Close");
        game.Build(CraftIds.Dummy, 0, 1);
        game.OpenBuild();
        game.ClickTile(0, 1);
        See("build-flag");
        game.Choose("Close");
    }

    private void VisitStations()
    {
        var stations = CraftManager.Instance.Crafts.Where(craft => craft.Object.GetInChildren<InteractionObject>() != null);
        // Crafts that share both ID and type are visited once. ToList settles the choice before
        // the first visit, so changes to Crafts can't disturb the loop, and the sorting keeps the
        // order of stops steady.
        foreach (var station in stations.DistinctBy(craft => (craft.UniqueID, craft.GetType())).OrderBy(craft => craft.UniqueID).ToList())
        {
            if (Visit(station.Object) is { } window)
            {
                Browse(Slug(station), window);
                ReadFurther(window);
                Back();
            }
        }

        var fire = CraftManager.Instance.Crafts.First(craft => craft.UniqueID == CraftIds.Campfire);
        Visit(fire.Object);
        game.Choose("Recipe0", "요리하기");
        See("cooking");
        game.Choose("Timer");
        See("finish-now");
        Back();
    }

    /// <summary>What some windows show only after more than a tab and an entry.</summary>
    private void ReadFurther(UIBase window)
    {
        if (window is CharacterSkillUI antenna)
        {
            foreach (var tab in antenna.tabOn)
            {
                game.Choose(tab.Parent!);
                ReadSkills();
            }
        }
        else if (window is BoxUI)
        {
            game.Choose("Slot0");
            See("chest-store");
            game.Choose("Move", "Chest0");
            Read();
        }
    }

    private void VisitField()
    {
        var bench = Run.CraftMaker.benchObject;
        // Hands over just the materials that the repair asks for, so that it can be confirmed. The
        // second visit then shows the bench repaired.
        Array.ForEach(bench.Terms.UnlockMat, material => User.AddInventory(material.MatID, material.Count));
        Visit(bench.Object);
        game.Choose("수리", "OK");
        game.Teleport(0, 0);
        Visit(bench.Object);
        See("bench-rest");
        Back();

        Run.SpawnBlackMarket(game.Player.Position - new Vector3(0, 3, 0));
        Visit(Run.blackMarketObj.Object);
        See("merchant");
        // The goods change with each reset, so many draws are read to meet more of them. A fault
        // that turns up again adds nothing, as only its first stop is kept.
        for (var draws = 0; draws < 40; draws++)
        {
            GUIManager.Instance.BlackMarketUI.ResetTable();
            GUIManager.Instance.BlackMarketUI.UpdateUI();
            Read();
        }

        Back();
        Visit(AirplaneManager.Instance.breakAirplane);
        See("wreck");
        Back();
        MinimapManager.Instance!.ShowExpendPortal();
        game.Wait(Rest);
        See("tunnel-map");
        Back();
    }

    private void SpendNight()
    {
        game.Teleport(0, 0);
        // The clock runs down from 8: the evening is pictured after 6 seconds, the night after 9
        // more, well past the end.
        Run.currentTime = 8;
        game.Wait(6);
        See("evening");
        game.Wait(9);
        See("night");
        game.KillWave();
        game.Until("다음 날로");
        game.Wait(2);
        See("morning");
        game.Choose("다음 날로");
        game.Wait(1);
        See("next-day");
        game.Wait(4);
    }

    private void Escape()
    {
        AirplaneManager.Instance.RepairAirplane();
        Visit(AirplaneManager.Instance.repairAirplane.Object);
        game.UntilLoaded(SceneNames.Airplane);
        game.Wait(2);
        See("cliff");
        Visit(Shown<Aircraft>()[0].Object);
        See("escape");
        game.Choose("YES");
        game.Until(() => Scene.Find("Farewell") is { IsActive: true });
        game.Wait(2);
        See("farewell");
    }

    /// <summary>Stands before something and clicks its prompt. Returns the window that has opened, if one has.</summary>
    private UIBase? Visit(SceneObject place)
    {
        // Puts the clock back up so that night doesn't fall during a visit. Without a GameManager
        // the assignment is skipped.
        GameManager.Instance?.currentTime = 100;
        PlayerObject.Current.MovePosition(place.Position + new Vector3(0, -0.4f, 0));
        game.Wait(1.5f);
        // Set before the click, so that if the prompt can't be chosen, Walk reports the failure at
        // this place.
        stop = place.Name;
        game.Choose("Prompt");
        // The prompt is itself a window, so InteractionUI is passed over. Of several open windows
        // the one created first is returned, so close one before the next visit.
        return Shown<UIScale>().Find(window => window.IsShow && window is not InteractionUI);
    }
}
