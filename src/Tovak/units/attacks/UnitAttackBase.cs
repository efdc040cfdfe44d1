using System.Diagnostics.CodeAnalysis;

namespace Tovak;

/// <summary>The attack cycle: wait for the cooldown, choose the nearest target, start the attack, hit. This kind hits at once.</summary>
public class UnitAttackBase : UnitPart
{
    public bool isSound = true;

    /// <summary>The hit sounds, of which one is drawn.</summary>
    public string[] soundName = [];

    /// <summary>Seconds since the last attack was tried.</summary>
    protected float attackDelay;
    protected UnitBase? targetUnit;
    protected Action<UnitBase>? onDamageEvent;

    /// <summary>The target chosen when the last attack began.</summary>
    public UnitBase? TargetUnit => targetUnit;

    public bool IsAttack { get; set; }

    /// <summary>Whether the owner holds its fire for now. The cooldown runs on meanwhile.</summary>
    protected virtual bool IsHoldingFire => false;

    public static bool IsTargetVaild([NotNullWhen(true)] UnitBase? _targetUnit) => _targetUnit.Exists() && _targetUnit.IsLife;

    public override void Init(UnitBase _unitBase)
    {
        base.Init(_unitBase);
        attackDelay = 0.8f * _unitBase.UnitAttackSpeed;
        BeginCycle();
    }

    /// <summary>Runs the cycle from now on. Restarting it keeps the cooldown.</summary>
    public void PlayProc() => StartRoutine(nameof(Proc), Proc());

    /// <summary>Sets what runs with each unit that a single-target hit strikes.</summary>
    public void SetDamageEvent(Action<UnitBase>? _onDamageEvent) => onDamageEvent = _onDamageEvent;

    /// <summary>One frame of the cycle. A target out of reach costs a whole cooldown.</summary>
    public virtual void OnAttack()
    {
        if (IsAttack)
        {
            return;
        }

        attackDelay += Time.Delta;
        if (!Sensor.IsTarget() || IsHoldingFire || unitBase.UnitAttackSpeed > attackDelay)
        {
            return;
        }

        attackDelay = 0;
        targetUnit = Sensor.GetCurrentTargetUnit();
        if (IsTargetVaild(targetUnit) && IsCheckAttack(unitBase, targetUnit))
        {
            IsAttack = true;
            OnAttackTarget();
            OnAttackEvent();
        }
    }

    /// <summary>Starts the attack: its look, standing still, facing the target.</summary>
    public virtual void OnAttackTarget()
    {
        unitBase.UnitAnim?.Play((int)UnitAnimState.Attack);
        StandAndFace();
    }

    /// <summary>Sees to it that the hit will land.</summary>
    public virtual void OnAttackEvent() => OnAttackDamage();

    /// <summary>The hit, which goes to whoever is nearest by now.</summary>
    public virtual void OnAttackDamage()
    {
        HitNearest(1);
        IsAttack = false;
    }

    /// <summary>Whether the attacker <paramref name="_dst"/> reaches the target <paramref name="_src"/>.</summary>
    public virtual bool IsCheckAttack(UnitBase _dst, UnitBase? _src) => true;

    /// <summary>The cycle sleeps until something first enters the sensor.</summary>
    protected virtual void BeginCycle()
    {
        Sensor.OnEnterUnit = _ =>
        {
            if (!IsRoutineRunning(nameof(Proc)))
            {
                PlayProc();
            }
        };
        Sensor.OnExitUnit = null;
    }

    /// <summary>The nearest living unit in the sensor.</summary>
    protected UnitBase? FindTarget() => Sensor.IsTarget() && Sensor.GetCurrentTargetUnit() is var target && IsTargetVaild(target) ? target : null;

    protected void StandAndFace()
    {
        unitBase.Move(Vector2.Zero);
        if (targetUnit != null)
        {
            unitBase.UnitLookDir?.LookDir(targetUnit.Object);
        }
    }

    protected void HitNearest(float _volume)
    {
        if (FindTarget() is not { } target)
        {
            return;
        }

        target.Damage(unitBase.UnitAttackDamage, unitBase);
        onDamageEvent?.Invoke(target);
        if (isSound)
        {
            SoundManager.PlayOneOf(soundName, _volume);
        }
    }

    private IEnumerator<Wait> Proc()
    {
        while (true)
        {
            unitBase.Attack();
            yield return Wait.Frame;
        }
    }
}
