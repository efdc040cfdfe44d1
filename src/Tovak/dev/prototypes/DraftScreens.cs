/*
 * Builds the demonstration's windows out of Kit parts and returns the UI component of each for the
 * caller to show. Characters makes canvases of its own; the others attach to the canvas passed in.
 * Names, pictures and costs come from the live data tables, with the stone turret as the sample,
 * so those rows must exist when a window is built.
 */
using Tovak.Scenes;
using static Tovak.Scenes.Kit;

namespace Tovak.Dev;

/// <summary>The windows that only the demonstration has. Those that no code fills show a sample.</summary>
public static class DraftScreens
{
    private static CraftData Sample => DataTable.Craft[CraftIds.StoneTurret];

    /// <summary>The select scene's character tab, made into a window for the bedroom.</summary>
    public static CharacterUI Characters()
    {
        var levelUp = SkillKit.LevelUpPopup(Canvas.Make("Level up", CanvasOrder.Results));
        var (canvas, ui) = CharacterScreen.Build(new SceneObject("Bedroom window"), levelUp);
        (canvas.Order, canvas.IsHidden, ui.isActiveBackbutton) = (CanvasOrder.Windows, false, true);
        Cover(Palette.Dim).In(canvas.Object).Object.SiblingIndex = 0;
        // Assigning a new list replaces the button's handlers, so that Back hides this window and
        // does nothing else.
        canvas.Object.Find("Back")!.Require<TovakButton>().clickEvent = [ui.Hide];
        canvas.Object.SetActive(false);
        return ui;
    }

    public static TurretUpgradeUI TurretUpgrade(Canvas canvas)
    {
        // The button is made before the UI exists, so its lambda captures the variable and reads
        // it on a click, after the return statement has assigned it.
        TurretUpgradeUI ui = null!;
        // ToList builds the cards once; a lazy query would give the scroll list and slotList
        // different cards.
        var slots = TurretUpgradeUI.Turrets.Select(_ => InfoCard()).ToList();
        slots.ForEach(slot => slot.descriptionImage.Tall(160));
        return ui = Window("포탑", ScrollList([.. slots]).Tall(860), Button("Upgrade", () => ui.OnClickLevelUp()))
            .Attach(canvas, new TurretUpgradeUI { slotList = slots });
    }

    public static UpgradeUI Upgrade(Canvas canvas)
    {
        TabBar tabs = null!;
        tabs = Tabs(i => tabs.Select(i), "포탑", "울타리", "건물", "장식");
        return Window("Upgrade", tabs, Preview()).Attach(canvas, new UpgradeUI());
    }

    public static UpgradeCraftUI UpgradeCraft(Canvas canvas) => Window("Upgrade", Preview()).Attach(canvas, new UpgradeCraftUI());

    public static TurretForgeUI TurretForge(Canvas canvas) =>
        Window("포탑", Row([.. TurretUpgradeUI.Turrets.Select(row => Slot(200, row.UnitSpritePath))]), Preview())
            .Attach(canvas, new TurretForgeUI());

    public static StoneMarketUI StoneMarket(Canvas canvas)
    {
        StoneMarketUI ui = null!;
        int[] goods = [ItemIds.Pebble, ItemIds.Basalt, ItemIds.Marble, ItemIds.Leaf, ItemIds.Fiber, ItemIds.Leather];
        var tabs = IconTabs(i => ui.OnClickTab(i), "icon_type_stone", "icon_type_cloth");
        // Each button keeps its index in goods, so Leaf is named Buy3 and calls OnClickBuy(3).
        // Reordering goods changes what each index means.
        var list = ScrollList([.. goods.Select((id, i) => Card(
            Slot(icon: DataTable.Item[id].ItemSpritePath),
            Value(DataTable.Item[id].ItemName).Left().Grow(),
            Button("거래", () => ui.OnClickBuy(i)).Named($"Buy{i}").Wide(280)))]).Tall(700);
        return ui = Window("상점", tabs, list)
            .Attach(canvas, new StoneMarketUI { tabOn = tabs.On, tabOff = tabs.Off, scroll = list, tabScrollPositon = [0, 1] });
    }

    private static LineLayout Preview() => Well(Row([
        Slot(220, Sample.UnitSpritePath),
        Value(Sample.UnitName, 52).Left().Grow(),
        .. DataTable.Mat[Sample.UniqueID].UpgradeInfo.Select(cost => Slot(150, DataTable.Item[cost.MatID].ItemSpritePath, $"{cost.Count}"))]));
}
