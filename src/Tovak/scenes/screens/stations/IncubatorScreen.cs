/*
 * Builds the nest's window and binds it to a PetIncubatorUI. Build makes one card per entry of
 * HatcheryObject.EggIDs through Egg, sets them in a row above the preview, and attaches the UI
 * object last. Cards and the hatch button call back through locals that are null while the parts
 * are being laid out and are filled by the final assignment.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The nest's window: the three kinds of egg side by side, and under them the chosen one with its time.</summary>
public static class IncubatorScreen
{
    public static PetIncubatorUI Build(Canvas canvas)
    {
        PetIncubatorUI ui = null!;
        // The number and order of cards follow EggIDs. They are built once into an array, so the
        // row and eggSlotArray hold the same slots at the same indexes.
        EggSlot[] eggs = [.. HatcheryObject.EggIDs.Select(Egg)];
        var window = Window(Value(LocalizingDataManager.GetText("둥지"), 60).As(out var title),
            Row([.. eggs]),
            Well(Row(
                Slot(240).As(out var preview),
                Column(
                    Value(size: 54).Left().As(out var name),
                    Caption("알을 부화시켜 펫을 소환한다").Left(),
                    Row(Icon("icon_clock", 60), Value(size: 48).Left().Grow().As(out var time)).Spaced(12)).Spaced(8).Grow())),
            Button("Hatch", () => ui.ClickHatching()).Wide(480).As(out var hatch));
        return ui = window.Attach(canvas, new PetIncubatorUI
        {
            nameText = title,
            eggSlotArray = eggs,
            eggPreviewImage = preview.Icon,
            eggNameText = name,
            eggHatchingTimeText = time,
            hatchingButton = hatch,
        });
    }

    private static EggSlot Egg(int id)
    {
        EggSlot slot = null!;
        var card = Column(
            Slot(200).As(out var picture),
            Value().Tall(104).As(out var name),
            Value(size: 52).As(out var count),
            Cursor().AsObject(out var cursor));
        // The name carries the egg's ID, not its place in the row. The handler captures the
        // variable slot, so it finds the component that is added to this same card just below.
        card.Named($"Egg{id}").Backed("kit_panel_dark").Wide(312).Spaced(6).Padded(20, 28, 20, 32).Clickable(() => slot.OnClickSlot());
        return slot = card.Object.Add(new EggSlot
        {
            iconImage = picture.Icon,
            iconBack = picture.Back,
            nameText = name,
            countText = count,
            cursorPanel = cursor,
        });
    }
}
