/*
 * Puts together the airfield screen and wires it to one SelectSceneManager. Build first makes the
 * backdrop, the windows and the character, drone and shop tabs, then the main canvas, and last the
 * manager, whose fields point at widgets from all of them. The small methods below return a widget
 * to lay out and often pass out the one part of it that the manager needs. Clicks reach the
 * manager through a captured variable, or through its Instance for the shop button.
 */
using static Tovak.Scenes.Kit;
using static Tovak.Scenes.SkillKit;

namespace Tovak.Scenes;

/// <summary>The airfield from which every run takes off.</summary>
public static class SelectScene
{
    /// <summary>
    /// DataTable.Item and DataTable.Unit are read while the scene is built, so both need their rows
    /// before this call.
    /// </summary>
    public static void Build()
    {
        // At this size a pixel of the world's pictures is a pixel of the canvas.
        var camera = new SceneObject("Main Camera").Add(new Camera { Size = DrawList.CanvasSize.Y / 2 / Sprite.PixelsPerUnit });
        // The manager gets this object as selectPanel but is not a child of it, so it does not go
        // away with the screen.
        var root = new SceneObject("Select");
        root.AddSprite("select_backdrop", -20);
        var stand = root.AddChild("Stand", 0, -1.2f);
        stand.LocalScale = new Vector2(2.9f);

        var windows = Canvas.Make("Windows", CanvasOrder.Windows, root);
        var levelUp = LevelUpPopup(windows);
        var characters = CharacterScreen.Build(root, levelUp);
        var drones = DroneScreen.Build(root, stand, levelUp);
        var shop = ShopScreen.BuildTab(root);
        camera.Object.Add(new ViewLift { While = drones.Canvas, Height = 2.65f });

        // The click handlers below capture this variable, not its present null, so they find the
        // manager once it is assigned. Nothing may invoke them before that.
        SelectSceneManager manager = null!;
        var main = Canvas.Make("Main", CanvasOrder.Hud, root);
        // Each slot is used twice: whole in the column on the right, and by its icon in
        // dronSelectDic. A repeated ID would throw here.
        var droneSlots = CharacterSkillUI.DroneIDs.ToDictionary(id => id, id => Slot(96, Drones.Looks[id].Sprite));
        // The out variables are filled as the arguments are evaluated, so the manager below
        // receives the very widgets that are laid out here.
        Box(
            Row(TabScreen.Gems(), TabScreen.Counter("icon_key", user => user.UserKey)).Spaced(36).At(Anchor.TopLeft, 48, -52),
            Row(Rare(ItemIds.RareWood, out var wood), Rare(ItemIds.RareStone, out var stone), Rare(ItemIds.RareCloth, out var cloth))
                .Spaced(32).At(Anchor.TopLeft, 48, -164),
            SideButtons(windows).At(Anchor.TopRight, -32, -32),
            Value("?", 360).Light().At(Anchor.Center, 0, -20).Drifting(0, 24, 2).AsObject(out var question),
            Column(
                Skin(() => manager.OnClickSkin(0), out var plain).Named("Plain"),
                Skin(() => manager.OnClickSkin(1), out var evolved).Named("Evolved")).Spaced(14).At(Anchor.Left, 32, -130),
            Column([.. droneSlots.Values]).Spaced(6).Clickable(() => manager.OnSelectDrone()).At(Anchor.Right, -32, -110),
            Column(
                Row(
                    Stat(Health, out var health), Stat(Attack, out var attack), Stat(Movement, out var movement),
                    Stat(Gathering, out var gathering), Stat(Backpack, out var backpack)).Spaced(10),
                Row(
                    Slot(212).As(out var portrait),
                    Column(
                        Record("icon_map", "플레이 횟수", out var played),
                        Record("icon_sun", "총 생존일", out var days),
                        Record("icon_star", "최고 생존일", out var bestDays),
                        Record("icon_trophy", "최고 점수", out var bestScore)).Spaced(2).Grow()).Spaced(32),
                Ribbon(Value(size: 60).As(out var name), 680).At(Anchor.Top, 0, 62))
                .Backed("kit_window").Padded(56, 100, 56, 60).Spaced(18).Wide(1190).At(Anchor.Bottom, 0, 244),
            Row(
                TabButton("tovak_ui_btn_cha_tovak", "캐릭터", () => manager.OnSelectCharacter()),
                MainButton("출발", () => manager.ShowOpening(), out var start),
                TabButton("icon_drone", "드론", () => manager.OnSelectDrone())).Spaced(28).At(Anchor.Bottom, 0, 36)).Fill().In(main.Object);

        var flight = new OpeningFlight();
        // The initializer runs before Add, so the component joins its object with its fields
        // already set. The curve climbs from 0 to 1.6 at 0.4, then falls to 0.4 at 1.
        manager = new SceneObject("SelectSceneManager").Add(new SelectSceneManager
        {
            selectCanvas = main,
            characterSelectCanvas = characters.Canvas,
            characterSelectUI = characters.Ui,
            droneSelectCanvas = drones.Canvas,
            droneSelectUI = drones.Ui,
            shopCanvas = shop.Canvas,
            shopUI = shop.Ui,

            questionMark = question,
            characterPreviewImage = portrait.Icon,
            characterNameText = name,
            characterHPText = health,
            characterAttackDamageText = attack,
            characterInventoryText = backpack,
            characterMovementText = movement,
            characterPickingSPDText = gathering,
            characterPlayedText = played,
            characterSurvivalDaysText = days,
            characterBestSurvivalDaysText = bestDays,
            characterBestScoreText = bestScore,
            normalSkinImage = plain,
            limitSkinImage = evolved,
            dronSelectDic = droneSlots.ToDictionary(slot => slot.Key, slot => slot.Value.Icon),
            rareStoneCountText = stone,
            rareWoodCountText = wood,
            rareClothCountText = cloth,
            gameStartButton = start,

            selectPanel = root,
            skipPanel = flight.Root,
            skip = flight.SkipHint,
            airplane = flight.Airplane,
            airplaneBody = flight.Body,
            airplaneWing = flight.Part("wing"),
            airplanePropeller = flight.Propeller,
            airplaneFrontWheel = flight.Part("wheel_front"),
            airplaneBackWheel = flight.Part("wheel_back"),
            airplaneOilCover = flight.Part("oil_cover"),
            airplaneCover = flight.Part("canopy"),
            airplaneBreakOilCover = flight.Part("oil_scrap"),
            propellerSmoke = flight.PropellerSmoke,
            airplaneCoverSmoke = flight.CoverSmoke,
            airplaneOil = flight.Oil,
            characterRenderer = flight.Part("pilot").Require<SpriteRenderer>(),
            characterHungryImageDic = Characters.Looks.ToDictionary(look => look.ID, look => Pilot(look.ID, look.Sprite)),
            animCurve = Curve.Through((0, 0), (0.4f, 1.6f), (1, 0.4f)),
        });
        (shop.Ui.selectUI, shop.Ui.droneSelectUI) = (manager, drones.Ui);
        // Comes last because it takes the finished manager. The shop's link to the manager is set
        // just above for the same reason: the two refer to each other, and the shop is built
        // first.
        SelectTutorial.Build(manager);
    }

