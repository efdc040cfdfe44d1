/*
 * Hits whoever is nearest at the hit frame, without measuring reach again, and sounds from the
 * target's position.
 */
namespace Tovak;

/// <summary>An enemy's blow or bite.</summary>
public sealed class EnemyAttackRange : EnemyAttack
{
    public override void OnAttackDamage()
    {
        if (FindTarget() is { } target)
        {
            target.Damage(unitBase.UnitAttackDamage, unitBase);
            SoundManager.PlaySound(DrawHitSound(), target.Position, HitVolume);
        }
    }
}
