/*
 * Builds the build menu and its two balloons, all hidden, and wires them to one BuildUI. Build
 * makes the tabs' lists, the repair strip and the sheet, puts them in a root that fills the
 * canvas, and adds the BuildUI when the widgets that it refers to exist. Clicks go through lambdas
 * to the BuildUI or to a card's BuildSlot, so the code here has the looks and the wiring and not
 * the behaviour. Slot makes a card, and Price the icon with an amount that cards, strip and tags
 * share. The balloons stand on the canvas beside the menu, not inside it.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The build menu: a sheet along the bottom of the screen, with the repair-all strip on top of it and the world above.</summary>
public static class BuildScreen
{
    private const int MaterialsOnACard = 3;
    private const int RepairMaterials = 21;

    /// <summary>How many of the first tabs have their slots made with the menu.</summary>
    private const int MadeAtOnce = 2;

    /// <summary>How far the sheet hangs over the screen's edges, so that only its top has a rim.</summary>
    private const float Overhang = 40;

    public static BuildUI Build(Canvas canvas)
    {
        // Null while the widgets are made. The lambdas capture the variable and not its value, so
        // a click finds the BuildUI that is stored in it further down.
        BuildUI ui = null!;
        // The turrets and the fences are what a run builds first; the other tabs are made when first opened.
        ScrollView[] lists = [.. BuildUI.TabCraftIDs.Select((ids, tab) => ScrollGrid(2, tab < MadeAtOnce ? [.. ids.Select(_ => Slot())] : []).Tall(590))];
        // In a grid of four columns, 21 prices fill five rows and leave one for a sixth when all
        // of them show.
        ItemSlot[] repairCosts = [.. Enumerable.Range(0, RepairMaterials).Select(_ => Price(64, 38))];

        var repairAll = Row(
                Column(Grid(4, repairCosts).Spaced(4)).Aligned(Anchor.Left).Grow(),
                Button(() => ui.OnClickRepairAll(), Tone.Amber, Icon("icon_repair", 68), Text("모두 수리", 42).Light().OneLine().Grow())
                    .Named("RepairAll").Sized(380, 112))
            .Backed("kit_panel").Padded(28, 14, 18, 24).Wide(1194).Hidden();
        // The sheet is 80 wider than the canvas, so 40 hangs out on each side; the padding of 60
        // then leaves 20 between the screen's edge and the content.
        var sheet = Column(
            [
                Row(Tabs(i => ui.OnClickTab(i), "포탑", "울타리", "건물", "장식").Grow().As(out var tabs), CloseButton(() => ui.Hide())).Spaced(16),
                .. lists,
            ])
            .Named("Sheet").Backed("kit_window").Spaced(12).Padded(Overhang + 20, 52, Overhang + 20, Overhang + 20)
            .Wide(DrawList.CanvasSize.X + 2 * Overhang);
        // The strip takes no room while it is hidden. The column stands on its bottom edge, so it
        // grows upwards when the strip shows and the sheet stays where it is.
        var menu = Column(repairAll, sheet).Spaced(14).At(Anchor.Bottom, 0, -Overhang);

        // Goes into the root before the menu, so that it lies behind it and leaves the menu its
        // own clicks.
        var touchArea = Cover(Color.Clear).Named("Camp");
        touchArea.Object.Add<BuildTouchArea>();
        var root = Box(touchArea, menu).Named(nameof(BuildUI)).Fill().Hidden().In(canvas.Object);
        // makeTab adds to what a list already holds, so it must run once for a tab, and not for
        // the first two, or the cards are there twice. Balloon and FlagBalloon run before ui is
        // assigned; they take a function that is asked at the click, because the value passed now
        // would be null.
        ui = root.Object.Add(new BuildUI
        {
            tabOnObjectArray = tabs.On,
            tabOffObjectArray = tabs.Off,
            scrollArray = lists,
            contentObjectArray = [.. lists.Select(list => list.Content.Object)],
            makeTab = tab => lists[tab].Content.With([.. BuildUI.TabCraftIDs[tab].Select(_ => Slot())]),
            repairAllPanel = repairAll.Object,
            repairAllSlotArray = repairCosts,
            ballonUI = Balloon(canvas, () => ui),
            dummyUI = FlagBalloon(canvas, () => ui),
        });
        ui.SetShowEvent(() => SlideIn(menu.Object.UiRect));
        return ui;
    }

    private static void SlideIn(UiRect menu)
    {
        // A slide that is still running would go on moving the offset against the new one.
        menu.Object.KillTweens();
        menu.Offset = new Vector2(0, -800);
        // Has to end at the offset that Build gives the menu, with 40 of the sheet below the
        // screen's edge. From -800 that is a way of 760.
        menu.OffsetTo(new Vector2(0, -Overhang), 0.25f).RealTime();
    }

    /// <summary>
    /// Makes a blank card. No craft ID goes in: a tab gets one card for each of its IDs, and only
    /// the count is taken from them here.
    /// </summary>
    private static BuildSlot Slot()
    {
        BuildSlot slot = null!;
        // Of a price's 156, the icon takes 52 and the gap 4, which leaves 100 for the amount.
        ItemSlot[] materials = [.. Enumerable.Range(0, MaterialsOnACard).Select(_ => Price(52, 36).Wide(156))];
        var picture = Picture("kit_well").Sized(124, 124).With(
            Icon(size: 112).As(out var icon),
            Row(Icon("icon_build", 40), Value(size: 36).Light().As(out var energy)).Spaced(0).At(Anchor.BottomRight, 4, -10));
        var stats = Row(Stat("icon_attack", out var attack), Stat("icon_heart", out var health)).Spaced(0).Aligned(Anchor.Left).Tall(124);
        var name = Value(size: 40).Left().OneLine().Tall(48);
        // As high as the stats and the picture, so a card that shows just one of the two texts
        // keeps its height, whichever it is.
        var about = Value(size: 34).Left().Colored(Palette.SoftInk).Tall(124);
        // Info and Cancel are pinned to the same spot; Cancel is added later and covers Info if
        // both are active.
        var card = Column(
                name,
            Row(picture, Column(stats, about).Spaced(0).Grow()).Spaced(18),
                Row(materials).Spaced(4).Aligned(Anchor.Left),
                Cursor().AsObject(out var cursor),
                Corner("icon_info", () => slot.OnClickInfo(), Tone.Blue).AsObject(out var info),
                Corner("kit_close", () => slot.OnCloseButton(), Tone.Red).Named("Cancel").AsObject(out var cancel))
            .Named("Slot").Backed("kit_card").Spaced(4).Padded(20, 12, 18, 20).Clickable(() => slot.OnClickSlot());
        // The parents of the two numbers are the rows that Stat made, so switching one off takes
        // its icon along. Require finds the card's Image because Backed has added it.
        return slot = card.Object.Add(new BuildSlot
        {
            backImage = card.Object.Require<Image>(),
            backSprite = Sprite.Find("kit_card"),
            lockBackSprite = Sprite.Find("kit_panel_grey"),
            iconImage = icon,
            matSlotArray = materials,
            nameText = name,
            attackText = attack,
            hpText = health,
            dscText = about,
            craftEnergyText = energy,
            cursorPanelObj = cursor,
            attackLabel = attack.Object.Parent!,
            hpLabel = health.Object.Parent!,
            statPanel = stats.Object,
            infoButton = info,
            cancelButton = cancel,
            enoughColor = Palette.Ink,
            shortColor = Palette.Red,
        });

        static LineLayout Stat(string sprite, out Label label) =>
            Row(Icon(sprite, 52), Value(size: 38).Left().OneLine().Grow().As(out label)).Spaced(6).Grow();

        static TovakButton Corner(string sprite, Action onClick, Tone tone) =>
            RoundButton(sprite, onClick, tone, 64).At(Anchor.BottomRight, -6, 14);
    }

    /// <summary>A material's icon with an amount beside it.</summary>
    private static ItemSlot Price(float iconSize, float textSize)
    {
        var (icon, count) = (Icon(size: iconSize), Value(size: textSize).Left().OneLine().Grow());
        var row = Row(icon, count).Spaced(4).Tall(iconSize).Object;
        // The ItemSlot sits on the row's own object, so callers can size, pad and back the row
        // through it. One image serves as icon and as type image.
        return row.Add(new ItemSlot { iconImage = icon, countText = count, itemTypeImage = icon, group = row.Add<UiGroup>() });
    }

    private static BallonUI Balloon(Canvas canvas, Func<BuildUI> ui)
    {
        var body = Bubble(Row(
                Action("OK", "kit_tick", () => ui().OnClickOK(), Tone.Green).As(out var ok),
                Action("문", "icon_door", () => ui().OnClickBuildDoor(), Tone.Amber, out var doorCost).As(out var door),
                Action("수리", "icon_repair", () => ui().OnClickRepair(), Tone.Green, out var repairCost).As(out var repair),
                Action("옮기기", "icon_move", () => ui().OnClickMove(), Tone.Blue).As(out var move),
                Action("뒤집기", "icon_mirror", () => ui().OnClickRotate(), Tone.Wood).As(out var mirror),
                Action("철거", "icon_break_up", () => ui().OnClickBreak(), Tone.Red).As(out var breakUp)).Spaced(14))
            .Padded(20, 20, 20, 28).At(Anchor.Bottom);
        // The tail is found by name: Picture names its object for the sprite, so this string must
        // match the one in Bubble. The outer box is what is hidden, while ballonPanel is the
        // bubble inside it.
        return Box(body).Named(nameof(BallonUI)).Hidden().In(canvas.Object).Object.Add(new BallonUI
        {
            ballonPanel = body.Object.UiRect,
            tail = body.Object.Find("kit_bubble_tail")!,
            okButton = ok,
            rotateButton = mirror,
            doorButton = door,
            repairButton = repair,
            breakButton = breakUp,
            moveButton = move,
            doorBallonSlot = doorCost,
            repairBallonSlot = repairCost,
            animSpeed = 0.14f,
            isSound = false,
        }.Popping());
    }

    private static DummyBallonUI FlagBalloon(Canvas canvas, Func<BuildUI> ui)
    {
        var pins = MapScreen.InFlagColors("map_pin");
        // The buttons follow the order of pins, which BuildUI's flag balloon also gets as its
        // sprites, so the index that a click passes fits both.
        var colors = pins.Select((pin, i) => IconButton(pin!.Name, () => ui().dummyUI.OnClickColorList(i), Tone.Wood, 132));
        var list = Row([.. colors]).Named("FlagColors").Spaced(12).Pivoted(Anchor.Bottom).Hidden();
        var buttons = Row(
            Action("색상", pins[0]!.Name, () => ui().dummyUI.OnClickColor(), Tone.Blue).As(out var color),
            Action("철거", "icon_break_up", () => ui().OnClickBreak(), Tone.Red)).Spaced(14);
        var body = Bubble(list, buttons).Spaced(14).Padded(20, 20, 20, 28).At(Anchor.Bottom);
        // The colour button's image is found by the first pin's name, which Icon gave to its
        // object. A different icon on that button would leave Find without a match.
        return Box(body).Named(nameof(DummyBallonUI)).Hidden().In(canvas.Object).Object.Add(new DummyBallonUI
        {
            ballonPanel = body.Object.UiRect,
            tail = body.Object.Find("kit_bubble_tail")!,
            colorButtonImage = color.Object.Find(pins[0]!.Name)!.Require<Image>(),
            colorImageSpriteArray = pins,
            colorPanelUI = list.Object.Add(new UIScale { animSpeed = 0.14f, isSound = false, isActiveBackbutton = false }.Popping()),
            animSpeed = 0.14f,
            isSound = false,
        }.Popping());
    }

    private static TovakButton Action(string key, string icon, Action onClick, Tone tone) =>
        Button(onClick, tone, Column(Icon(icon, 80), Text(key, 36).Light().OneLine().Sized(176, 44)).Spaced(-2)).Named(key).Sized(200, 160);

    /// <summary>A button with its price on a tag above it.</summary>
    private static TovakButton Action(string key, string icon, Action onClick, Tone tone, out ItemSlot cost)
    {
        // The tag's top is pinned 72 above the button's top and the tag is 76 high, so it overlaps
        // the button by 4. Pinned, it is outside the layout and the button stays 200 by 160.
        cost = Price(48, 36).Backed("kit_panel").Padded(12, 6, 12, 14).Sized(180, 76).At(Anchor.Top, 0, 72);
        return Action(key, icon, onClick, tone).With(cost);
    }
}
