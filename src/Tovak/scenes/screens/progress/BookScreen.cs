/*
 * Builds the collection window: a row of tabs over three books that start hidden. The enemy and
 * pet books share one layout, a page of details above a two-column grid, and both are given the
 * Entry template for their slots. The resource book is a single list of cards with one drops panel
 * for all of them. Clicks on tabs and cards reach their UI object through a variable that is set
 * only when the building method returns.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The window of the collection books.</summary>
public static class BookScreen
{
    private const float BookHeight = 1400;
    private const float NodeHeight = 168;
    /// <summary>
    /// Used only to work out scroll positions and not passed to ScrollList, so it has to agree with
    /// the spacing that the list really has.
    /// </summary>
    private const float NodeGap = 14;
    private const int EnemyDrops = 6;
    private const int NodeDrops = 10;

    /// <summary>
    /// The click handler finds the BookSlot through root when it runs, because the slot is added
    /// after the card, whose parts it needs.
    /// </summary>
    private static readonly Template Entry = new("Entry", root =>
    {
        var card = Row(
            Picture("kit_card").Sized(132, 132).With(Icon(size: 104).At(Anchor.Center, 0, 4).As(out var icon)).As(out var frame),
            Column(Value(size: 40).Left().OneLine().As(out var name), Value(size: 36).Left().OneLine().As(out var tally)).Spaced(0).Grow())
            .Spaced(14).Padded(18, 16, 18, 28).Backed("kit_panel").Wide(462).Clickable(() => root.Require<BookSlot>().OnClickSlot());
        var back = card.Object.Require<Image>();
        root.Holding(card).Add(new BookSlot { iconImage = icon, iconImageBack = frame, backImage = back, nameText = name, dscText = tally });
    });

    public static BookUI Build(Canvas canvas)
    {
        BookUI ui = null!;
        // The order must match the tab captions below: 0 is enemies, 1 pets and 2 resources.
        UIBase[] books = [EnemyBook(), PetBook(), ResourceBook()];
        // One height for all three keeps the window the same size from tab to tab.
        Array.ForEach(books, book => book.Tall(BookHeight).Hidden().isActiveBackbutton = false);
        var window = Window("도감", [Tabs(tab => ui.OnClickTab(tab), "적", "펫", "자원").As(out var tabs), .. books]);
        return ui = window.Attach(canvas, new BookUI { tabOnButton = tabs.On, tabOffButton = tabs.Off, tabUI = books });
    }

    private static EnemyBookUI EnemyBook()
    {
        // Six places of 144 with five gaps of 16 make a row 944 wide; a larger count or size has
        // to fit the window too.
        var drops = DropPlaces(EnemyDrops, 144);
        var book = Column(
            Page(Value(size: 40).Light().OneLine().At(Anchor.TopLeft, 22, -14).As(out var days), out var page),
            Well(Row(drops).Spaced(16)),
            ScrollGrid(2).Grow().As(out var list));

        // Enemies are drawn facing left; here they look at their figures.
        page.previewImage.Object.LocalScale = new Vector2(-1, 1);
        return book.Object.Add(
            new EnemyBookUI { slotTemplate = Entry, bookScroll = list, page = page, daysText = days, dropItemSlot = drops });
    }

    private static PetBookUI PetBook()
    {
        var druid = Icon(DataTable.Skill[SkillIds.PetPower].SkillIconSpritePath, 84).At(Anchor.TopLeft, 14, -16);
        return Column(Page(druid, out var page), ScrollGrid(2).Grow().As(out var list))
            .Object.Add(new PetBookUI { slotTemplate = Entry, bookScroll = list, page = page, druidImage = druid });
    }

    private static PickingBookUI ResourceBook()
    {
        PickingBookUI ui = null!;
        // Each handler keeps its own node key, and reads ui at the click, once the method has
        // assigned it.
        var entries = NodeLooks.All.ToDictionary(node => node.Key, node => Node(node.Value, () => ui.OnClickSlot(node.Key)));
        var drops = DropPlaces(NodeDrops, 156);
        // Ten places in five columns make two rows. At 156 each they take 312 of the 392, and the
        // 26 above them leaves 54 for the gap and the lower edge.
        var panel = Box(Grid(NodeDrops / 2, drops).At(Anchor.Top, 0, -26)).Named("Drops").Backed("kit_panel_wood").Tall(392).Hidden();
        panel.Object.Add(new Mask { Inset = 4 });
        // Scroll positions follow the order of the cards, as both come from the same dictionary.
        // One step is 168 + 14 = 182, so the third card, index 2, is at 364. The drops panel heads
        // the list but is not counted, as it starts hidden.
        return ui = Column(ScrollList([panel, .. entries.Values]).Grow().As(out var list)).Object.Add(new PickingBookUI
        {
            pickingScroll = list,
            dropItemPanel = panel,
            pickingBookSlotList = drops,
            pickingSlotDic = entries,
            pickingScrollValueDic = entries.Keys.Index().ToDictionary(entry => entry.Item, entry => entry.Index * (NodeHeight + NodeGap)),
        });
    }

    /// <summary>
    /// The corner is the one part that differs between books: the days' text for enemies, the
    /// druid's icon for pets.
    /// </summary>
    private static LineLayout Page(Component corner, out BookPage page)
    {
        var portrait = Picture("kit_well").Sized(380, 380).With(Icon(size: 290).At(Anchor.Center, 0, -16).As(out var preview), corner);
        var status = Column(
            Figure("icon_heart", "체력", out var health),
            Figure("icon_attack", "공격력", out var attack),
            Figure("icon_info", "사거리", out var range)).Padded(32, 24, 36, 36).Backed("kit_panel").Grow();
        // The range row's value goes in as typeText, and labels keep the order of the rows:
        // health, attack, range.
        page = new BookPage
        {
            previewImage = preview,
            statusBackImage = status.Object.Require<Image>(),
            hpText = health.Value,
            attackText = attack.Value,
            typeText = range.Value,
            labels = [health.Caption, attack.Caption, range.Caption],
        };
        return Row(portrait, status).Tall(380);
    }

    /// <summary>
    /// The two As calls fill the out tuple field by field; without either of them the method would
    /// not compile.
    /// </summary>
    private static LineLayout Figure(string icon, string key, out (Label Caption, Label Value) labels) => Row(
        Icon(icon, 64),
        Text(key, 40).Left().OneLine().Grow().As(out labels.Caption),
        Value(size: 46).Right().OneLine().Grow().As(out labels.Value)).Spaced(14).Tall(80);

    private static UiGroup Node(NodeLook look, Action open) =>
        Card(Icon(look.Sprite, 124), Text(look.NameKey, 46).Left().OneLine().Grow(), Icon("kit_arrow_down", 56))
            .Tall(NodeHeight).Clickable(open).Object.Add<UiGroup>();

    private static BookItemSlot[] DropPlaces(int count, float size) => [.. Enumerable.Range(0, count).Select(_ => DropPlace(size))];

    /// <summary>
    /// The slot picture fills the whole box over the small disc, so the disc can mark an empty
    /// place only while that picture is off. The icon scales with the place: 144 gives about 107.
    /// </summary>
    private static BookItemSlot DropPlace(float size) => Box(
        Picture("kit_disc").Sized(24, 24).Colored(Palette.Outline.WithAlpha(0.25f)).AsObject(out var empty),
        Picture("kit_slot").Fill().With(Icon(size: size * 0.74f).As(out var icon)).As(out var back))
        .Sized(size, size).Object.Add(new BookItemSlot { iconImage = icon, iconBackImage = back, emptySlot = empty });
}
