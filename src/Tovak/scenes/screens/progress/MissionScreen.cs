/*
 * Builds the two views of missions by laying out widgets and handing them to the components that
 * drive them. BuildTracker fills the HUD's mission place with an open card and a folded star
 * button, and registers the resulting MissionPopUI with the canvas's PlayerGUIManager. List makes
 * a looping list whose template runs Cell to build a row with its MissionSlot. Both views share
 * Target for the icon on its slot and Face for the set of labels and images, so a change to either
 * helper shows in the tracker and in the list.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The two places where missions are shown: the HUD's tracker and the quest window's list.</summary>
public static class MissionScreen
{
    /// <summary>Every mission, and the line that ends them.</summary>
    private const int Cells = 52;
    /// <summary>
    /// The step from one row to the next. Cell insets its content by 7 above and below, so
    /// neighbouring rows stand 14 apart and 220 remains for the panels.
    /// </summary>
    private const float CellPitch = 234;

    public static void BuildTracker(HudPlaces hud, QuestUI quests)
    {
        // The click handlers below capture this variable, not its value, so they may be written
        // before the component exists. It must be assigned before the first click.
        MissionPopUI ui = null!;
        Image[] rewards = [Icon(size: 44), Icon(size: 44)];
        var card = Row(
            Target(92, out var itemBack, out var icon),
            Column(
                Row([Value(size: 38).Left().OneLine().Grow().As(out var title), .. rewards]).Spaced(0).Tall(46),
                Row(
                    Value(size: 32).Colored(Palette.SoftInk).Left().Grow().Tall(76).As(out var name),
                    Value(size: 34).Right().OneLine().As(out var count)).Spaced(8)).Spaced(-4).Grow())
            .Named("Tracker").Spaced(10).Padded(18, 12, 34, 26).Backed("kit_panel").Fill().Clickable(() => ui.OnClickMission());
        var fold = RoundButton("kit_arrow_left", () => ui.OnClickHide(), Tone.Wood, 64).Named("FoldTracker").At(Anchor.Right, 34, 2);
        var unfold = IconButton("icon_star", () => ui.OnClickShow(), size: 116).Named("UnfoldTracker");

        // Both swell away from the screen's edge.
        hud.Mission.With(
            Box(card, fold).Sized(500, 164).Pivoted(Anchor.Left).At(Anchor.Left).AsObject(out var shown),
            Box(unfold).Sized(116, 116).Pivoted(Anchor.Left).At(Anchor.Left).Hidden().AsObject(out var folded));
        // One assignment fills both the manager's field and the captured local. The canvas must
        // already carry its PlayerGUIManager when this runs.
        hud.Canvas.Object.Require<PlayerGUIManager>().missionPopUI = ui = hud.Mission.Object.Add(new MissionPopUI
        {
            questUI = quests,
            face = Face(title, name, count, icon, itemBack, doneNodeAlpha: 0.5f),
            popupBackImage = card.Object.Require<Image>(),
            popupBackSprite = [Sprite.Find("kit_panel"), Sprite.Find("kit_panel_amber")],
            rewardIconImage = rewards,
            showPanel = shown,
            hidePanel = folded,
        });
    }

    /// <param name="quests">The window, which is made after its list.</param>
    public static LoopList List(Func<QuestUI> quests)
    {
        // The window is asked for inside the template, when a cell is built, because it does not
        // exist yet when the list is made.
        var list = Looping(new Template("Mission", root => Cell(root, quests())), CellPitch);
        list.TotalCount = Cells;
        return list;
    }

    private static void Cell(SceneObject root, QuestUI quests)
    {
        ItemSlot[] rewards = [ItemCell(124), ItemCell(124)];
        var goal = Row(
            Target(148, out var itemBack, out var icon),
            Column(
                Value(size: 46).Left().OneLine().As(out var title),
                Value(size: 34).Left().As(out var name),
                Value(size: 38).Left().OneLine().As(out var count)).Spaced(0).Grow())
            .Spaced(18).Padded(22, 14, 20, 26).Backed("kit_panel_dark").Grow();
        var prize = Row(rewards).Spaced(8).Padded(0, 0, 0, 12).Backed("kit_panel_dark").Wide(296);
        Row(goal, Icon("kit_arrow_right", 48).As(out var arrow), prize).Spaced(4).Fill(0, 7, 0, 7).In(root);
        // The sprite arrays are read by position, so their order matters: the first entry of
        // slotBackSprite and of arrowSprite is the look that the row is built with.
        root.Add(new MissionSlot
        {
            questUI = quests,
            face = Face(title, name, count, icon, itemBack, doneNodeAlpha: 0.3f),
            slotBackImage = goal.Object.Require<Image>(),
            slotRewardBackImage = prize.Object.Require<Image>(),
            slotBackSprite = [Sprite.Find("kit_panel_dark"), Sprite.Find("kit_panel_green"), Sprite.Find("kit_panel_amber")],
            rewardSlot = rewards,
            arrowImage = arrow,
            arrowSprite = [arrow.Sprite, Sprite.Find("kit_tick")],
        });
    }

    /// <summary>
    /// The icon takes 86% of the slot, about 79 of the tracker's 92 and 127 of the list's 148,
    /// which leaves the slot visible as a rim.
    /// </summary>
    private static UiRect Target(float size, out Image itemBack, out Image icon) =>
        Box(Picture("kit_slot").Fill().As(out itemBack), Icon(size: size * 0.86f).As(out icon)).Sized(size, size);

    private static MissionFace Face(Label title, Label name, Label count, Image icon, Image itemBack, float doneNodeAlpha) => new()
    {
        titleText = title,
        targetNameText = name,
        targetValueText = count,
        targetIconImage = icon,
        itemBack = itemBack,
        pickingDic = NodeLooks.All,
        doneNodeAlpha = doneNodeAlpha,
    };
}
