using System.Globalization;

namespace Tovak;

/// <summary>The loan of a drone. Unlike a food's buff it is made anew for each use.</summary>
public sealed class CBreakDroneSkill : CSkill
{
    private int droneUniqueID;
    private DroneObject? droneObject;

    public override string SkillName => droneUniqueID.ToString(CultureInfo.InvariantCulture);

    public void SetDrone(int _droneID) => droneUniqueID = _droneID;

    protected override void Apply(PlayerObject _player, bool _isActive)
    {
        if (droneObject.Exists())
        {
            droneObject.Uninit();
            droneObject.Object.Destroy();
        }

        // A continued run has its buffs back before its drones, so it is the account that says whether this kind flies already.
        droneObject = _isActive && !UserDataManager.Instance.IsHasDrone(droneUniqueID) ? _player.SpawnDrone(droneUniqueID) : null;
    }
}
