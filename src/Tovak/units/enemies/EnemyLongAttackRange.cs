namespace Tovak;

/// <summary>An enemy's volley: one homing shot from each muzzle, of which only the first does harm.</summary>
public class EnemyLongAttackRange : EnemyAttack
{
    /// <summary>What flies. Its picture points left.</summary>
    public required Template projectile;

    /// <summary>The muzzles of the front view.</summary>
    public required SceneObject[] frontProjectile;
    public required SceneObject[] backProjectile;
    public Template? hitEffect;
    public float speed = 10;

    /// <summary>Seconds from the volley to the start of its flight.</summary>
    public float delay;

    public override void OnAttackDamage()
    {
        if (FindTarget() is { } target)
        {
            Shoot(unitBase, target);
        }
    }

    public void Shoot(UnitBase _unitBase, UnitBase _targetUnit)
    {
        var muzzles = _unitBase.UnitLookDir?.IsDir() == 1 ? backProjectile : frontProjectile;
        var damage = _unitBase.UnitAttackDamage;
        for (var i = 0; i < muzzles.Length; i++)
        {
            var shot = projectile.Spawn(muzzles[i].Position);
            shot.LocalRotation = MyHelper.GetAngleZ((_targetUnit.GetCenterPos() - shot.Position).XY) + 180;
            shot.SetActive(IsShownAtOnce(i));

            // Not a routine of the shooter's: a shot in the air outlives it.
            MyHelper.Instance.StartRoutine(ProjectileProc(shot, _targetUnit.GetCenterTrans(), speed, delay, i == 0 ? Strike : null));
        }

        void Strike()
        {
            if (IsTargetVaild(_targetUnit))
            {
                hitEffect?.Spawn(_targetUnit.Position);
                _targetUnit.Damage(damage, _unitBase);
            }
        }
    }

    /// <summary>Whether the shot of that muzzle is seen while it waits to fly.</summary>
    protected virtual bool IsShownAtOnce(int _index) => true;

    protected virtual void PlayShotSound(SceneObject _target) => SoundManager.PlaySound(DrawHitSound(), _target.Position, HitVolume);

    /// <summary>Flies <paramref name="_dst"/> to <paramref name="_src"/>, unless the shooter dies first, and removes it.</summary>
    private IEnumerator<Wait> ProjectileProc(SceneObject _dst, SceneObject _src, float _speed, float _delay, Action? _completeEvent)
    {
        yield return _delay;

        if (IsTargetVaild(unitBase) && _src.Exists())
        {
            _dst.SetActive(true);
            PlayShotSound(_src);
            while (_src.Exists())
            {
                if (Homing.Step(_dst, _src, _speed))
                {
                    _completeEvent?.Invoke();
                    break;
                }

                yield return Wait.Frame;
            }
        }

        _dst.Destroy();
    }
}
