namespace Tovak;

/// <summary>A quest: it counts reports of one type, and can be claimed once they reach its target.</summary>
public abstract class QuestData(int _questID, QuestType _questType, QuestOption _questOption, int _questValue)
{
    public int QuestID { get; } = _questID;

    public QuestType QuestType { get; } = _questType;

    public QuestOption QuestOption { get; } = _questOption;

    /// <summary>The target.</summary>
    public int QuestValue { get; } = _questValue;

    public virtual string QuestDescription => LocalizingDataManager.GetText(QuestManager.GetDsc(QuestType));

    /// <summary>The picture of the reward.</summary>
    public abstract Sprite? GetIcon();

    /// <summary>Pays the reward; false when it could not be paid, and the quest stays unclaimed.</summary>
    public abstract bool Reward();

    public abstract int GetRewardCount();

    /// <summary>Tells the player that the reward has no room, and answers false.</summary>
    protected static bool RefuseReward()
    {
        MessageBoxManager.Instance.Show("인벤토리가 가득 찼습니다.");
        return false;
    }
}
