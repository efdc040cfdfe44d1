namespace Tovak;

/// <summary>The base of every creature and placed object: its stats, its parts, and how it moves, is hurt and dies.</summary>
public partial class UnitBase : Component, ISaveObject
{
    public Body? Rigid;
    public UnitColliderBase? UnitCollider;
    public UnitAttackBase? UnitAttack;
    public UnitMovementBase? UnitMovement;
    public UnitLookDirBase? UnitLookDir;
    public UnitAnimBase? UnitAnim;
    public UnitListener? UnitListener;
    public SortingGroup? sortingGroup;
    public string dieSoundName = "";

    protected int unitHP;
    protected int unitMaxHP;
    protected int unitAttackDamage;
    protected float unitAttackSpeed;
    protected float unitAttackRange;
    protected float unitMoveSpeed;
    protected Action? unitDieEvent;

    private SceneObject? centerObject;
    private float startZPos;
    private float startMass;

    /// <summary>The table row, which must be set before <see cref="Init"/>.</summary>
    public UnitData UnitData { get; set; } = null!;

    public int UniqueID { get; set; }

    public int Level { get; set; } = 1;

    public bool IsLife { get; set; }

    public string DieSoundName => dieSoundName;

    public virtual int UnitHP { get => unitHP; set => unitHP = value; }

    public virtual int UnitMaxHP { get => unitMaxHP; set => unitMaxHP = value; }

    public virtual int UnitAttackDamage { get => unitAttackDamage; set => unitAttackDamage = value; }

    /// <summary>Seconds between attacks.</summary>
    public virtual float UnitAttackSpeed { get => unitAttackSpeed; set => unitAttackSpeed = value; }

    public virtual float UnitAttackRange { get => unitAttackRange; set => unitAttackRange = value; }

    /// <summary>World units a second.</summary>
    public virtual float UnitMoveSpeed { get => unitMoveSpeed; set => unitMoveSpeed = value; }

    /// <summary>The radius by which reach is measured.</summary>
    public float Radius => UnitCollider?.GetColliderDistance() ?? 0;

    /// <summary>Finds the unit's parts. A template calls it last, when they have all been added.</summary>
    public virtual void Setting()
    {
        Rigid = Object.Get<Body>();
        UnitCollider = Object.Get<UnitColliderBase>();
        UnitAttack = Object.Get<UnitAttackBase>();
        UnitMovement = Object.Get<UnitMovementBase>();
        UnitLookDir = Object.Get<UnitLookDirBase>();
        UnitAnim = Object.Get<UnitAnimBase>();
        UnitListener = Object.GetInChildren<UnitListener>();
        sortingGroup = Object.Get<SortingGroup>();
        foreach (var part in (ReadOnlySpan<UnitPart?>)[UnitCollider, UnitMovement, UnitLookDir, UnitAnim, UnitAttack, UnitListener])
        {
            part?.Setting();
        }
    }

    /// <summary>Brings the unit to life with the stats of its row.</summary>
    public virtual void Init(int _uniqueID)
    {
        UniqueID = _uniqueID;
        unitHP = unitMaxHP = (int)UnitData.UnitBaseHP;
        unitAttackDamage = (int)UnitData.UnitAttackDamage;
        unitAttackSpeed = UnitData.UnitAttackSpeed;
        unitAttackRange = UnitData.UnitAttackRange;
        unitMoveSpeed = UnitData.UnitMoveSpeed;

        // After the stats: the attack part starts its timer from the cooldown.
        UnitCollider?.Init(this);
        UnitMovement?.Init(this);
        UnitLookDir?.Init(this);
        UnitLookDir?.LookDir(-Vector2.UnitY);
        UnitAnim?.Init(this);
        UnitAttack?.Init(this);
        CurePoison();

        IsLife = true;
        startZPos = Position.Z;
        if (UnitCollider != null)
        {
            centerObject ??= Object.AddChild("center_object", 0, Radius);
        }
    }

    /// <summary>Sets the velocity, in world units a second.</summary>
    public virtual void Move(Vector2 _dir)
    {
        if (UnitMovement != null && IsLife)
        {
            UnitMovement.Move(_dir);
            SavePosition();
        }
    }

    public virtual void LookDir(Vector2 _dir) { }

    /// <summary>One frame of the attack cycle.</summary>
    public virtual void Attack()
    {
        if (IsLife)
        {
            UnitAttack?.OnAttack();
        }
    }

    /// <summary>Takes a hit from an attacker, or from poison when there is none.</summary>
    public virtual void Damage(int _damage, UnitBase? _unitObject)
    {
        if (!IsLife)
        {
            return;
        }

        unitHP -= _damage;
        if (unitHP <= 0)
        {
            unitHP = 0;
            Die(_unitObject);
            return;
        }

        UnitAnim?.HitAnim();
        Save("unitHP", unitHP);
    }

    public virtual void Heal(int _value)
    {
        unitHP = Math.Min(unitHP + _value, UnitMaxHP);
        Save();
    }

    public virtual void Die(UnitBase? _unitObject)
    {
        StopAllRoutines();
        Move(Vector2.Zero);
        IsLife = false;
        UnitCollider?.SetEnable(false);
        DataClear();
        SoundManager.Play(dieSoundName, 1, true);
    }

    /// <summary>Sets what runs once a creature has faded away.</summary>
    public void SetDieEvent(Action? _unitDieEvent) => unitDieEvent = _unitDieEvent;

    /// <summary>The point that others aim at and measure their reach to.</summary>
    public SceneObject GetCenterTrans() => centerObject ?? Object;

    public Vector3 GetCenterPos() => GetCenterTrans().Position;

    public void SetOrder(int _order) => sortingGroup?.Order = _order;

    public void SetDepth() => SetDepth(startZPos);

    public void SetDepth(float _value) => Position = Position with { Z = _value };

    public void SetMass(int _mass)
    {
        if (Rigid != null)
        {
            startMass = startMass == 0 ? Rigid.Mass : startMass;
            Rigid.Mass = _mass;
        }
    }

    public void SetMass()
    {
        if (Rigid != null && startMass != 0)
        {
            Rigid.Mass = startMass;
        }
    }

    /// <summary>Readies a creature's sensor, which sees as far as its row traces, or else as far as it reaches.</summary>
    protected void InitListener()
    {
        UnitListener?.Init(this);
        UnitListener?.SetRange(UnitData.UnitTraceRange == 0 ? UnitAttackRange : UnitData.UnitTraceRange);
    }
}
