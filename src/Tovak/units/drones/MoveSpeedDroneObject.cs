namespace Tovak;

/// <summary>The drone that makes the player faster.</summary>
public sealed class MoveSpeedDroneObject : DroneObject
{
    protected override float Bonus => LinearValue;

    protected override void Give(float _amount) => Player.BuffMoveSpeed += _amount;
}
