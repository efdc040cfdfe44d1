namespace Tovak;

// How far the player has come in the chain of missions.
public sealed partial class UserDataManager
{
    /// <summary>The number of the current mission.</summary>
    public int MissionIndex
    {
        get => account.GetInt("missionIndex", 1);
        set => account.SetInt("missionIndex", value);
    }

    /// <summary>How many events have counted for the current mission.</summary>
    public int MissionTargetValue
    {
        get => account.GetInt("missionTargetValue");
        set => account.SetInt("missionTargetValue", value);
    }

    /// <summary>Reports an event. It counts only if it is what the current mission asks for.</summary>
    public void SetMissionValue(MissionType _missionType, int _targetID)
    {
        if (MissionManager.Instance?.GetData(MissionIndex) is { } mission
            && mission.MissionType == _missionType && mission.TargetID == _targetID)
        {
            MissionTargetValue++;
            Hud?.UpdateMission();
        }
    }
}
