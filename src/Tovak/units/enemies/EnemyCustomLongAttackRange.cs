namespace Tovak;

/// <summary>A boss's volley: its first shot gathers alone, the others appear as all take off, and it is heard from anywhere.</summary>
public sealed class EnemyCustomLongAttackRange : EnemyLongAttackRange
{
    protected override bool IsShownAtOnce(int _index) => _index == 0;

    protected override void PlayShotSound(SceneObject _target) => SoundManager.Play(DrawHitSound(), HitVolume);
}
