/*
 * Builds the repair window, closed, and hands its parts to the AirplaneUI that answers the button.
 * Three cells carry a tick each, and both arrays keep one order, oil, pipe, propeller, so an index
 * means the same part in either.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The wreck's window: its picture, and the three things that it needs.</summary>
public static class AirplaneScreen
{
    public static AirplaneUI Build(Canvas canvas)
    {
        AirplaneUI ui = null!;
        var slots = Enumerable.Range(0, 3).Select(_ => ItemCell(220)).ToArray();
        // Pinned 14 beyond the cell's right and bottom edges, so a tick hangs over the corner.
        var ticks = Array.ConvertAll(slots, _ =>
            Box(Icon("kit_tick", 64)).Backed("kit_button_green").Sized(96, 96).At(Anchor.BottomRight, 14, -14));
        var window = Window("비행기 수리",
            Well(Box(Standing("airplane_wrecked", 0, -150, 1.25f)).Tall(450)),
            Text("비행기를 고치면 섬을 탈출할 수 있습니다."),
            Row([.. slots.Zip(ticks, (slot, tick) => Box(slot, tick).Sized(220, 220))]).Spaced(56).Padded(0, 8, 0, 24),
            Button("수리", () => ui.OnClickPushButton()).Wide(480));
        return ui = window.Attach(canvas, new AirplaneUI
        {
            airplaneOilSlot = slots[0],
            airplanePipeSlot = slots[1],
            airplanePropellerSlot = slots[2],
            ticks = Array.ConvertAll(ticks, tick => tick.Object),
        });
    }
}
