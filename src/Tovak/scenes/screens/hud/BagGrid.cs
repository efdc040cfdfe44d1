using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>
/// The inventory's tabs and their slots, as the bag and the chest show them. Only the first tab's slots are made with the window;
/// the others' are made when their tab is first opened, since most windows never see them.
/// </summary>
public sealed class BagGrid
{
    private const int Columns = 6;
    private const int SlotsPerTab = 24;
    private const float SlotSize = 142;

    private static readonly string[] TabIcons =
        ["icon_type_stone", "icon_type_cloth", "icon_type_wood", "icon_type_food", "icon_type_weapon"];

    public BagGrid(Action<int> onTab)
    {
        Tabs = IconTabs(onTab, TabIcons);
        Slots = Array.ConvertAll(TabIcons, _ => new List<InventorySlot>());
        Lists = Array.ConvertAll(Slots, _ => ScrollGrid(Columns).Fill());
        Widget = Box(Lists).Tall(Span(SlotsPerTab / Columns));
        MakeTab(0);
    }

    public TabBar Tabs { get; }

    public List<InventorySlot>[] Slots { get; }

    public ScrollView[] Lists { get; }

    /// <summary>The lists, one over the other.</summary>
    public UiRect Widget { get; }

    /// <summary>The width or height of a list that shows so many slots in a line.</summary>
    public static float Span(int slots) => slots * SlotSize + (slots - 1) * 16 + 52;

    /// <summary>Fills a tab's empty list and grid with its slots.</summary>
    public void MakeTab(int tab)
    {
        Slots[tab].AddRange(Enumerable.Range(0, SlotsPerTab).Select(Cell));
        Lists[tab].Content.With([.. Slots[tab]]);
    }

    public static BagSlot Cell(int index)
    {
        BagSlot slot = null!;
        var item = Slot(SlotSize);
        item.Back.Enabled = false;
        var cell = Box(
            Picture("kit_slot").Fill().As(out var back),
            Box(Picture("kit_slot").Colored(Palette.Amber).Fill(), Picture("kit_cursor").Fill(-8)).Fill().Hidden().AsObject(out var cursor),
            Picture("kit_well").Fill().AsObject(out var empty),
            Box(Picture("kit_well").Fill(), Icon("icon_lock", 60).Colored(Color.White.WithAlpha(0.35f))).Fill().AsObject(out var locked),
            WearBar(SlotSize).As(out var wear),
            item,
            RoundButton("kit_close", () => slot.OnClickCancel(), Tone.Red, 64).Named("Unequip")
                .At(Anchor.TopRight, 10, 10).AsObject(out var cancel))
            .Named($"Slot{index}").Sized(SlotSize, SlotSize).Clickable(() => slot.OnSlotClick()).Object;
        return slot = cell.Add(new BagSlot
        {
            itemSlot = item.ToItemSlot(),
            emptySlot = empty,
            lockSlot = locked,
            backImage = back,
            durabilityImage = wear,
            cursorObject = cursor,
            group = cell.Add<UiGroup>(),
            button = cell.Require<TovakButton>(),
            cancelButton = cancel,
        });
    }
}
