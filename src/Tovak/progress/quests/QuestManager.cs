namespace Tovak;

/// <summary>Every quest there is: the steps of the main chains and what the repeat slots hold now. Progress is saved data.</summary>
public sealed partial class QuestManager
{
    public const int RepeatSlotCount = 5;

    /// <summary>Ids up to this one are repeat slots; those above are steps of the main chains.</summary>
    private const int LastSlotID = 9;

#pragma warning disable format
    private static readonly Dictionary<QuestType, string> questDscDic = new()
    {
        [QuestType.Total_played]            = "누적 게임 플레이 횟수 달성하기",
        [QuestType.Total_survival_days]     = "누적 생존일 달성하기",
        [QuestType.Best_survival_days]      = "최고 생존일 달성하기",
        [QuestType.Best_score]              = "최고 점수 달성하기",
        [QuestType.Airplane_fixed]          = "비행기 수리 횟수 달성하기",
        [QuestType.Slay_enemy]              = "적 처치하기",
        [QuestType.Collect_anything]        = "아무거나 채집하기",
        [QuestType.Collect_stone]           = "돌 채집하기",
        [QuestType.Collect_plant_or_animal] = "풀 또는 동물 채집하기",
        [QuestType.Collect_wood]            = "나무 채집하기",
        [QuestType.Craft_anything]          = "아무거나 제작하기",
        [QuestType.Craft_melee_weapon]      = "근접 무기 제작하기",
        [QuestType.Craft_ranged_weapon]     = "원거리 무기 제작하기",
        [QuestType.Craft_food]              = "요리 아이템 제작하기",
        [QuestType.Hatch_pet]               = "펫 부화 하기",
        [QuestType.Upgrade_fence_or_turret] = "울타리 또는 타워 업그레이드 하기",
        [QuestType.Trade_with_vendor]       = "행상인과 거래한 횟수",
        [QuestType.Open_rare_strongbox]     = "종이상자 또는 캐리어를 열어본 횟수",
    };
#pragma warning restore format

    private readonly Dictionary<int, QuestData> questMainDataDic = [];
    private readonly Dictionary<int, QuestData> questRepeatDataDic = [];

    private QuestManager()
    {
    }

    public static QuestManager Instance
    {
        get
        {
            if (Shared<QuestManager>.Value is not { } manager)
            {
                // Published first: loading creates the counters, which ask this instance for their rows.
                Shared<QuestManager>.Value = manager = new QuestManager();
                manager.LoadTable();
            }

            return manager;
        }
    }

    /// <summary>The text key that describes a type of quest.</summary>
    public static string GetDsc(QuestType _questType) => questDscDic.GetValueOrDefault(_questType, "");

    /// <summary>The quest of that id. The id after a chain's last step has none: it stands for a finished chain.</summary>
    public QuestData? GetData(int _questID) => (_questID > LastSlotID ? questMainDataDic : questRepeatDataDic).GetValueOrDefault(_questID);

    public bool IsHasData(int _key) => GetData(_key) != null;

    public int[] GetMainIDs() => [.. questMainDataDic.Keys];

    public int[] GetRepeatIDs() => [.. questRepeatDataDic.Keys];

    public int GetMainCount() => questMainDataDic.Count;

    public int GetRepeatCount() => questRepeatDataDic.Count;

    private void LoadTable()
    {
        LoadRepeatTable();
        LoadMainTable();
        var user = UserDataManager.Instance;
        for (var slot = 0; slot < RepeatSlotCount; slot++)
        {
            if (user.GetRepeatQuest(slot) is { Length: > 0 } record)
            {
                SetRepeatQuestData(slot, record);
            }
            else
            {
                SetRepeatData(slot, false);
            }
        }

        user.UpdateQuestValue();
    }
}
