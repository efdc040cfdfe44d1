/*
 * Builds the bag's window around parts that HudScreen made: the two buttons, the vitals and the
 * second gear row. The gear row goes into the window and the close button onto its canvas, while
 * the open button and the vitals are only passed to BagUI as references. Clicks reach BagUI
 * through a variable that is set last.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The bag's window, on a canvas of its own that it shares with what it lifts from the HUD.</summary>
public static class BagScreen
{
    public static BagUI Build(SceneObject openButton, TovakButton closeButton, SceneObject vitals, GearRow gear)
    {
        // The handlers below capture the variable, not its value. It is null until the return
        // statement assigns it, so none of them may run during Build.
        BagUI ui = null!;
        var canvas = Canvas.Make("BagCanvas", CanvasOrder.Windows);
        var grid = new BagGrid(i => ui.OnClickTab(i));
        var window = Window("가방",
            Row(Text("착용 중", 46).Left().Grow(), gear.Widget).Padded(12, 0, 0, 0),
            grid.Tabs,
            grid.Widget,
            Row(Rare(ItemIds.RareStone, out var stone), Rare(ItemIds.RareCloth, out var cloth), Rare(ItemIds.RareWood, out var wood))
                .Spaced(44),
            Row(
                Button("정렬", () => ui.OnSortButton(), Tone.Wood).Wide(280),
                Button("버리기", () => ui.OnDropButton(), Tone.Red).Wide(280).As(out var drop),
                Button("사용", () => ui.OnUseButton()).Wide(384).As(out var use)));
        // HudScreen leaves this button without a parent, so it gets its place in the scene here.
        closeButton.In(canvas.Object);
        return ui = window.Attach(canvas, new BagUI
        {
            dropButton = drop,
            tabOn = grid.Tabs.On,
            tabOff = grid.Tabs.Off,
            inventoryScroll = grid.Lists,
            inventorySlotList = grid.Slots,
            makeTab = grid.MakeTab,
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
}
