namespace Tovak;

/// <summary>One thing a repeat quest may pay: the item, how many for each unit of the target, and its weight in the draw.</summary>
public sealed record QuestRewardInfo(int ItemUniqueID, float ItemCount, float Ratio);
