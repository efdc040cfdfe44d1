/*
 * Builds the antenna's window: a portrait with five stats over three tabs of skill rows, for
 * shared skills, own skills and drones. The rows come from SkillKit, and the drone rows also get a
 * buy button each. Everything is handed to one CharacterSkillUI, together with the popup for
 * raising a skill.
 */
using static Tovak.Scenes.Kit;
using static Tovak.Scenes.SkillKit;

namespace Tovak.Scenes;

/// <summary>The window that the antenna opens.</summary>
public static class SkillScreen
{
    /// <param name="lifted">What the window takes from the HUD while it is open: the count of gems.</param>
    public static CharacterSkillUI Build(Canvas canvas, params SceneObject[] lifted)
    {
        CharacterSkillUI ui = null!;
        CharacterSkillSlot[][] rows = [SkillRows(4), SkillRows(2), SkillRows(CharacterSkillUI.DroneIDs.Count)];
        // Every page gets the height of four rows with three gaps, 4 * 160 + 3 * 12 = 676, so the
        // window keeps its size when the tab changes. A page with more than four rows would not
        // fit.
        var pages = Array.ConvertAll(rows, tab => Column(tab).Spaced(RowGap).Aligned(Anchor.Top).Tall(4 * RowHeight + 3 * RowGap));
        var prices = new Label[rows[2].Length];
        // The lambda also fills prices through its out argument. The collection expression runs it
        // at once, so both arrays are complete before the component gets them, and index i means
        // the same drone in each, as in OnBuyDrone.
        SceneObject[] buy = [.. rows[2].Select((row, i) =>
            PriceButton(() => ui.OnBuyDrone(i), out prices[i]).Named("Buy").At(Anchor.Right, -18, 4).In(row.Object).Object)];
        var window = Window("안테나",
            Row(
                Slot(264).As(out var portrait),
                Column(
                    Row(Stat(Health, out var health), Stat(Attack, out var attack)).Spaced(12),
                    Row(Stat(Gathering, out var gathering), Stat(Backpack, out var backpack), Stat(Movement, out var movement)).Spaced(12))
                    .Spaced(12).Grow()).Spaced(16),
            Tabs(i => ui.OnClickTab(i), "공용 스킬", "전용 스킬", "드론").As(out var tabs),
            Column(pages));
        // slotList, skillPanel and the tab arrays share one index, so a new tab needs an entry in
        // each, in the same place.
        return ui = window.Attach(canvas, new CharacterSkillUI
        {
            characterImage = portrait.Icon,
            tabOn = tabs.On,
            tabOff = tabs.Off,
            skillPanel = Array.ConvertAll(pages, page => page.Object),
            skillLevelUpUI = LevelUpPopup(canvas),
            characterHPText = health,
            characterATKText = attack,
            characterCollectDamageText = gathering,
            characterInventoryText = backpack,
            characterMovementText = movement,
            slotList = rows,
            dronePriceButton = buy,
            dronePriceText = prices,
            showPanel = lifted,
        });
    }
}
