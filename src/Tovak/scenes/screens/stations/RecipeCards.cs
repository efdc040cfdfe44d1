/*
 * Makes the selectable cards for the station windows: squares for materials and crops, wide rows
 * for equipment and dishes. Each public method builds a face, has Choice wrap it in a back, a
 * cursor and a click handler, and then adds its own kind of RecipeSlot to the card's root.
 * Equipment and Dish share ItemRow for the icon, name and description, and differ in their ability
 * lines. Choice finds the slot only at the click, so that last step must put a RecipeSlot on the
 * root.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The choices in the stations' windows. Each is named for its place in its list.</summary>
public static class RecipeCards
{
    /// <summary>
    /// RecipeScreens works out the height of its lists from this, so a change here also resizes
    /// those windows.
    /// </summary>
    public const float RowHeight = 176;
    public const float SquareSize = 172;

    /// <summary>A material or a crop, with the number held.</summary>
    public static TableSlot Square(int index)
    {
        var item = Slot(SquareSize);
        // Choice draws the same kind of back under the face, and that is the one handed to the
        // slot. Left on, the item's own back would cover it and the amber of a chosen card.
        item.Back.Enabled = false;
        var cell = Choice(index, "kit_slot", Box(item, Icon("icon_lock", 72).As(out var padlock)), out var back, out var cursor)
            .Sized(SquareSize, SquareSize).Object;
        return cell.Add(new TableSlot
        {
            backImage = back,
            cursorObject = cursor,
            group = cell.Add<UiGroup>(),
            itemSlot = item.ToItemSlot(),
            lockImage = padlock,
        });
    }

    public static AbilityItemSlot Equipment(int index)
    {
        var row = ItemRow(index, Ability().As(out var ability));
        return row.Root.Add(new AbilityItemSlot
        {
            backImage = row.Back,
            cursorObject = row.Cursor,
            group = row.Root.Add<UiGroup>(),
            iconImage = row.Icon,
            nameText = row.Name,
            abilityDescriptionText = row.About,
            ability = ability,
        });
    }

    public static FoodAbilitySlot Dish(int index)
    {
        // Two lines are stacked here, the first bound as the ability and the second as the skill.
        var row = ItemRow(index, Column(Ability().As(out var first), Ability().As(out var second)).Spaced(2).Wide(300));
        return row.Root.Add(new FoodAbilitySlot
        {
            backImage = row.Back,
            cursorObject = row.Cursor,
            group = row.Root.Add<UiGroup>(),
            iconImage = row.Icon,
            nameText = row.Name,
            abilityDescriptionText = row.About,
            ability = first,
            skill = second,
        });
    }

    private static AbilityLine Ability()
    {
        // The clock and its time are wrapped together, so durationPanel can switch both at once
        // for an ability without a duration.
        var line = Row(
            Icon(size: 64).As(out var icon),
            Value(size: 42).Colored(Palette.Green).Left().OneLine().Wide(110).As(out var value),
            Row(Icon("icon_clock", 36), Value(size: 36).OneLine().As(out var time)).Spaced(2).AsObject(out var duration));
        return line.Spaced(6).Aligned(Anchor.Left).Object
            .Add(new AbilityLine { iconImage = icon, valueText = value, durationPanel = duration, durationText = time });
    }

    private static RowParts ItemRow(int index, Component abilities)
    {
        var words = Column(
            Value(size: 44).Left().OneLine().Tall(56).As(out var name),
            Value(size: 36).Colored(Palette.SoftInk).Left().Tall(80).As(out var about)).Spaced(0).Grow();
        var face = Row(Icon(size: 124).As(out var icon), words, abilities).Spaced(16).Padded(22, 14, 18, 22);
        var root = Choice(index, "kit_card", face, out var back, out var cursor).Sized(0, RowHeight).Object;
        return new RowParts(root, back, cursor, icon, name, about);
    }

    /// <summary>A face on a back that turns amber, inside the cursor's frame, when it is chosen.</summary>
    private static UiRect Choice(int index, string sprite, Component face, out Image back, out SceneObject cursor)
    {
        // The tint and the frame share one box, so showing the cursor object brings up both. The
        // inset of -8 lets the frame reach 8 beyond each edge of the card.
        var chosen = Box(Picture(sprite).Colored(Color.FromHex(0xffe2a0)).Fill(), Picture("kit_cursor").Fill(-8));
        var root = Box(Picture(sprite).Fill().As(out back), chosen.Fill().Hidden().AsObject(out cursor), face.Fill());
        // Require runs at the click, not now: the root has no slot yet, since the caller adds it
        // after this method returns. Asking for the base type lets one handler serve the different
        // kinds of card.
        return root.Named($"Recipe{index}").Clickable(() => root.Object.Require<RecipeSlot>().OnSlotClick(), 1.015f);
    }

    private sealed record RowParts(SceneObject Root, Image Back, SceneObject Cursor, Image Icon, Label Name, Label About);
}
