/*
 * Builds the windows where recipes are chosen and made, for the table, equipment, tools and grill.
 * Each public method describes its lists in a Lists record and passes it to Build, with a verb, an
 * optional tab bar and a function that creates its UI object. Build makes the cards, the scrolling
 * lists, the ingredient and product cells and the create button, gathers them in a RecipeWidgets,
 * and attaches the object that function returns. Handlers use that object through a local filled
 * at the end.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The windows of the tables, workshops and grills: recipes above, and what the chosen one takes below.</summary>
public static class RecipeScreens
{
    private const int MostIngredients = 3;

    /// <summary>What a list's well adds to the height of its entries.</summary>
    private const float ListRim = 52;

    public static TableUI Table(Canvas canvas)
    {
        string[] tabs = ["icon_type_stone", "icon_type_cloth", "icon_type_wood"];
        // A tab holds five squares in a grid of five columns, so one row is enough: the height is
        // 172 + 52 = 224. The list count comes from the icons, which keeps tabs and lists equal in
        // number.
        var lists = new Lists(tabs.Length, 5, RecipeCards.Square, slots => ScrollGrid(5, slots), RecipeCards.SquareSize + ListRim);
        return Build(canvas, "만들기", click => IconTabs(click, tabs), lists,
            (title, parts) => new TableUI { nameText = title, widgets = parts });
    }

    /// <summary>
    /// The 3 given to Rows must match the three tab names, as the tabs and the lists are made
    /// separately.
    /// </summary>
    public static EquipmentTableUI Equipment(Canvas canvas) => Build(
        canvas, "만들기", click => Tabs(click, "근접 무기", "원거리 무기", "모자"), Rows(3, 5, RecipeCards.Equipment),
        (title, parts) => new EquipmentTableUI { nameText = title, widgets = parts });

    public static ToolTableUI Tools(Canvas canvas) => Build(
        canvas, "만들기", null, Rows(1, 3, RecipeCards.Equipment), (title, parts) => new ToolTableUI { nameText = title, widgets = parts });

    public static GrillUI Grill(Canvas canvas) => Build(
        canvas, "요리하기", null, Rows(1, 6, RecipeCards.Dish), (title, parts) => new GrillUI { nameText = title, widgets = parts });

    /// <summary>A clock with the length of a job.</summary>
    public static LineLayout Duration(out Label time) =>
        Row(Icon("icon_clock", 52), Value(size: 42).OneLine().As(out time)).Spaced(8).Aligned(Anchor.Left);

    /// <summary>
    /// Each row is counted with a gap of 14, and the last row's gap is taken off again. Five rows
    /// give 5 * 190 - 14 + 52 = 988.
    /// </summary>
    private static Lists Rows(int tabs, int rows, Func<int, RecipeSlot> card) =>
        new(tabs, rows, card, ScrollList, rows * (RecipeCards.RowHeight + 14) - 14 + ListRim);

    private static T Build<T>(
        Canvas canvas, string verb, Func<Action<int>, TabBar>? makeTabs, Lists lists, Func<Label, RecipeWidgets, T> make)
        where T : RecipeUI
    {
        T ui = null!;
        // Without makeTabs there is no bar, and the tab arrays below are left empty rather than
        // null.
        var tabs = makeTabs?.Invoke(i => ui.OnClickTab(i));
        // The first index is the tab, the second the place in it. Places start again at 0 in each
        // tab, so card names repeat between tabs. The inner and outer ToArray make the cards once,
        // for both the scrolls and the bound slots.
        var slots = Enumerable.Range(0, lists.Tabs).Select(_ => Enumerable.Range(0, lists.Length).Select(lists.Card).ToArray()).ToArray();
        // The lists of all tabs fill the same box, one over another, and none is hidden here. They
        // are bound as scrollArray in tab order.
        var scrolls = Array.ConvertAll(slots, tab => lists.Scroll(tab).Fill());
        ItemSlot[] costs = [.. Enumerable.Range(0, MostIngredients).Select(_ => ItemCell(144))];
        Component[] body =
        [
            Box(scrolls).Tall(lists.Height),
            Well(Row(
                Row(costs).Spaced(10),
                Icon("kit_arrow_right", 56).Colored(Palette.SoftInk),
                ItemCell(168).As(out var product),
                Column(Value(size: 38).Left().Tall(104).As(out var name), Duration(out var time)).Spaced(4).Wide(232)).Spaced(10)),
            Button(verb, () => ui.OnClickCreate()).Wide(480).As(out var create),
        ];
        var window = Window(Value(size: 60).As(out var title), tabs == null ? body : [tabs, .. body]);
        return ui = window.Attach(canvas, make(title, new RecipeWidgets
        {
            tabOnObjectArray = tabs?.On ?? [],
            tabOffObjectArray = tabs?.Off ?? [],
            scrollArray = scrolls,
            slotList = slots,
            productSlot = product,
            productNameText = name,
            itemSlotArray = costs,
            timeText = time,
            createButton = create,
        }));
    }

    /// <summary>How many lists a window has, and what each is like.</summary>
    private sealed record Lists(int Tabs, int Length, Func<int, RecipeSlot> Card, Func<Component[], ScrollView> Scroll, float Height);
}
