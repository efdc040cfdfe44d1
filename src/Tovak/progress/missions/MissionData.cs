namespace Tovak;

/// <summary>One mission: <c>TargetValue</c> counts of its type on <c>TargetID</c>. The first reward is always gems.</summary>
public sealed record MissionData(int UniqueID, MissionType MissionType, int TargetID, int TargetValue, MatInfo[] RewardMat)
{
    public string GetMissionName() => LocalizingDataManager.GetText(MissionType.ToString());
}
