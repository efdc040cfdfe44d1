namespace Tovak;

/// <summary>The all-health drone, which nothing offers. Its skill has no row, so its bonus is fixed.</summary>
public sealed class HPLowDroneObject : DroneObject
{
    protected override float Bonus => 2;

    protected override void Give(float _amount) => Player.BuffConstHP += (int)_amount;
}
