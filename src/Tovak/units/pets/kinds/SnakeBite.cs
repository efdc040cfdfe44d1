namespace Tovak;

/// <summary>An attack that must come within reach, and hands its victim to the damage event.</summary>
public sealed class SnakeBite : UnitAttackAnimRange
{
    public override void OnAttackDamage() => HitNearest(HitVolume);
}
