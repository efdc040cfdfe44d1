namespace Tovak;

/// <summary>A pet whose bite poisons: a fifth of the victim's full health goes in three seconds.</summary>
public sealed class SnakeObject : PetObject
{
    public override void Init(int _uniqueID)
    {
        base.Init(_uniqueID);
        UnitAttack?.SetDamageEvent(static victim => victim.Posion(Maths.Round(victim.UnitMaxHP * 0.2f), 3, 3));
    }
}
