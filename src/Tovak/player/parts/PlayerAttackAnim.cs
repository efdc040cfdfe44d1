namespace Tovak;

/// <summary>The player's automatic attack, on whichever sensor is active. A blow lands while walking too; a shot needs him standing.</summary>
public sealed class PlayerAttackAnim : UnitAttackAnimRange
{
    /// <summary>Shown on the target of a blow, or of a shot that strikes at once.</summary>
    public Template? hitEffect;

    private PlayerObject playerObj = null!;

    protected override bool IsHoldingFire => Equip.IsLong() && playerObj.UnitMovement is { IsMove: true };

    private PlayerEquip Equip => playerObj.GetPlayerEquip();

    /// <summary>Moves <paramref name="_dst"/> to <paramref name="_src"/>.</summary>
    public static IEnumerator<Wait> ProjectileProc(SceneObject _dst, SceneObject _src, float _speed, Action? _completeEvent)
    {
        while (!Homing.Step(_dst, _src, _speed))
        {
            yield return Wait.Frame;
        }

        _completeEvent?.Invoke();
    }

    public override void Init(UnitBase _unitBase)
    {
        playerObj = (PlayerObject)_unitBase;
        base.Init(_unitBase);
    }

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

    /// <summary>The player's reach is measured from foot to foot.</summary>
    protected override Vector3 ReachPoint(UnitBase _unit) => _unit.Position;

    private void Strike(UnitBase _target)
    {
        if (Equip.WeaponObject is { } weapon)
        {
            weapon.PlaySound();
        }
        else
        {
            SoundManager.PlayOneOf(soundName);
        }

        hitEffect?.Spawn(_target.Position);
        _target.Damage(playerObj.UnitAttackDamage, playerObj);
    }
}
