/*
 * Assembles the quest window from a row of tabs and three lists in the same space, of which the
 * missions' list starts visible. Turn sends a tab's click to QuestUI, which treats the missions
 * apart from the other two tabs. The main and repeat lists get their rows from QuestRow, whose
 * template ties a row's widgets to a QuestSlot. Opener makes a separate button that shows the
 * finished window, so it needs the QuestUI that Build returns.
 */
using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The quest window, whose three tabs are the missions, the main quests and the repeat quests.</summary>
public static class QuestScreen
{
    private const float ListHeight = 1200;

    public static QuestUI Build(Canvas canvas)
    {
        // The tabs, the mission list and the reset button all reach the window through this
        // captured variable, which is filled by the return statement at the end.
        QuestUI ui = null!;
        var window = Window("퀘스트",
            Tabs(Turn, "미션", "메인", "반복").As(out var tabs),
            MissionScreen.List(() => ui).Tall(ListHeight).As(out var missions),
            ScrollList().Tall(ListHeight).Hidden().As(out var main),
            ScrollList().Tall(ListHeight).Hidden().As(out var repeat));
        // The missions use index 0 of the tabs and have fields of their own. The slices from 1 on
        // line up with scrollArray, so that index 0 means the main quests and 1 the repeat quests
        // in all three arrays.
        return ui = window.Attach(canvas, new QuestUI
        {
            slotTemplateArray = [QuestRow(reset: null), QuestRow(reset: slot => ui.OnClickReset(slot))],
            missionTabOn = tabs.On[0],
            missionTabOff = tabs.Off[0],
            missionScroll = missions,
            tabOnObjectArray = tabs.On[1..],
            tabOffObjectArray = tabs.Off[1..],
            scrollArray = [main, repeat],
            normalNotice = Badge().In(tabs.Tabs[1]).Object,
            repeatNotice = Badge().In(tabs.Tabs[2]).Object,
        });

        void Turn(int tab)
        {
            if (tab == 0)
            {
                ui.OnClickMissionTab();
            }
            else
            {
                // Takes the missions' tab out of the count: the third tab arrives as 2 and is
                // passed on as 1, the place of the repeat list in scrollArray.
                ui.OnClickTab(tab - 1);
            }
        }
    }

    /// <summary>The window's button for a scene without a HUD, where no quest can advance while it is shown.</summary>
    public static TovakButton Opener(QuestUI ui)
    {
        // The badge is set once, when the button is made, and is cleared when the window is shown.
        // Nothing here lights it again.
        var notice = Badge().Object;
        notice.SetActive(UserDataManager.Instance.IsNoticeQuest);
        ui.SetShowEvent(() => notice.SetActive(false));
        return IconButton("icon_quest", ui.Show).Named("Quests").With(notice.UiRect);
    }

    /// <summary>
    /// With a null reset the row has no button for replacing the quest; otherwise a blue one is
    /// added beside the claim area.
    /// </summary>
    private static Template QuestRow(Action<int>? reset) => new("Quest", root =>
    {
        QuestSlot slot = null!;
        var about = Column(
            Value(size: 40).Left().Grow().As(out var description),
            Row(Gauge(height: 36).Grow().As(out var gauge), Value(size: 36).Right().OneLine().Sized(210, 46).As(out var count)).Spaced(12))
            .Spaced(2).Padded(30, 18, 28, 34).Backed("kit_panel_dark").Grow();
        var reward = Column(
            Picture("kit_slot").Sized(124, 124).With(Icon(size: 100).As(out var icon)).As(out var iconSlot),
            Value(size: 38).OneLine().Tall(46).As(out var amount)).Spaced(0).Padded(16, 18, 16, 28).Backed("kit_panel_dark").Fill();
        var row = Row(about, Box(reward).Wide(176).AsObject(out var pulse)).Named("Claim").Spaced(10).Tall(218);
        row.Clickable(() => slot.OnClickSlot(), 1.02f);
        if (reset != null)
        {
            var face = Column(Icon("icon_video", 76), Text("교체", 36).Light().OneLine().Sized(130, 46)).Spaced(0);
            // SlotIndex is read at the click, not when the row is built, so the button follows
            // whichever quest the slot holds by then.
            row.With(Button(() => reset(slot.SlotIndex), Tone.Blue, face).Named("Reset").Sized(150, 218));
        }

        // Filling the captured slot completes the handlers above. The row itself is the claim
        // button, which is why iconButton is taken from the row and not from the icon.
        slot = root.Holding(row).Add(new QuestSlot
        {
            iconImage = icon,
            iconBackImage = reward.Object.Require<Image>(),
            dscBackImage = about.Object.Require<Image>(),
            iconSlotBackImage = iconSlot,
            iconSlotBackSprite = [Sprite.Find("kit_slot_dark"), iconSlot.Sprite],
            backSprite = [Sprite.Find("kit_panel_amber"), Sprite.Find("kit_panel_dark"), Sprite.Find("kit_button_green")],
            countText = count,
            progressImage = gauge.Bar,
            rewardCountText = amount,
            dscText = description,
            iconButton = row.Object.Require<TovakButton>(),
            rewardPanel = pulse,
        });
    });
}
