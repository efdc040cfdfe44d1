/*
 * Pairs five scene names with the code that builds them. The two homes and the demonstration begin
 * with AddYard, which sets up the account, camera, ground, hedge, camp and GUI and hands out the
 * spawn object. A manager goes on that object, Furnish places structures and AddButtons adds the
 * cheats. The manager comes before the furniture because it spawns the player in OnStart, and
 * Furniture's OnStart needs that player. AreRunning tests the scene the application started in, so
 * a later scene change does not alter it.
 */
using Tovak.Scenes;
using static Tovak.Dev.TestControls;
using static Tovak.Scenes.Kit;

namespace Tovak.Dev;

/// <summary>The scenes that the game itself never loads: a lobby, two homes, and a demonstration of scaffolds and drafts.</summary>
public static class PrototypeScenes
{
    public const string Lobby = "LobbyScene";
    public const string Home = "HomeScene";
    public const string PetHome = "PetScene";
    public const string Demo = "DemoScene";

    /// <summary>
    /// Furnish adds its offsets to this to get an index into rows of 2 * 500 = 1000 tiles: (-1, 2)
    /// gives 499 + 502 * 1000 = 502499.
    /// </summary>
    private const int MiddleTile = 500;

    public static IReadOnlyList<Scene> All { get; } =
    [
        new(Lobby, BuildLobby),
        new(Home, BuildHome),
        new(PetHome, BuildPetHome),
        new(Demo, BuildDemo),
        new("GoToDemoScene", () => new SceneObject("GoToDemo").Add<GoToDemeScene>()),
    ];

    /// <summary>Whether the application started in one of them.</summary>
    public static bool AreRunning => All.Any(scene => scene.Name == App.Current.Options.FirstScene);

    private static void BuildLobby()
    {
        GameScene.PrepareAccount();
        var root = Canvas.Make("Lobby", CanvasOrder.Hud).Object;
        var lobby = root.Add<LobbyManager>();
        Picture("select_backdrop").In(root);
        Column(Door("Play", "icon_sun", lobby.OnClickPlay), Door("Home", "icon_home", lobby.OnClickHome),
            Door("Airplane", "marker_airplane", lobby.OnClickAirplane)).At(Anchor.Bottom, 0, 260).In(root);

        static TovakButton Door(string caption, string icon, Action open) =>
            Button(open, Tone.Amber, Icon(icon, 100), Value(caption, 64).Light().Grow()).Sized(560, 170).Named(caption);
    }

    private static void BuildHome()
    {
        var gui = AddYard(HomeManager.Yard, out var spawn);
        var home = spawn.Add(new HomeManager { spawnTrans = spawn });
        var windows = spawn.Add(new HomeUIManager { grillUI = gui.GrillUI, tableUI = gui.EquipmentTableUI });
        var grill = Furnish(CraftIds.Campfire, -1, 2).Require<GrillObject>();
        var table = Furnish(CraftIds.EquipmentLab, 2, -1).Require<EquipmentTableObject>();
        AddButtons(Cheat("Lobby", home.OnLobby), Cheat("Grill", () => windows.ShowGrillUI(grill)), Cheat("Table", () =>
        {
            // ShowTableUI takes no table, unlike ShowGrillUI with its grill, so the table has to
            // be set first.
            windows.tableUI.SetEquipmentTable(table);
            windows.ShowTableUI();
        }));
    }

    private static void BuildPetHome()
    {
        var gui = AddYard(PetHomeManager.Yard, out var spawn);
        spawn.Add(new PetHomeManager { spawnTrans = spawn, PetIncubatorUI = gui.PetIncubatorUI });
        // Borrows the nest's row but puts in an IncubatorObject, whose ShowUI opens the window
        // handed to the manager above.
        Furnish(CraftIds.Nest, 1, 0, Draft(CraftIds.Nest, "incubator", new IncubatorObject(), InteractionIconType.Nest));

        var house = new PetHouseObject();
        // The house is created outside the template so that the Brood button works on the same
        // instance that the template uses.
        Furnish(CraftIds.Bench, 1, 3, Structure.Of(CraftIds.Bench, "mouse_house", Footprint.Single, it => it.Is(house)));
        var windows = gui.Object.Require<Canvas>();
        gui.PetUI = PetDraftScreens.Pets(windows);
        var timers = Scene.Find("Timers")!.Require<TimerManager>();
        // Has to be in place before the buttons are used, since Brood's click handler calls
        // ShowExpend on an unfinished egg.
        timers.timerExpendSlot = PetDraftScreens.Expend(timers);
        AddButtons(
            Cheat("Lobby", () => Scene.Load(Lobby)),
            Cheat("Pets", gui.PetUI.Show),
            Cheat("Choose", PetDraftScreens.Companions(windows).Show),
            Cheat("Brood", () => Brood(house)));
    }

    /// <summary>Has a hen sit in the pet house until she has laid an egg.</summary>
    private static void Brood(PetHouseObject house)
    {
        var timers = TimerManager.Instance;
        // While the house is making something, another press changes nothing.
        if (!house.IsMaking)
        {
            house.Making(ItemIds.BlueEgg);
            // Clears any timer that the house has by now, so that the pet timer, with its hen and
            // its own click handler, takes its place.
            timers.RemoveTimer(house);
            timers.AddTimerPet(house, UnitIds.Chicken, OnClick);
        }

        void OnClick()
        {
            // Tested at each click, not when the timer is added: a finished egg is collected, an
            // unfinished one brings up the hurry panel.
            if (house.IsComplete)
            {
                house.BreakReward();
            }
            else
            {
                timers.ShowExpend(house);
            }
        }
    }

