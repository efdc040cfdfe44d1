namespace Tovak;

/// <summary>The player's automatic attack, on whichever sensor is active. A blow lands while walking too; a shot needs him standing.</summary>
public sealed class PlayerAttackAnim : UnitAttackAnim
{
    private const float ArrivalDistance = 0.1f;

    /// <summary>Shown on the target of a blow, or of a shot that strikes at once.</summary>
    public Template? hitEffect;

    private PlayerObject playerObj = null!;

    protected override bool IsHoldingFire => Equip.IsLong() && playerObj.UnitMovement is { IsMove: true };

    private PlayerEquip Equip => playerObj.GetPlayerEquip();

    /// <summary>Moves <paramref name="_dst"/> to <paramref name="_src"/>.</summary>
    public static IEnumerator<Wait> ProjectileProc(SceneObject _dst, SceneObject _src, float _speed, Action? _completeEvent)
    {
        while ((_src.Position - _dst.Position).XY is var way && way.Length() > ArrivalDistance)
        {
            _dst.Position += (way.Normalized * MathF.Min(Time.Delta * _speed, way.Length())).WithZ(0);
            yield return Wait.Frame;
        }

        _completeEvent?.Invoke();
    }

    public override void Init(UnitBase _unitBase)
    {
        playerObj = (PlayerObject)_unitBase;
        base.Init(_unitBase);
    }

    /// <summary>Reach is measured from foot to foot, not between the centres.</summary>
    public override bool IsCheckAttack(UnitBase _dst, UnitBase? _src) =>
        IsTargetVaild(_src) && Vector2.Distance(_src.Position.XY, _dst.Position.XY) - _src.Radius < _dst.UnitAttackRange + _dst.Radius;

    public override void OnAttackTarget()
    {
        var shot = Equip.IsReaction() ? UnitAnimState.LongAttackReaction : UnitAnimState.LongAttack;
        playerObj.UnitAnim?.Play(Equip.IsLong() ? shot : UnitAnimState.Attack);
        StandAndFace();
    }

    /// <summary>The blow. A weapon that it breaks is replaced by the best one left.</summary>
    public override void OnAttackDamage()
    {
        if (FindTarget() is { } target)
        {
            Strike(target);
            playerObj.WearOn(target, _replacesWeapon: true);
        }
    }

    /// <summary>The shot. A weapon that it breaks leaves the hands empty.</summary>
    public void OnLongAttack()
    {
        if (FindTarget() is not { } target)
        {
            return;
        }

        Equip.GetProjectileObject(playerObj.UnitLookDir?.IsDir() != 1)?.Flash();
        if (Equip.WeaponObject is LongWeaponObject weapon && weapon.IsProjectile())
        {
            weapon.Shoot(playerObj, target);
        }
        else
        {
            Strike(target);
        }

        playerObj.WearOn(target, _replacesWeapon: false);
    }

    /// <summary>The cycle never sleeps, since the sensor may be swapped under it.</summary>
    protected override void BeginCycle() => PlayProc();

    private void Strike(UnitBase _target)
    {
        if (Equip.WeaponObject is { } weapon)
        {
            weapon.PlaySound();
        }
        else
        {
            PlayHitSound(1);
        }

        hitEffect?.Spawn(_target.Position);
        _target.Damage(playerObj.UnitAttackDamage, playerObj);
    }
}
