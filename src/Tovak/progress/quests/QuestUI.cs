namespace Tovak;

/// <summary>The quest window: a tab of main quests, a tab of repeat quests, and the list of missions.</summary>
public sealed class QuestUI : PausingUI
{
    private const int MainTab = (int)QuestOption.Normal;
    private const int RepeatTab = (int)QuestOption.Repeat;

    /// <summary>The template of a row, by quest tab.</summary>
    public required Template[] slotTemplateArray;
    public required SceneObject[] tabOnObjectArray;
    public required SceneObject[] tabOffObjectArray;
    public required ScrollView[] scrollArray;
    public required SceneObject normalNotice;
    public required SceneObject repeatNotice;
    public required SceneObject missionTabOn;
    public required SceneObject missionTabOff;
    public required LoopList missionScroll;

    /// <summary>By quest tab, the id that each row shows.</summary>
    private readonly List<int>[] questIDList = [[], []];
    private readonly List<QuestSlot>[] questSlotList = [[], []];
    private readonly HashSet<MissionSlot> missionSlotList = [];
    private int currentTabIndex;
    private bool isInit;

    private static UserDataManager User => UserDataManager.Instance;

    private static QuestManager Quests => QuestManager.Instance;

    public override void Show()
    {
        base.Show();
        if (!isInit)
        {
            Init();
        }

        UpdateUI();
        UpdateMissionSlot();
        User.IsNoticeQuest = false;
        UpdateNotices();
        PlayerGUIManager.Present?.SetNotice();
    }

    public void OnClickTab(int _tabIndex)
    {
        currentTabIndex = _tabIndex;
        SelectTab(_tabIndex);
        User.IsNormalNoticeQuest &= _tabIndex != MainTab;
        User.IsRepeatNoticeQuest &= _tabIndex != RepeatTab;
        UpdateNotices();
    }

    /// <summary>Turns to the missions, with the current one at the top.</summary>
    public void OnClickMissionTab()
    {
        SelectTab(TabLooks.None);
        missionScroll.Refill(User.MissionIndex - 1);
    }

    public void OnClickReward(int _slotIndex)
    {
        var id = questIDList[currentTabIndex][_slotIndex];
        if (Quests.GetData(id) is { } quest && User.GetQuestValue(id) >= quest.QuestValue && quest.Reward())
        {
            Replace(currentTabIndex, _slotIndex);
        }
    }

    /// <summary>Offers another quest for a repeat slot, for a video. The old one pays nothing.</summary>
    public void OnClickReset(int _slotIndex) => MyHelper.ShowRewardAds(() => Replace(RepeatTab, _slotIndex));

    public void AddMissionSlot(MissionSlot _missionSlot) => missionSlotList.Add(_missionSlot);

    public void UpdateUI()
    {
        foreach (var (ids, slots) in questIDList.Zip(questSlotList))
        {
            foreach (var (id, slot) in ids.Zip(slots))
            {
                Draw(slot, id);
            }
        }
    }

    public void UpdateMissionSlot()
    {
        foreach (var slot in missionSlotList)
        {
            slot.UpdateUI(slot.SlotIndex);
        }
    }

    private static void Draw(QuestSlot _slot, int _questID)
    {
        // A finished chain goes on showing its last step.
        var isFinished = !Quests.IsHasData(_questID);
        var quest = Quests.GetData(isFinished ? _questID - 1 : _questID)!;
        var value = User.GetQuestValue(quest.QuestID);
        _slot.SetIcon(quest.GetIcon());
        _slot.SetDsc(quest.QuestDescription);
        _slot.SetCount(isFinished ? "" : $"({value}/{quest.QuestValue})");
        _slot.SetProgress(isFinished ? 1 : (float)value / quest.QuestValue);
        _slot.SetRewardCount(isFinished ? "" : $"{quest.GetRewardCount()}");
        if (isFinished)
        {
            _slot.SetRewarded();
        }
        else if (value < quest.QuestValue)
        {
            _slot.Clear();
        }
        else
        {
            _slot.SetReward();
        }
    }

    private void Init()
    {
        isInit = true;

        // An id that is neither a quest nor the end of a chain comes from a damaged save, and gets no row.
        foreach (var id in User.GetQuestIDs().Where(id => Quests.IsHasData(id) || Quests.GetData(id - 1) is MainQuestData))
        {
            var tab = Quests.GetData(id) is RepeatQuestData ? RepeatTab : MainTab;
            var slot = slotTemplateArray[tab].Spawn(scrollArray[tab].Content.Object).Require<QuestSlot>();
            slot.Init(questSlotList[tab].Count, OnClickReward);
            questIDList[tab].Add(id);
            questSlotList[tab].Add(slot);
        }

        OnClickMissionTab();
    }

    /// <summary>Puts the next quest on a row: a new draw for a repeat slot, the next step for a chain.</summary>
    private void Replace(int _tabIndex, int _slotIndex) => questSlotList[_tabIndex][_slotIndex].SetInfo(() =>
    {
        var id = questIDList[_tabIndex][_slotIndex];
        User.ClearQuestValue(id);
        if (_tabIndex == RepeatTab)
        {
            Quests.SetRepeatData(id, false);
        }
        else
        {
            User.NextQuest(id);
            questIDList[_tabIndex][_slotIndex]++;
        }

        UpdateUI();
        User.SaveData();
    });

    /// <summary>Shows a quest tab, or with none the missions.</summary>
    private void SelectTab(int _tabIndex)
    {
        var isMissions = _tabIndex == TabLooks.None;
        TabLooks.Select(_tabIndex, tabOnObjectArray, tabOffObjectArray, scrollArray);
        missionTabOn.SetActive(isMissions);
        missionTabOff.SetActive(!isMissions);
        missionScroll.Object.SetActive(isMissions);
    }

    private void UpdateNotices()
    {
        normalNotice.SetActive(User.IsNormalNoticeQuest);
        repeatNotice.SetActive(User.IsRepeatNoticeQuest);
    }
}
