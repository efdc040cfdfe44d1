namespace Tovak;

/// <summary>A homing shot. Its picture points left; <see cref="Launch"/> turns it toward the target.</summary>
public class ProjectileObject : Component
{
    /// <summary>A stray shot is removed this far out, a little past the world's edge.</summary>
    private const float StrayLimit = 50;

    /// <summary>The shot flies to its target's feet, but its picture rises by this much on the way, to strike the body.</summary>
    private static readonly Vector3 BodyHeight = new(0, 0.27f, 0);

    public float speed = 8;

    /// <summary>Seconds from the firing to the start of the flight.</summary>
    public float delay;
    public string shootSound = "";
    public string bombSound = "";
    public Template? shootEffect;
    public Template? bombEffect;
    public SceneObject? picture;

    protected UnitBase unitBase = null!;

    /// <summary>Makes a shot at a muzzle and fires it with the shooter's attack damage.</summary>
    public static ProjectileObject Launch(Template _template, UnitBase _unitBase, UnitBase _targetUnit, Vector3 _shootPos)
    {
        var shot = _template.Spawn(_shootPos).Require<ProjectileObject>();
        var way = _targetUnit.Position - _shootPos;
        shot.Object.LocalRotation += MyHelper.GetAngleZ(way.XY) + 180;
        shot.picture?.LocalRotation = MyHelper.GetAngleZ((way + BodyHeight).XY) - MyHelper.GetAngleZ(way.XY);
        shot.Shoot(_unitBase, _targetUnit, _shootPos, _unitBase.UnitAttackDamage);
        return shot;
    }

    public virtual void Shoot(UnitBase _unitBase, UnitBase _targetUnit, Vector3 _shootPos, int _damage)
    {
        unitBase = _unitBase;
        Announce(shootEffect, shootSound, _shootPos);
        StartRoutine(ProjectileProc(Object, _targetUnit.Object, speed, delay, () => ShootEvent(_unitBase, _targetUnit, _shootPos, _damage)));
    }

    /// <summary>The strike, on arrival.</summary>
    public virtual void ShootEvent(UnitBase _unitBase, UnitBase _targetUnit, Vector3 _shootPos, int _damage)
    {
        if (UnitAttackBase.IsTargetVaild(_targetUnit))
        {
            _targetUnit.Damage(_damage, _unitBase);
        }

        Object.Destroy();
    }

    /// <summary>Flies <paramref name="_dst"/> to <paramref name="_src"/>. Once the shooter or the target is gone it flies straight on.</summary>
    protected virtual IEnumerator<Wait> ProjectileProc(SceneObject _dst, SceneObject _src, float _speed, float _delay, Action _completeEvent)
    {
        yield return _delay;

        var (heading, start) = (Vector3.Zero, _dst.Position);
        while (UnitAttackBase.IsTargetVaild(unitBase) && _src.Exists())
        {
            heading = _src.Position - _dst.Position;
            if (Homing.Step(_dst, heading, _speed))
            {
                Announce(bombEffect, bombSound, _dst.Position);
                _completeEvent();
                yield break;
            }

            var flown = Vector3.Distance(start, _dst.Position);
            picture?.Position = _dst.Position + BodyHeight * Maths.Clamp01(flown / Vector3.Distance(start, _src.Position));
            yield return Wait.Frame;
        }

        heading = heading.XY.Normalized.WithZ(0);
        while (heading != Vector3.Zero && MathF.Abs(_dst.Position.X) < StrayLimit && MathF.Abs(_dst.Position.Y) < StrayLimit)
        {
            _dst.Position += heading * (Time.Delta * _speed);
            yield return Wait.Frame;
        }

        _dst.Destroy();
    }

    private static void Announce(Template? _effect, string _sound, Vector3 _pos)
    {
        _effect?.Spawn(_pos);
        SoundManager.PlaySound(_sound, _pos, 1);
    }
}
