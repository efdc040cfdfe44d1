namespace Tovak;

// Which quests are active, and how far each has come.
public sealed partial class UserDataManager
{
    private readonly Dictionary<QuestType, OrderedDictionary<int, int>> playerQuestValueDic = [];

    /// <summary>The current step of each main chain, then the repeat slots.</summary>
    private List<int> playerQuestList = [.. QuestManager.FirstStepIDs, .. Enumerable.Range(0, QuestManager.RepeatSlotCount)];

    /// <summary>A quest has reached its target since the quest window was last opened.</summary>
    public bool IsNoticeQuest
    {
        get => account.GetBool("isNoticeQuest");
        set => account.SetBool("isNoticeQuest", value);
    }

    /// <summary>The quest that raised the notice was a main step.</summary>
    public bool IsNormalNoticeQuest
    {
        get => account.GetBool("isNormalNoticeQuest");
        set => account.SetBool("isNormalNoticeQuest", value);
    }

    /// <summary>The quest that raised the notice was a repeat quest.</summary>
    public bool IsRepeatNoticeQuest
    {
        get => account.GetBool("isRepeatNoticeQuest");
        set => account.SetBool("isRepeatNoticeQuest", value);
    }

    public void AddQuest(int _questID) => playerQuestList.Add(_questID);

    public int[] GetQuestIDs() => [.. playerQuestList];

    /// <summary>Moves a chain on from this step.</summary>
    public void NextQuest(int _questID)
    {
        if (playerQuestList.IndexOf(_questID) is var index and >= 0)
        {
            playerQuestList[index]++;
            WriteAccountIDs("playerQuestList", playerQuestList);
        }
    }

    /// <summary>The stored record of a repeat slot, or the empty text.</summary>
    public string GetRepeatQuest(int _index) => account.GetString(RepeatQuestKey(_index));

    public void SetRepeatQuest(int _index, string _jsonString) => account.SetString(RepeatQuestKey(_index), _jsonString);

    /// <summary>The progress of an active quest; 0 for any other.</summary>
    public int GetQuestValue(int _questID) =>
        ActiveQuest(_questID) is { } quest && playerQuestValueDic.TryGetValue(quest.QuestType, out var counters)
            ? counters.GetValueOrDefault(_questID)
            : 0;

    /// <summary>Forgets the progress of an active quest.</summary>
    public void ClearQuestValue(int _questID)
    {
        if (ActiveQuest(_questID) is { } quest && playerQuestValueDic.GetValueOrDefault(quest.QuestType)?.Remove(_questID) == true)
        {
            WriteCounters(quest.QuestType);
        }
    }

    /// <summary>Gives every active quest a counter.</summary>
    public void UpdateQuestValue()
    {
        foreach (var id in playerQuestList)
        {
            if (QuestManager.Instance.GetData(id) is { } quest)
            {
                UpdateQuestValue(quest.QuestType);
            }
        }
    }

    /// <summary>Gives every active quest of one type a counter.</summary>
    public void UpdateQuestValue(QuestType _questType)
    {
        CountersOf(_questType);
        WriteCounters(_questType);
    }

    /// <summary>Reports progress, which counts for every quest of the type.</summary>
    public void SetPlayerQuestValue(QuestType _questType, int _value) => Report(_questType, _value, static (count, more) => count + more);

    /// <summary>Reports a run's result to the quests that ask for a best one: their progress rises to it if it is higher.</summary>
    public void RaiseQuestValue(QuestType _questType, int _value) => Report(_questType, _value, Math.Max);

    private static string RepeatQuestKey(int _index) => $"playerRepeatQuestDic[{_index}]";

    private static string CountersKey(QuestType _questType) => $"playerQuestValueDic[{_questType}]";

    private QuestData? ActiveQuest(int _questID) => playerQuestList.Contains(_questID) ? QuestManager.Instance.GetData(_questID) : null;

    private void Report(QuestType _questType, int _value, Func<int, int, int> _combine)
    {
        var counters = CountersOf(_questType);
        for (var i = 0; i < counters.Count; i++)
        {
            var (id, count) = counters.GetAt(i);
            count = _combine(count, _value);
            counters.SetAt(i, count);
            if (!IsNoticeQuest && QuestManager.Instance.GetData(id) is { } quest && count >= quest.QuestValue)
            {
                RaiseNotice(quest.QuestOption);
            }
        }

        WriteCounters(_questType);
    }

    private void RaiseNotice(QuestOption _option)
    {
        IsNoticeQuest = true;
        IsNormalNoticeQuest |= _option == QuestOption.Normal;
        IsRepeatNoticeQuest |= _option == QuestOption.Repeat;
        Hud?.SetNotice();
    }

    /// <summary>The counters of a type, with a new one for each of its active quests that had none.</summary>
    private OrderedDictionary<int, int> CountersOf(QuestType _questType)
    {
        var quests = QuestManager.Instance;
        if (!playerQuestValueDic.TryGetValue(_questType, out var counters))
        {
            // Loading finds a type's counters only through this list, so it cannot wait for the full save.
            playerQuestValueDic[_questType] = counters = [];
            WriteCounterTypes();
        }

        foreach (var id in playerQuestList)
        {
            if (quests.GetData(id)?.QuestType == _questType)
            {
                counters.TryAdd(id, 0);
            }
        }

        return counters;
    }

    private void WriteCounters(QuestType _questType) => WriteAccountCounts(CountersKey(_questType), playerQuestValueDic[_questType]);

    private void WriteCounterTypes() =>
        WriteAccount("playerQuestValueDic.Keys", new Serialization<QuestType>([.. playerQuestValueDic.Keys]));

    private void LoadQuests()
    {
        playerQuestList = ReadAccountIDs("playerQuestList") ?? playerQuestList;
        foreach (var type in ReadAccount<Serialization<QuestType>>("playerQuestValueDic.Keys")?.ToList() ?? [])
        {
            if (!account.HasKey(CountersKey(type)))
            {
                account.ReportDamage(CountersKey(type));
            }
            else if (ReadAccountCounts(CountersKey(type)) is { } counters)
            {
                playerQuestValueDic[type] = new(counters);
            }
        }
    }

    private void SaveQuests()
    {
        WriteAccountIDs("playerQuestList", playerQuestList);
        WriteCounterTypes();
        foreach (var type in playerQuestValueDic.Keys)
        {
            WriteCounters(type);
        }
    }
}