    private static void BuildDemo()
    {
        var gui = AddYard(HomeManager.Yard, out var spawn);
        spawn.Add(new HomeManager { spawnTrans = spawn });
        var windows = gui.Object.Require<Canvas>();
        (gui.CharacterUI, gui.UpgradeUI) = (DraftScreens.Characters(), DraftScreens.Upgrade(windows));

        // The drafts have no rows of their own, and borrow some.
        Furnish(CraftIds.Bench, -1, 2, Draft(CraftIds.Bench, "bedroom", new BedroomObject(), InteractionIconType.Status));
        Furnish(CraftIds.WildAltar, 2, -1, Draft(CraftIds.WildAltar, "wild_altar", new UpgradeObject(), InteractionIconType.ToolUpgrade));
        AddScaffolds();
        // The receiver of each Show is evaluated here, so these windows are built once along with
        // the scene, and a press only shows them.
        AddButtons(
            Cheat("Turrets", DraftScreens.TurretUpgrade(windows).Show),
            Cheat("Market", DraftScreens.StoneMarket(windows).Show),
            Cheat("Forge", DraftScreens.TurretForge(windows).Show),
            Cheat("Upgrade", DraftScreens.UpgradeCraft(windows).Show));
    }

    private static void AddScaffolds()
    {
        Value(size: 48).Light().Colored(Palette.Gem).OneLine().Wide(800).At(Anchor.Top, -120, -360)
            .In(Canvas.Make("Frame rate", CanvasOrder.Hud).Object).Object.Add<TestFrame>();
        new SceneObject("TileTest") { Position = new Vector3(0, -1.6f, 0) }
            .Add(new TileTest { template = new Template("Tile", root => root.AddSprite("build_tile", -1)) });

        var crate = new SceneObject("Crate") { Position = new Vector3(0, 2, -1) };
        crate.AddSprite("crate_supply", 0);
        crate.Add(new PolygonCollider(PolygonCollider.Box(Rect.Around(new Vector2(0, 0.2f), new Vector2(0.7f)))));
        crate.Add(new TestInteractionClick { clickEvent = [() => crate.PunchScale(new Vector2(0.2f), 0.3f)] });
    }

    /// <summary>A piece of the island inside a ring of trees, with a build grid and the game's own controls and windows.</summary>
    private static GUIManager AddYard(Rect yard, out SceneObject spawn)
    {
        GameScene.PrepareAccount();
        GameScene.AddCamera();
        GameScene.AddGround();
        AddHedge(yard);

        // What is built here must not take the place of a saved run's camp.
        Camp.Build().SaveID = nameof(PrototypeScenes);
        StickScreen.Build();
        var gui = GameScreen.Build();
        gui.SetDays(UserDataManager.Instance.Days);
        Scene.Find("Minimap")?.SetActive(false);
        PromptScreen.Build();
        spawn = new SceneObject("spawnTrans") { Position = -Vector3.UnitZ };
        return gui;
    }

    private static void AddHedge(Rect yard)
    {
        var hedge = new SceneObject("Hedge");
        Vector2[] corners = [yard.Min, new(yard.Max.X, yard.Min.Y), yard.Max, new(yard.Min.X, yard.Max.Y)];
        foreach (var (i, from) in corners.Index())
        {
            // The modulo closes the ring: for the last corner, i = 3, it gives (3 + 1) % 4 = 0,
            // the first corner.
            var to = corners[(i + 1) % corners.Length];
            // One dimension of a side is 0, so the added 0.6 gives the wall its thickness. It also
            // lengthens the wall by 0.3 at each end, which makes walls overlap at the corners: a
            // side 8.2 long becomes 8.8 by 0.6.
            var side = Rect.Around((from + to) / 2, Vector2.Abs(to - from) + new Vector2(0.6f));
            new SceneObject("wall", hedge) { Layer = Layers.Wall }.Add(new PolygonCollider(PolygonCollider.Box(side)));
            // Trees stand one unit apart, starting on the side's first corner: a length of 8.2
            // gives nine, at 0 to 8. The far corner is left out because the next side starts
            // there.
            for (var along = 0f; along < Vector2.Distance(from, to); along++)
            {
                var place = from + (to - from).Normalized * along;
                hedge.AddSprite("tree_birch", 0, place.X, place.Y);
            }
        }
    }

    /// <summary>
    /// The row lends only its data; picture, component and prompt come from the arguments. The
    /// template holds the one craft it is given, so each call passes a new instance.
    /// </summary>
    private static Template Draft(int rowID, string sprite, CraftObject craft, InteractionIconType icon) =>
        Structure.Of(rowID, sprite, Footprint.Single, it => it.Is(craft).Prompt(icon));

    /// <summary>Stands a structure so many tiles from the middle.</summary>
    private static SceneObject Furnish(int craftID, int x, int y, Template? template = null) =>
        (template ?? DataTable.Craft[craftID].UnitPrefab!).Spawn(-Vector3.UnitZ)
        .Add(new Furniture { craftID = craftID, tileIndex = MiddleTile + x + (MiddleTile + y) * 2 * MiddleTile }).Object;

    /// <summary>
    /// Puts the Items cheat below the buttons it is given, so both homes and the demonstration have
    /// it.
    /// </summary>
    private static void AddButtons(params Component[] buttons) =>
        Column([.. buttons, Cheat("Items", TestMode)]).Spaced(12).At(Anchor.BottomLeft, 24, 56)
            .In(Canvas.Make("Prototype controls", CanvasOrder.Hud).Object);
}
