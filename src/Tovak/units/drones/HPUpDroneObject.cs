namespace Tovak;

/// <summary>The drone that adds to the player's maximum health.</summary>
public sealed class HPUpDroneObject : DroneObject
{
    protected override float Bonus => SummedValue;

    protected override void Give(float _amount) => Player.AddMaxHP((int)_amount);
}
