/*
 * Builds the HUD's canvas, adds a PlayerGUIManager that holds the parts to be updated, and returns
 * the boxes that other screens fill. The bag's window is built here as well, because it shares the
 * vitals, the buttons and the gear with the HUD. HudActions decides which buttons are seen: a null
 * action hides its button. Afterwards small components keep things in step frame by frame:
 * HiddenWhileBuilding fades the menu and the toasts, HungerFill fills the hunger bar, and each
 * gear slot watches its ghost.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>
/// The heads-up display. The player's state is at the upper left, riches and menus run down the right edge, and what the hand needs most
/// is at the lower right. The middle and the lower left are kept free, for the world and the stick.
/// </summary>
public static class HudScreen
{
    private const float Edge = 36;

    public static HudPlaces Build(HudActions actions)
    {
        var canvas = Canvas.Make("Hud", CanvasOrder.Hud);
        var root = canvas.Object;
        // Hidden and fully transparent too, so switching it on shows nothing until its alpha is
        // raised.
        var hurt = Picture("fx_hurt").Colored(Color.White.WithAlpha(0)).Fill().Hidden().In(root);

        var vitals = Vitals(out var health, out var hunger, out var hungerMarker).At(Anchor.TopLeft, Edge, -Edge).In(root);
        var mission = Box().Named("Mission").Sized(500, 150).At(Anchor.TopLeft, Edge, -232).In(root);
        var badges = new BadgeTray();
        badges.Widget.Aligned(Anchor.TopLeft).At(Anchor.TopLeft, Edge, -412).In(root);
        var toasts = Box().Named("Toasts").At(Anchor.Left, Edge, -640).In(root);

        var energy = Pill("icon_build", "0/0", 250).Named("BuildEnergy").At(Anchor.Top, 98, -252).In(root);
        var gems = Pill("icon_gem", width: 270).Named("Gems").At(Anchor.TopRight, -Edge, -42).In(root);
        var keys = Pill("icon_key", width: 270).Named("Keys").At(Anchor.TopRight, -Edge, -142).In(root);
        var minimap = Box().Named("Minimap").Sized(260, 260).At(Anchor.TopRight, -Edge, -246).In(root);
        // The last Hidden applies to the tool kit button alone, whatever its action; the manager
        // receives it as toolKitAdsSlot. The fade sits on the whole column, so it works apart from
        // the buttons' own visibility.
        Column(
            MenuButton("Quests", "icon_quest", actions.Quests).With(Badge().Hidden().AsObject(out var questNotice)),
            MenuButton("Book", "icon_book", actions.Book),
            MenuButton("Shop", "icon_shop", actions.Shop),
            MenuButton("Settings", "icon_settings", actions.Settings),
            MenuButton("ToolKit", "icon_type_toolkit", actions.ToolKit, Tone.Amber)
                .With(Icon("icon_video", 60).At(Anchor.BottomLeft, -22, -10)).Hidden().AsObject(out var toolKit))
            .Named("Menu").Spaced(18).At(Anchor.TopRight, -Edge, -532).In(root).Object.Add<HiddenWhileBuilding>();
        toasts.Object.Add<HiddenWhileBuilding>();

        // The buttons need the bag and the bag needs the buttons. The handlers capture this
        // variable and read it when clicked, after BagScreen.Build has set it.
        BagUI bag = null!;
        var (worn, wornInBag) = (new GearRow(114, emptyAlpha: 0.75f), new GearRow(136, emptyAlpha: 1));
        worn.Widget.At(Anchor.BottomRight, -342, 246).In(root);
        ActionButton("Build", "icon_build", "건설", actions.Build, Tone.Green).At(Anchor.BottomRight, -536, 56).In(root);
        var bagButton = BagButton(() => bag.Open(), "icon_bag", "가방", Tone.Wood).Named("Bag").In(root);
        // Not put on the HUD's root, since BagScreen moves it to the bag's canvas. It calls Open
        // just as the bag button does, so Open is also what a press on the closing button reaches.
        var bagCloseButton = BagButton(() => bag.Open(), "kit_close", "닫기", Tone.Red).Named("CloseBag").Hidden();
        bag = BagScreen.Build(bagButton.Object, bagCloseButton, vitals.Object, wornInBag);
        Gather().At(Anchor.BottomRight, -Edge, 56).In(root);

        // The order sets the index in each array that Each makes for the manager: 0 is the HUD's
        // row, 1 the bag's. Keep it the same for panels, ghosts, slots and wear bars, or the two
        // rows get mixed up.
        GearRow[] gear = [worn, wornInBag];
        root.Add(new PlayerGUIManager
        {
            playerHPImage = health.Bar,
            playerHPText = health.Text,
            hungryPanel = hunger.Object.UiRect,
            hungryCursor = hungerMarker,
            damagePanel = hurt,
            craftEnergyText = new CraftEnergyTextInfo { ValuePanel = energy.Object, ValueText = energy.Text },
            jewelText = gems.ToCounter(),
            keyText = keys.ToCounter(),
            inventoryButtonPanel = bagButton.Object,
            inventoryButtonImage = bagButton.buttonImage!,
            weaponPanel = Each(row => row.Weapon.Panel),
            weaponEmpty = Each(row => row.Weapon.Empty),
            weaponSlot = Each(row => row.Weapon.Slot),
            weaponDurabilityImage = Each(row => row.Weapon.Wear),
            hatPanel = Each(row => row.Hat.Panel),
            hatEmpty = Each(row => row.Hat.Empty),
            hatSlot = Each(row => row.Hat.Slot),
            hatDurabilityImage = Each(row => row.Hat.Wear),
            toolkitPanel = Each(row => row.Toolkit.Panel),
            toolkitEmpty = Each(row => row.Toolkit.Empty),
            toolkitSlot = Each(row => row.Toolkit.Slot),
            toolkitDurabilityImage = Each(row => row.Toolkit.Wear),
            dropItemSlotList = [.. Enumerable.Range(0, 5).Select(_ => Toast().In(toasts.Object))],
            dropItemShowTrans = toasts.Object,
            foodSkillDic = badges.Badges,
            foodSkillTextDic = badges.Texts,
            skillDescriptionUI = badges.Description,
            skillDescriptionText = badges.DescriptionText,
            questNoticePanel = questNotice,
            toolKitAdsSlot = toolKit,
        });
        return new HudPlaces(canvas, minimap, mission);

        // Picks one part from each row, in the order of gear, so the result has as many entries as
        // there are rows.
        T[] Each<T>(Converter<GearRow, T> part) => Array.ConvertAll(gear, part);
    }

    private static UiRect Vitals(out GaugeParts health, out GaugeParts hunger, out SceneObject marker)
    {
        // The box is 484 wide and the gauges take the right 400, so they start at 84. The 100-wide
        // icons run from -6 to 94 and so overlap the bars' ends by 10.
        health = Gauge(Tone.Red, height: 60).Wide(400).At(Anchor.TopRight, 0, -12);
        // The marker is placed from the gauge's centre, where HungerFill reads x = 0 as half full;
        // 180 puts it near the right end of the 400-wide gauge.
        hunger = Gauge(Tone.Amber, height: 60).Wide(400).At(Anchor.TopRight, 0, -108)
            .With(Picture("hud_hunger_marker").At(Anchor.Center, 180).AsObject(out marker));
        // Has to sit on the gauge's own object, because HungerFill takes the marker's travel from
        // the width of the object it is on.
        hunger.Object.Add(new HungerFill { Bar = hunger.Bar, Marker = marker });
        return Box(health, hunger, Icon("icon_heart", 100).At(Anchor.TopLeft, -6, 6), Icon("icon_hunger", 100).At(Anchor.TopLeft, -6, -90))
            .Named("Vitals").Sized(484, 180);
    }

    private static TovakButton MenuButton(string name, string icon, Action? action, Tone tone = Tone.Wood) =>
        IconButton(icon, () => action?.Invoke(), tone, 116).Named(name).ShownFor(action);

    private static TovakButton ActionButton(string name, string icon, string caption, Action? action, Tone tone) =>
        Button(() => action?.Invoke(), tone, Column(Icon(icon, 92), Text(caption, 38).Light().OneLine().Sized(152, 46)).Spaced(-4))
            .Named(name).Sized(176, 172).ShownFor(action);

    /// <summary>
    /// Fixes one place for both bag buttons, so the closing button appears exactly where the
    /// opening one was. The name given here is replaced by the callers.
    /// </summary>
    private static TovakButton BagButton(Action toggle, string icon, string caption, Tone tone) =>
        ActionButton("Bag", icon, caption, toggle, tone).At(Anchor.BottomRight, -342, 56);

    /// <summary>
    /// Only ever hides: a button with an action keeps the visibility it had.
    /// </summary>
    private static TovakButton ShownFor(this TovakButton button, Action? action) => action == null ? button.Hidden() : button;

    private static GatherButton Gather()
    {
        var face = Box(
            Icon("icon_gather", 156).At(Anchor.Center, 0, 34),
            Text("Space", 38).Light().OneLine().Wide(170).At(Anchor.Center, 0, -66));
        var back = Picture("kit_round_amber").Named("Gather").Sized(276, 276).With(face);
        // Makes the picture take the press itself; what the interface lets through goes to the
        // stick.
        back.BlocksPointer = true;
        return back.Object.Add(new GatherButton { backImage = back, pressedSprite = Sprite.Find("kit_round_amber_pressed"), face = face });
    }

    /// <summary>
    /// Makes one hidden toast, of which Build puts five in the toasts' box for the manager to
    /// reuse. The pivot is on the left, so scaling by 1.2 widens it to the right and leaves its
    /// left edge in place; its height of 70 shows as 84.
    /// </summary>
    private static DropItemSlot Toast()
    {
        var toast = Row(
            Icon(size: 56).As(out var icon),
            Value(size: 30).Colored(Color.White).OneLine().As(out var name),
            Value(size: 32).Colored(Palette.Amber).OneLine().As(out var count))
            .Named("Toast").Spaced(12).Padded(16, 0, 26, 0).Tall(70).Backed("kit_pill").Pivoted(Anchor.Left).Hidden().Object;

        // The count's text fixes the size of its total, so the toast is set small and scaled up.
        toast.LocalScale = new Vector2(1.2f);
        // Toasts lie over the world, so the group lets presses pass through them.
        var group = toast.Add(new UiGroup { BlocksPointer = false });
        return toast.Add(new DropItemSlot { group = group, iconImage = icon, nameText = name, countText = count });
    }
}