    /// <summary>The buttons down the right edge, each of which opens a window. There is room for five.</summary>
    private static LineLayout SideButtons(Canvas windows) => Column(
        SettingsScreen.Opener(SettingsScreen.Build(windows)),
        QuestScreen.Opener(QuestScreen.Build(windows)),
        IconButton("icon_shop", () => SelectSceneManager.Instance?.OnSelectShop()).Named("Shop")).Spaced(20);

    /// <summary>
    /// Narrower than a default pill: three at 200 with two gaps of 32 take 664. The count reads 0
    /// until code writes to the label.
    /// </summary>
    private static PillParts Rare(int itemId, out Label count)
    {
        var pill = Pill(DataTable.Item[itemId].ItemSpritePath, width: 200);
        count = pill.Text;
        return pill;
    }

    /// <summary>
    /// Clickable finds the slot's own back picture and makes that catch the pointer, so the whole
    /// square reacts and not just the face.
    /// </summary>
    private static SlotParts Skin(Action wear, out Image face)
    {
        var slot = Slot(156).Clickable(wear, 1.08f);
        face = slot.Icon;
        return slot;
    }

    /// <summary>
    /// The caption grows and so pushes the figure to the right edge. Four rows of 54 with gaps of 2
    /// make 222, close to the portrait's 212 beside them.
    /// </summary>
    private static LineLayout Record(string icon, string key, out Label figure) =>
        Row(Icon(icon, 48), Caption(key).Left().OneLine().Grow(), Value("0").Right().As(out figure)).Spaced(14).Tall(54);

    /// <summary>
    /// Sized replaces the usual 360 x 128. The button's padding of 8 and 20 leaves 156 of the 184
    /// for the icon and caption, which take 146.
    /// </summary>
    private static TovakButton TabButton(string icon, string key, Action open) =>
        Button(open, Tone.Green, Column(Icon(icon, 100), Text(key, 38).Light().OneLine().Tall(46)).Spaced(0).Grow())
            .Sized(246, 184).Named(key);

    /// <summary>
    /// The order counts: plain, plain scared, evolved, evolved scared. For a figure called hero,
    /// the scared ones are hero_scared and hero_evolved_scared, and one that isn't found leaves a
    /// null in its place.
    /// </summary>
    private static Sprite?[] Pilot(int id, string figure)
    {
        var row = DataTable.Unit.GetCharaterData(id)!;
        return [row.UnitSprite, Sprite.Find($"{figure}_scared"), row.CharacterLimitSprite, Sprite.Find($"{figure}_evolved_scared")];
    }
}
