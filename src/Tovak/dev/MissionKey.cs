/*
 * Adds 100 to MissionTargetValue when F2 is pressed, then calls UpdateMission so that the GUI can
 * follow the new value.
 */
namespace Tovak.Dev;

/// <summary>F2 finishes the current mission.</summary>
public sealed class MissionKey : Component
{
    private const int Progress = 100;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.F2))
        {
            UserDataManager.Instance.MissionTargetValue += Progress;
            PlayerGUIManager.Instance.UpdateMission();
        }
    }
}
