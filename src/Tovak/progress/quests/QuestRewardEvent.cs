namespace Tovak;

/// <summary>Pays the reward of a main quest; true when it was paid.</summary>
public delegate bool QuestRewardEvent(int _rewardValue);
