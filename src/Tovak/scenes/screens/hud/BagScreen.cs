using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The bag's window, on a canvas of its own that it shares with what it lifts from the HUD.</summary>
public static class BagScreen
{
    private const int Columns = 6;
    private const int SlotsPerTab = 24;
    private const float SlotSize = 142;

    private static readonly string[] TabIcons =
        ["icon_type_stone", "icon_type_cloth", "icon_type_wood", "icon_type_food", "icon_type_weapon"];

    public static BagUI Build(SceneObject openButton, TovakButton closeButton, SceneObject vitals, GearRow gear)
    {
        BagUI ui = null!;
        var canvas = Canvas.Make("BagCanvas", CanvasOrder.Windows);
        var slots = Array.ConvertAll(TabIcons, _ => Enumerable.Range(0, SlotsPerTab).Select(Cell).ToArray());
        var grids = Array.ConvertAll(slots, tab => ScrollGrid(Columns, tab).Fill());
        var window = Window("가방",
            Row(Text("착용 중", 46).Left().Grow(), gear.Widget).Padded(12, 0, 0, 0),
            IconTabs(i => ui.OnClickTab(i), TabIcons).As(out var tabs),
            Box(grids).Tall(4 * SlotSize + 3 * 16 + 52),
            Row(Rare(ItemIds.RareStone, out var stone), Rare(ItemIds.RareCloth, out var cloth), Rare(ItemIds.RareWood, out var wood))
                .Spaced(44),
            Row(
                Button("정렬", () => ui.OnSortButton(), Tone.Wood).Wide(280),
                Button("버리기", () => ui.OnDropButton(), Tone.Red).Wide(280).As(out var drop),
                Button("사용", () => ui.OnUseButton()).Wide(384).As(out var use)));
        closeButton.In(canvas.Object);
        return ui = window.Attach(canvas, new BagUI
        {
            dropButton = drop,
            tabOn = tabs.On,
            tabOff = tabs.Off,
            inventoryScroll = grids,
            inventorySlotList = Array.ConvertAll(slots, tab => new List<InventorySlot>(tab)),
            bagOpenButtonObject = openButton,
            bagcloseButtonObject = closeButton.Object,
            rareClothText = cloth,
            rareStoneText = stone,
            rareWoodText = wood,
            useButton = use,
            uiCanvas = canvas,
            playerHPPanel = vitals,
        });
    }

    private static PillParts Rare(int itemId, out Label count)
    {
        var pill = Pill(DataTable.Item[itemId].ItemSpritePath, width: 290);
        count = pill.Text;
        return pill;
    }

    private static BagSlot Cell(int index)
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
