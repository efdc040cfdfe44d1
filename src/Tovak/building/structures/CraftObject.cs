namespace Tovak;

/// <summary>Anything that stands on the build grid. Unlike a creature it outlives its death, as a wreck that can be repaired.</summary>
public partial class CraftObject : UnitBase
{
    /// <summary>At this share of its health or less a structure counts as damaged.</summary>
    public const float breakRatio = 0.5f;

    /// <summary>The trigger of its prompt, which a wreck does not offer.</summary>
    public Collider? interactionCollder;
    public int grade = 1;
    public string breakSoundName = "";
    public string repairSoundName = "";

    protected UnitCraftAnim unitAnim = null!;

    private int oldMaxHP;

    /// <summary>It takes up one of the camp's places.</summary>
    public bool IsPlayerBuild { get; set; }

    /// <summary>It is a field fixture, and no part of the camp.</summary>
    public bool IsBatchedCraft { get; set; }

    public override int UnitHP
    {
        get => unitHP;
        set
        {
            unitHP = value;
            ShowDamage();
        }
    }

    /// <summary>Its marker on the maps, if it has one.</summary>
    protected virtual MinimapIconType? MapIcon => CraftIds.IsTurret(UniqueID) ? MinimapIconType.Turret
        : CraftIds.IsFence(UniqueID) || CraftIds.IsDoor(UniqueID) ? MinimapIconType.Fence
        : null;

    /// <summary>A fence's or door's health after that many upgrades; -1 stands for as many as its kind has had in this run.</summary>
    public static int GetCraftMaxHP(int _uniqueID, int _level) =>
        DataTable.Craft[_uniqueID].GetMaxHP(_level == -1 ? UserDataManager.Instance.GetCraftLevel(CraftIds.GetCostID(_uniqueID)) : _level);

    public override void Setting()
    {
        base.Setting();
        interactionCollder = Object.Components.OfType<Collider>().FirstOrDefault(collider => collider.IsTrigger);
    }

    public override void Init(int _uniqueID)
    {
        UnitData = DataTable.Craft[_uniqueID];
        unitAnim = Object.Require<UnitCraftAnim>();
        base.Init(_uniqueID);
        SetCenterPos();
        oldMaxHP = UnitMaxHP;
    }

    /// <inheritdoc cref="GetCraftMaxHP(int, int)"/>
    public int GetCraftMaxHP(int _level) => GetCraftMaxHP(UniqueID, _level);

    /// <summary>Whether it is damaged enough to be offered for repair. A wreck is.</summary>
    public bool IsBreak() => UnitMaxHP > 0 && (float)UnitHP / UnitMaxHP <= breakRatio;

    /// <summary>Whatever the blow, only defences lose more than a point to it.</summary>
    public override void Damage(int _damage, UnitBase? _unitObject) => BaseDamage(1, _unitObject);

    public void BaseDamage(int _damage, UnitBase? _unitObject)
    {
        base.Damage(_damage, _unitObject);
        ShowDamage();
        UnitHPManager.ShowHP(this, false);
    }

    public override void Heal(int _value)
    {
        unitHP = Math.Min(unitHP + _value, UnitMaxHP);
        SetBreak(false);
        ShowDamage();
        if (!IsLife)
        {
            IsLife = true;
            UnitCollider?.SetEnable(true);
        }

        SoundManager.Play(repairSoundName);
        Save();
    }

    public override void Die(UnitBase? _unitObject)
    {
        if (IsLife)
        {
            CraftDie(_unitObject);
            SetBreak(true);
        }
    }

    public virtual void CraftDie(UnitBase? _unitObject)
    {
        StopAllRoutines();
        IsLife = false;
        SoundManager.Play(dieSoundName);
        Save();
    }

    /// <summary>Turns it into its wreck, or back.</summary>
    public virtual void SetBreak(bool _isBreak)
    {
        unitAnim.SetBreak(_isBreak);
        if (_isBreak)
        {
            BreakReward();
            SoundManager.Play(breakSoundName);
        }
        else
        {
            ShowIcon();
        }

        interactionCollder?.Enabled = !_isBreak;
    }

    /// <summary>Shows one of its bodies.</summary>
    public void SetState(int _stateKey) => unitAnim.Play(_stateKey);

    /// <summary>Takes on the strength that its kind has now. Without an upgrade since the last call it changes nothing.</summary>
    public virtual void UpdateMaxHP() { }

    public virtual void SetBuildMode(bool _isBuildMode) { }

    /// <summary>The player has confirmed placing it.</summary>
    public virtual void BatchEvent() => ShowIcon();

    /// <summary>Hands out what it holds, as it is wrecked or broken up.</summary>
    public virtual void BreakReward() { }

    /// <summary>What a click on its prompt does.</summary>
    public virtual void ShowUI() { }

    /// <summary>The field fixtures are there to be found, so the fog does not hide them.</summary>
    public virtual void ShowIcon()
    {
        if (MapIcon is { } type)
        {
            MinimapManager.Instance?.AddIcon(type, Object, this is not IUnlockable);
        }
    }

    public virtual void HideIcon() => MinimapManager.Instance?.RemoveIcon(Object);

    /// <summary>The health has changed, which some structures show.</summary>
    protected virtual void ShowDamage() { }

    /// <summary>Changes the maximum and keeps the damage taken, but neither brings it down nor raises it from nothing.</summary>
    protected void ShiftMaxHP(int _maxHP)
    {
        var health = unitHP > 0 ? Math.Clamp(unitHP + _maxHP - unitMaxHP, 1, _maxHP) : 0;
        unitMaxHP = _maxHP;
        UnitHP = health;
        Save();
    }
}
