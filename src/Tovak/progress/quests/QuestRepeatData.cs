namespace Tovak;

/// <summary>A template from which repeat quests are drawn: its weight in the draw, the range of its target, and what it may pay.</summary>
public sealed record QuestRepeatData(
    QuestType QuestType, float QuestRatio, int TargetValueMin, int TargetValueMax, IReadOnlyList<QuestRewardInfo> RewardList);
