/*
 * Builds the shop's contents once per instance and offers them in two settings: Build puts them in
 * a window during a run, and BuildTab on a canvas of the select scene. The private constructor
 * makes three scrolling lists, for packages, keys and gems, and then the InAppShopUI that controls
 * them. Cards for bundles end in Take, which makes the buy button and records its "owned" mark in
 * a dictionary shared with that component.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The shop's three shelves, as a window in a run and as a tab of the select scene.</summary>
public sealed class ShopScreen
{
    /// <summary>
    /// Filled by Take while the cards are built and given to InAppShopUI as the same object. It is
    /// keyed by bundle, so a second card for one bundle would replace the first card's mark.
    /// </summary>
    private readonly Dictionary<Bundle, SceneObject> ownedMarks = [];
    private readonly InAppShopUI ui;
    private readonly LineLayout shelves;

    /// <summary>
    /// The cards are made before ui is assigned. That works because their handlers read the field
    /// only when clicked; calling ui directly while building a card would fail.
    /// </summary>
    private ShopScreen()
    {
        Image[] flames = [Flame(-1), Flame(1)];
        // Kept in an array of their own because the component also needs each kit's card, by
        // position, as survivalKit1Slot to survivalKit3Slot.
        LineLayout[] kits =
        [
            SurvivalKit(Bundle.SurvivalKit1, "생존 키트 I", Goods(ItemIds.Steak, 5), Starter(CraftIds.BasaltTurret), Starter(CraftIds.BranchFence)),
            SurvivalKit(Bundle.SurvivalKit2, "생존 키트 II", Goods(ItemIds.Pistol, 2), Goods(ItemIds.Helmet, 2), Goods(ItemIds.SturdyToolkit, 2)),
            SurvivalKit(Bundle.SurvivalKit3, "생존 키트 III", Goods(ItemIds.MeatPie, 5), Starter(CraftIds.MarbleTurret), Starter(CraftIds.LogFence)),
        ];
        // The order of the lists must match the tab captions below: packages, keys, gems. Within
        // the lists, position carries meaning too: key offer i is bought with OnBuyKey(i), and gem
        // pack i is sold as Bundle.Gem1 + i, so the gem bundles need consecutive enum values in
        // the order of GemPacks. The free key's button holds both its normal face and the
        // countdown, which the component receives separately.
        ScrollView[] lists =
        [
            ScrollList([
                Offer(Bundle.StarterPackage, Art("shop_starter_package"), "스타터 패키지", "생존 키트 I과 보석을 한 번에 받습니다.",
                    Slot(120, "shop_survival_kit_1"), Amount("icon_gem", RestoreManager.StarterPackageGems)).Backed("kit_panel_amber"),
                .. kits,
                Offer(Bundle.TotemDragon, Art("shop_totem_dragon").With(flames), "Totem Dragon", "매번 함께 싸우고, 쓰러져도 되살아납니다.",
                    Column(Figure("icon_attack", out var attack), Figure("icon_heart", out var health)).Spaced(4)),
                Offer(Bundle.AllCharacter, Art("shop_all_characters"), "모든 캐릭터", "다섯 캐릭터와 그 초월이 모두 해제됩니다."),
                Offer(Bundle.AllDrone, Art("shop_all_drones"), "모든 드론", "네 대의 드론이 모두 함께합니다."),
                Offer(Bundle.NoAds, Art("shop_no_ads"), "광고 제거", "광고를 보지 않고 바로 보상을 받습니다.",
                    Amount("icon_gem", RestoreManager.NoAdsGems))]),
            ScrollList([
                KeyCard("shop_key_free", 1, Button(() => ui!.OnRewardKey(), Tone.Amber,
                    Row(Icon("icon_video", 68), Text("무료", 48).Light().OneLine()).Spaced(12).AsObject(out var ready),
                    Value(size: 52).Light().As(out var countdown)).Named("FreeKey").As(out var freeKey)),
                .. InAppShopUI.KeyOffers.Select((offer, i) => KeyCard($"shop_keys_{i + 1}", offer.Keys,
                    Button(() => ui!.OnBuyKey(i), Tone.Blue, Icon("icon_gem", 68), Value($"{offer.Price}", 52).Light()).Named($"Keys{i}"))),
                Caption("열쇠로 보급 상자를 열 수 있습니다.").Tall(100)]),
            ScrollList([.. RestoreManager.GemPacks.Select((gems, i) =>
                Card(Icon($"shop_gems_{i + 1}", 200), Amount("icon_gem", gems, 64).Grow(), Take(Bundle.Gem1 + i)))]),
        ];
        var tabs = Tabs(i => ui!.OnClickTap(i), "패키지", "열쇠", "보석 꾸러미");
        shelves = Column([tabs, .. lists.Select(list => list.Grow())]).Spaced(16);
        // The flames are the same two images that lie on the dragon's picture, so changing their
        // sprites animates the card. The frames are loaded in order, from totem_flame_1 to
        // totem_flame_3.
        ui = new InAppShopUI
        {
            tabOn = tabs.On,
            tabOff = tabs.Off,
            tabScroll = lists,
            survivalKit1Slot = kits[0].Object,
            survivalKit2Slot = kits[1].Object,
            survivalKit3Slot = kits[2].Object,
            buyCompleteDic = ownedMarks,
            keyCooltimeText = countdown,
            keyRewardSlot = ready,
            keyRewardButton = freeKey,
            totemDragonATKText = attack,
            totemDragonHPText = health,
            totemDragonFireImage = flames,
            fireSprites = [.. Enumerable.Range(1, 3).Select(frame => Sprite.Find($"totem_flame_{frame}"))],
            speed = 0.1f,
        };
    }

    /// <summary>The window of a run. The HUD's counters open it on their own shelves, and stay in view while it is open.</summary>
    public static InAppShopUI Build(Canvas canvas, SceneObject gems, SceneObject keys)
    {
        // Each call makes a whole new shop, with its own cards and marks, so the window and the
        // tab share no objects.
        var shop = new ShopScreen();
        shop.ui.showPanel = [gems, keys];
        gems.UiRect.Clickable(() => shop.ui.ShowTab(InAppShopUI.GemTab));
        keys.UiRect.Clickable(shop.ui.ShowKey);
        return Window("상점", shop.shelves.Tall(1460)).Attach(canvas, shop.ui);
    }

    public static (Canvas Canvas, InAppShopUI Ui) BuildTab(SceneObject parent)
    {
        // Unlike Build, this leaves showPanel unset, as no HUD counters are passed in. The
        // component is added to the canvas itself, not attached to a window.
        var shop = new ShopScreen();
        var canvas = TabScreen.Build(parent, "상점",
            TabScreen.Counter("icon_key", user => user.UserKey).At(Anchor.TopRight, -32, -152),
            TabScreen.Sheet(shop.shelves.Grow()).Fill(0, 264, 0, -64));
        return (canvas, canvas.Object.Add(shop.ui));
    }

    private static Image Art(string sprite) => Icon(sprite, 240);

    /// <summary>
    /// The side is -1 or 1 and mirrors the flame about the middle, at -88 or 88.
    /// </summary>
    private static Image Flame(int side) => Icon("totem_flame_1", 76).At(Anchor.Bottom, side * 88, -4);

    private static SlotParts Goods(int itemId, int count) => Slot(120, DataTable.Item[itemId].ItemSpritePath, $"{count}");

    /// <summary>A structure that the starting camp is built of.</summary>
    private static SlotParts Starter(int craftId) => Slot(120, DataTable.Craft[craftId].UnitSpritePath);

    /// <summary>
    /// The icon is drawn 1.3 times as large as the number, so a size of 64 gives an icon of 83.2.
    /// </summary>
    private static LineLayout Amount(string icon, int count, float size = 46) =>
        Row(Icon(icon, size * 1.3f), Value(MyFunction.GetCommaNumber(count), size).OneLine()).Spaced(8).Aligned(Anchor.Left);

    private static LineLayout Figure(string icon, out Label number) =>
        Row(Icon(icon, 54), Value().Left().OneLine().Wide(160).As(out number)).Spaced(12);

    private static LineLayout KeyCard(string sprite, int keys, TovakButton button) =>
        Card(Icon(sprite, 330), Column(Amount("icon_key", keys, 76).Aligned(Anchor.Center), button).Grow());

    /// <summary>
    /// The picture's number is the kit's distance from StarterPackage in the enum. SurvivalKit1
    /// therefore has to come directly after StarterPackage to get shop_survival_kit_1, and moving
    /// either value changes the pictures.
    /// </summary>
    private LineLayout SurvivalKit(Bundle kit, string titleKey, params Component[] contents) =>
        Offer(kit, Art($"shop_survival_kit_{kit - Bundle.StarterPackage}"), titleKey, "새 게임마다 아래 물품을 가지고 시작합니다.", contents);

    /// <summary>
    /// The spacer after the contents takes up the free width and pushes the buy button to the right
    /// edge, however many items a bundle lists.
    /// </summary>
    private LineLayout Offer(Bundle bundle, Image art, string titleKey, string aboutKey, params Component[] contents) => Card(
        art,
        Column(
            Text(titleKey, 52).Left().OneLine(),
            Caption(aboutKey).Left(),
            Row([.. contents, Spacer(), Take(bundle)]).Spaced(8).Tall(128)).Spaced(6).Grow()).Spaced(16);

    /// <summary>A bundle's button, under the mark that covers it once the bundle is owned.</summary>
    private UiRect Take(Bundle bundle)
    {
        var owned = Row(Icon("kit_tick", 48), Text("보유 중", 40).Light().OneLine().Grow())
            .Spaced(4).Padded(18, 8, 18, 20).Backed("kit_button_grey").Named("Owned").Fill().Hidden();
        // The mark lies over the button, and by blocking the pointer it keeps an owned bundle from
        // being bought again through it.
        owned.Object.Require<Image>().BlocksPointer = true;
        ownedMarks[bundle] = owned.Object;
        // The button comes first so that the mark covers it. Its handler passes the bundle's enum
        // value as the product number, so those values matter beyond this class.
        return Box(Button("무료", () => ui.OnBuyProduct((int)bundle)).Named($"{bundle}").Fill(), owned).Sized(240, 116);
    }
}
