namespace Tovak;

/// <summary>A flying follower that changes the player's stats while it is out.</summary>
public partial class DroneObject : Component
{
    /// <summary>The account's record of the drone; a lent one has none.</summary>
    protected PlayerDroneData? playerDroneData;

    /// <summary>Gives the drone's bonus. The player calls <see cref="Uninit"/> before he calls this again.</summary>
    public virtual void Init(int _uniqueID) => playerDroneData = UserDataManager.Instance.GetDrone(_uniqueID);

    /// <summary>Takes back exactly what <see cref="Init"/> gave.</summary>
    public virtual void Uninit() { }
}
