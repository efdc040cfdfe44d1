/*
 * Builds the upgrade window, closed: a scrolling row of nine cards, and below it the chosen kind's
 * strength before and after, with the cost and the button. Kind makes a card and its
 * LevelUpgradeSlot, which takes the card's clicks; LevelUpgradeUI gets the list of cards, the
 * labels and the cost cells, and takes the upgrade button's click.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The forges' window: the kinds of defence in a row, and under it the chosen one before and after an upgrade.</summary>
public static class LevelUpgradeScreen
{
    private const int Kinds = 9;
    private const int Costs = 2;

    public static LevelUpgradeUI Build(Canvas canvas)
    {
        LevelUpgradeUI ui = null!;
        // ToList makes the cards here, once. A bare Select would run again at each use, and
        // slotList would hold other cards than those in the row.
        var kinds = Enumerable.Range(0, Kinds).Select(_ => Kind()).ToList();
        var costs = Enumerable.Range(0, Costs).Select(_ => ItemCell()).ToArray();
        var window = Window(Value(size: 60).As(out var title),
            ScrollRow([.. kinds]).Tall(530).As(out var list),
            Well(Row(
                Slot(240).As(out var preview),
                Strength(Palette.Ink, out var before),
                Icon("kit_arrow_right", 72),
                Strength(Palette.Green, out var after))),
            Row([.. costs, Spacer(), Button("Upgrade", () => ui.OnClickLevelUp()).Wide(420).As(out var upgrade)]));
        return ui = window.Attach(canvas, new LevelUpgradeUI
        {
            upgradeNameText = title,
            scroll = list,
            slotList = kinds,
            iconImage = preview.Icon,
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

    /// <summary>
    /// The card comes without any data. Its click lambda reads slot when it runs, after the return
    /// has stored the component there.
    /// </summary>
    private static LevelUpgradeSlot Kind()
    {
        LevelUpgradeSlot slot = null!;
        var card = Column(
            Slot().As(out var picture),
            Value(size: 36).Tall(120).As(out var name),
            Figure("icon_heart", Palette.Ink, out var health),
            Figure("icon_attack", Palette.Ink, out var attack),
            Cursor().AsObject(out var cursor));
        card.Named("Kind").Backed("kit_card").Wide(268).Spaced(6).Padded(20, 20, 20, 30).Clickable(() => slot.OnClickSlot());
        // statusBackSprite is read from the new slot, so it is the sprite that the slot has before
        // anything swaps it for the dark one.
        return slot = card.Object.Add(new LevelUpgradeSlot
        {
            iconImage = picture.Icon,
            previewBackImage = picture.Back,
            statusBackSprite = picture.Back.Sprite,
            infoBackSprite = Sprite.Find("kit_slot_dark"),
            nameText = name,
            hpText = health,
            attackText = attack,
            cursorPanel = cursor,
        });
    }

    /// <summary>A level over the health and attack that it gives.</summary>
    public static LineLayout Strength(Color color, out (Label Level, Label Health, Label Attack) labels) => Column(
        Value(size: 54).Colored(color).As(out labels.Level),
        Figure("icon_heart", color, out labels.Health),
        Figure("icon_attack", color, out labels.Attack)).Spaced(8).Grow();

    /// <summary>
    /// The number's width is fixed, so the row's content is 52 + 12 + 130 = 194 wide however many
    /// digits it has, and the icons of health and attack stay in line. That fits the 228 that a
    /// card of 268 has inside its padding.
    /// </summary>
    private static LineLayout Figure(string icon, Color color, out Label number) =>
        Row(Icon(icon, 52), Value().Colored(color).Left().OneLine().Wide(130).As(out number)).Spaced(12);
}
