/*
 * Builds the altar's window and binds it to a PetUpgradeUI. Build makes one card per pet ID
 * through Pet, and below them two strength blocks from LevelUpgradeScreen, before and after the
 * upgrade, with a row of costs and the upgrade button. A card's clicks go to its own
 * PetUpgradeSlot, while the upgrade button calls the window's PetUpgradeUI. Both are reached
 * through captured locals that are filled once the component has been attached.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The altar's window: every pet's strength, and under that the next level with its cost.</summary>
public static class PetUpgradeScreen
{
    public static PetUpgradeUI Build(Canvas canvas)
    {
        PetUpgradeUI ui = null!;
        // ToList builds the cards once, so the grid shows the same slots, in the order of
        // petIDArray, that slotList holds.
        var pets = PetUpgradeUI.petIDArray.Select(Pet).ToList();
        ItemSlot[] costs = [ItemCell(), ItemCell(), ItemCell()];
        var window = Window("야생의 제단",
            Grid(2, [.. pets]).Spaced(16),
            Well(Row(
                Icon("icon_paw", 150),
                LevelUpgradeScreen.Strength(Palette.Ink, out var before),
                Icon("kit_arrow_right", 72),
                LevelUpgradeScreen.Strength(Palette.Green, out var after))),
            Row([.. costs, Button("Upgrade", () => ui.OnClickLevelUp()).Wide(416).As(out var upgrade)]));
        // The gray image is read from the finished button, so the upgrade button must exist, and
        // must have that image, before this runs.
        return ui = window.Attach(canvas, new PetUpgradeUI
        {
            slotList = pets,
            levelBeforeText = before.Level,
            hpBeforeText = before.Health,
            attackBeforeText = before.Attack,
            levelAfterText = after.Level,
            hpAfterText = after.Health,
            attackAfterText = after.Attack,
            itemSlotArray = costs,
            grayButton = upgrade.buttonGrayImage!.Object,
        });
    }

    private static PetUpgradeSlot Pet(int id)
    {
        PetUpgradeSlot slot = null!;
        // The description page fills the card and starts hidden. It has a click handler of its
        // own, so a press on the open page calls OnClickCloseInfo, where one on the card calls
        // OnClickSlot.
        var page = Picture("kit_panel_amber").Named($"About{id}").Fill().Hidden().Clickable(() => slot.OnClickCloseInfo()).With(
            Value(size: 36).Fill(28, 14, 64, 24).As(out var description),
            Icon("kit_close", 40).At(Anchor.TopRight, -20, -20));
        var card = Card(
            Icon(size: 136).As(out var icon),
            Column(Value(size: 40).Left().OneLine().As(out var name), Figure("icon_heart", out var health), Figure("icon_attack", out var attack))
                .Spaced(0).Grow(),
            page);
        card.Named($"Pet{id}").Sized(488, 196).Spaced(16).Clickable(() => slot.OnClickSlot());
        return slot = card.Object.Add(new PetUpgradeSlot
        {
            iconImage = icon,
            nameText = name,
            hpText = health,
            atkText = attack,
            descriptionText = description,
            infoPanel = page.Object,
        });
    }

    private static LineLayout Figure(string icon, out Label number) =>
        Row(Icon(icon, 44), Value(size: 38).Left().OneLine().Grow().As(out number)).Spaced(10);
}
