/*
 * Assembles the interface of a run and returns the GUIManager that holds its parts. What is needed
 * comes first: the quest window before the HUD whose button shows it, and the HUD before the
 * tracker, the map, the day strip and the windows that use its pills. The Windows canvas is shared
 * by the screens built on it, while the continue choice and the game-over window lie on Results.
 */
namespace Tovak.Scenes;

/// <summary>Everything that lies over the world in a run: the dark of night, health bars, the HUD with the bag, and the windows.</summary>
public static class GameScreen
{
    /// <summary>
    /// Used both for the shade's first colour and for eveningPanelColor; the two must stay equal
    /// for a restored evening to look right.
    /// </summary>
    private static readonly Color Evening = Color.FromHex(0xffe2b8);

    public static GUIManager Build()
    {
        HealthBarsScreen.Build();
        var windows = Canvas.Make("Windows", CanvasOrder.Windows);
        var quests = QuestScreen.Build(windows);
        // Build, Shop, ToolKit and the give-up button look up their managers when pressed, which
        // matters for Shop, as the GUIManager is added only at the end of this method. Quests,
        // Book and Settings are bound at once to windows that are built by then.
        var hud = HudScreen.Build(new HudActions
        {
            Build = () => CraftManager.Instance.StartCraft(),
            Quests = quests.Show,
            Book = BookScreen.Build(windows).Show,
            Shop = () => GUIManager.Instance.InAppShopUI.Show(),
            Settings = SettingsScreen.Build(windows, Kit.Button("포기하기", () => GameManager.Instance?.OnClickGiveUp(), Tone.Red)).Show,
            ToolKit = () => GameManager.Instance?.OnRewardToolKit(),
        });
        MissionScreen.BuildTracker(hud, quests);
        TimerScreen.Build(windows);
        MapScreen.Build(hud.Minimap, windows);
        var day = new DayStrip(hud, home: () => GameManager.Current.OnClickHome());
        var results = Canvas.Make("Results", CanvasOrder.Results);
        // The initializer runs from top to bottom before Add gets the manager, so none of these
        // builders can count on finding it. The lookups of "Gems" and "Keys" depend on the names
        // HudScreen gives its pills; renaming one there still compiles but breaks the lookup here.
        return windows.Object.Add(new GUIManager
        {
            TableUI = RecipeScreens.Table(windows),
            EquipmentTableUI = RecipeScreens.Equipment(windows),
            ToolTableUI = RecipeScreens.Tools(windows),
            GrillUI = RecipeScreens.Grill(windows),
            SmallGardenUI = GardenScreen.Build(windows, "garden_small", zoom: 2.6f),
            LargeGardenUI = GardenScreen.Build(windows, "garden_large", zoom: 1.6f),
            BlackMarketUI = MarketScreen.Build(windows),
            BoxUI = ChestScreen.Build(windows),
            PetIncubatorUI = IncubatorScreen.Build(windows),
            PetUpgradeUI = PetUpgradeScreen.Build(windows),
            LevelUpgradeUI = LevelUpgradeScreen.Build(windows),
            CharacterSkillUI = SkillScreen.Build(windows, hud.Canvas.Object.Find("Gems")!),
            UnlockObjectUI = FixtureScreen.BuildRepair(windows),
            BenchUI = FixtureScreen.BuildBench(windows),
            InAppShopUI = ShopScreen.Build(windows, hud.Canvas.Object.Find("Gems")!, hud.Canvas.Object.Find("Keys")!),
            QuestUI = quests,
            nextDayUI = MorningScreen.BuildBanner(hud.Canvas),
            ContinueSelectUI = MorningScreen.BuildChoice(results),
            gameOverUI = ResultScreen.Build(results),
            noticeText = day.Notice,
            nightTimeCountText = day.Countdown,
            dayGaugeImage = day.Gauge,
            dayOverGaugeImage = day.OvertimeGauge,
            dayMorningIcon = day.Sun,
            dayNightIcon = day.Moon,
            homeButton = day.HomeButton,
            dayText = day.Days,
            nightPanel = BuildNight(Evening),
            morningColor = Palette.Amber,
            morningOverColor = Color.FromBytes(110, 0, 0, 0),
            eveningPanelColor = Evening,
            nightPanelColor = Color.FromHex(0x9ea2ee),
        });
    }

    /// <summary>The overlay starts in this colour, so that an evening that is restored without its fade looks like one.</summary>
    private static NightShade BuildNight(Color _evening)
    {
        // Multiplying can only darken: white would leave the world as it is, while a blue of 0xb8,
        // as in the evening colour, keeps 184/255 or about 72% of it. The tint covers the screen,
        // so it must not block the pointer.
        var tint = Kit.Make("Tint", new Image { Blend = Blend.Multiply, BlocksPointer = false }).Fill();
        var sunset = Kit.Make("Sunset", new Image { Color = Color.FromHex(0xb84050), Blend = Blend.Brighten, BlocksPointer = false }).Fill();
        var (dusk, night) = (Kit.Picture("fx_dusk").Fill(), Kit.Picture("fx_night").Fill());
        var lights = Kit.Make("Lights", new NightLights()).Fill();
        // Only the tint shows when the shade is first switched on; the other layers stay invisible
        // until their alpha is raised.
        sunset.Alpha = dusk.Alpha = night.Alpha = lights.Alpha = 0;
        return Kit.Box(tint, sunset, dusk, night, lights).Fill().Hidden().In(Canvas.Make("Night", CanvasOrder.Night).Object).Object
            .Add(new NightShade { tintImage = tint, sunsetImage = sunset, duskVignette = dusk, nightVignette = night, lights = lights, Color = _evening });
    }
}
