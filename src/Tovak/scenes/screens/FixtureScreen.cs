/*
 * Builds two closed windows: one shows what a fixture's repair needs, the other offers a rest
 * until night. Each gives its labels and buttons to the behaviour that fills them in,
 * UnlockObjectUI or BenchUI, and both show the day in a cell from DaySlot.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The windows of the field fixtures.</summary>
public static class FixtureScreen
{
    private const float SlotSize = 200;

    public static UnlockObjectUI BuildRepair(Canvas canvas)
    {
        UnlockObjectUI ui = null!;
        // Two cells are made whatever the repair needs. The day's cell stands before them in the
        // row but is not in this array, so index 0 is the first material.
        ItemSlot[] materials = [ItemCell(SlotSize), ItemCell(SlotSize)];
        var window = Window(Value(size: 60).As(out var name),
            Well(Row(Icon(size: 260).As(out var picture), Value().Left().Grow().As(out var description))),
            Value(size: 38).Colored(Palette.SoftInk).As(out var when),
            Row([DaySlot(out var day), .. materials]),
            Row(Button("수리", () => ui.OnClickRepair()).Wide(420).As(out var repair)));
        return ui = window.Attach(canvas, new UnlockObjectUI
        {
            craftNameText = name,
            craftBackImage = picture,
            craftDescriptionText = description,
            unlockMatSlot = materials,
            dayText = day,
            repairDayText = when,
            repairButton = repair,
            unmetColor = Color.FromHex(0xff8a7a),
        });
    }

    public static BenchUI BuildBench(Canvas canvas)
    {
        BenchUI ui = null!;
        var window = Window(Value(size: 60).As(out var name),
            Well(Row(DaySlot(out var day), Icon("kit_arrow_right", 72), Icon("bench", 260), Icon("kit_arrow_right", 72), Slot(SlotSize, "icon_moon"))),
            Text("밤이 올 때까지 쉴까요?"),
            Row(Button("쉬기", () => ui.OnSkipMorning()).Wide(420)));
        return ui = window.Attach(canvas, new BenchUI { nameText = name, dayText = day });
    }

    /// <summary>
    /// Uses a slot's amount label for the day, so the number stands where an item's count would.
    /// </summary>
    private static SlotParts DaySlot(out Label day)
    {
        var slot = Slot(SlotSize, "icon_sun");
        day = slot.Count;
        return slot;
    }
}
