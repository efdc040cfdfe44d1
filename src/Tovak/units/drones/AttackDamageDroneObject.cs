namespace Tovak;

/// <summary>The drone that adds to the player's attack.</summary>
public sealed class AttackDamageDroneObject : DroneObject
{
    protected override float Bonus => SummedValue;

    protected override void Give(float _amount) => Player.BuffAttackDamage += _amount;
}
