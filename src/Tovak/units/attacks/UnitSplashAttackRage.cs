/*
 * The hit frame picks the nearest living unit afresh; with none in the sensor there is no effect,
 * damage or sound.
 */
namespace Tovak;

/// <summary>An attack that strikes everything round its target.</summary>
public sealed class UnitSplashAttackRage : UnitAttackAnimRange
{
    public required Template hitEffect;
    public required SceneObject frontEffectPos;
    public required SceneObject backEffectPos;
    public float splashAttackRange = 0.2f;

    public override void OnAttackDamage()
    {
        if (FindTarget() is { } target)
        {
            hitEffect.Spawn((unitBase.UnitLookDir?.IsDir() == 1 ? backEffectPos : frontEffectPos).Position);
            // The target gets no blow of its own, only its share as one of those in the circle.
            Splash.Strike(target.Position, splashAttackRange, unitBase.UnitAttackDamage, unitBase);
            SoundManager.PlayOneOf(soundName, HitVolume);
        }
    }
}
