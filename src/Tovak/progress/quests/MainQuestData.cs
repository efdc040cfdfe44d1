namespace Tovak;

/// <summary>One step of a main chain. The next step has the next id.</summary>
public sealed class MainQuestData(int _questID, int _questNumber, QuestType _questType, QuestOption _questOption, int _questValue,
    string _questRewardIconPath, int _rewardValue, QuestRewardEvent _rewardEvent)
    : QuestData(_questID, _questType, _questOption, _questValue)
{
    public override string QuestDescription => $"{base.QuestDescription} {_questNumber}";

    public override Sprite? GetIcon() => TovakHelper.GetIconSprite(_questRewardIconPath);

    public override bool Reward() => _rewardEvent(_rewardValue) || RefuseReward();

    public override int GetRewardCount() => _rewardValue;
}
