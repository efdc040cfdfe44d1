/*
 * Lays out the chest's window: a grid of its stacks, a bar of controls for the amount to move, and
 * the bag with its tabs below. BagGrid supplies the bag's widgets and also the cells of the chest,
 * so the two look alike. Clicks, steps and slides go to the BoxUI that Build returns, which holds
 * the widgets it must update.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The chest's window: its stacks, the amount to move, and the bag.</summary>
public static class ChestScreen
{
    private const int Columns = 4;
    /// <summary>
    /// Four rows of four; the grid is two rows high, so the rest is reached by scrolling.
    /// </summary>
    private const int MostStacks = 16;

    public static BoxUI Build(Canvas canvas)
    {
        BoxUI ui = null!;
        var bag = new BagGrid(i => ui.OnClickTab(i));
        InventorySlot[] stacks = [.. Enumerable.Range(0, MostStacks).Select(i => BagGrid.Cell(i).Named($"Chest{i}"))];
        var amount = Gauge(Tone.Amber, height: 76).Named("Amount").Grow();
        // The gauge's image has to take the pointer for the Slider on the same object to be
        // dragged.
        amount.Object.Require<Image>().BlocksPointer = true;
        // The slider passes on a share of the whole, while the buttons beside it change the amount
        // by one.
        amount.Object.Add(new Slider { onSlide = share => ui.SetMoveShare(share) });
        var controls = Row(
            IconButton("kit_minus", () => ui.AddMoveCount(-1), size: 104).As(out var minus),
            amount,
            IconButton("kit_plus", () => ui.AddMoveCount(1), size: 104).As(out var plus),
            Button(() => ui.OnClickMove(), Tone.Green,
                Icon("kit_arrow_up", 56).As(out var arrow), Value(size: 46).Light().OneLine().Grow().As(out var verb))
                .Named("Move")).Spaced(14);
        // The controls and the hint fill the same box of fixed height, so the window does not
        // shift when one takes the other's place.
        var window = Window(DataTable.Craft[CraftIds.Chest].UnitNameKey,
            Row(Icon("storage_chest", 280).Grow(), ScrollGrid(Columns, stacks).Sized(BagGrid.Span(Columns), BagGrid.Span(2))),
            Box(controls.Fill(), Value().Colored(Palette.SoftInk).Fill().As(out var hint)).Tall(128),
            bag.Tabs,
            bag.Widget,
            Button("정렬", () => ui.OnSortButton(), Tone.Wood));
        // Fills the captured ui, on which the handlers above depend. The arrow is passed as an
        // object and not as an image, so BoxUI has its transform at hand.
        return ui = window.Attach(canvas, new BoxUI
        {
            tabOn = bag.Tabs.On,
            tabOff = bag.Tabs.Off,
            inventoryScroll = bag.Lists,
            inventorySlotList = bag.Slots,
            makeTab = bag.MakeTab,
            boxSlotList = stacks,
            movePanel = controls.Object,
            hintText = hint,
            moveGaugeImage = amount.Bar,
            moveCountText = amount.Text,
            moveCountMinusButton = minus,
            moveCountPlusButton = plus,
            moveButtonText = verb,
            arrowTrans = arrow.Object,
        });
    }
}
