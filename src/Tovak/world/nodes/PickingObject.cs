namespace Tovak;

/// <summary>Something to gather: a plant, a rock, a tree, an animal. It drops its loot when it is used up.</summary>
public partial class PickingObject : UnitBase
{
    /// <summary>How much a level of the gathering skill counts, by the node's level.</summary>
    private static readonly float[] SkillWeights = [0.0026667f, 0.016f, 0.056f, 0.14f, 0.28f];

    /// <summary>The id in the unit table and in the drop table.</summary>
    public int PickingID;

    public int PickingLevel = 1;

    /// <summary>It fades away after its death, instead of staying in its broken look.</summary>
    public bool isDestroy;

    /// <summary>The sounds of a hit, of which one is drawn.</summary>
    public string[] damageSound = [];

    public float toolSkillMultiplier;

    /// <summary>The spawn point on which it stands. The tutorial's nodes and carcasses have none.</summary>
    protected TestObject? testObject;

    protected NodeRecoil? recoil;

    public float ToolSkillMultilplier => toolSkillMultiplier;

    protected static UserDataManager User => UserDataManager.Instance;

    public static string PoolKey(int _pickingID) => $"PickingObject{_pickingID}";

    public int GetPickingID() => PickingID;

    public override void Setting()
    {
        base.Setting();
        recoil = Object.Get<NodeRecoil>();
    }

    /// <summary>Brings the node to life on a spawn point, with the health of its row whatever the day.</summary>
    public virtual void Init(TestObject _testObj)
    {
        testObject = _testObj;
        Revive();
        if (PickingLevel >= 1 && PickingLevel <= SkillWeights.Length)
        {
            toolSkillMultiplier = SkillWeights[PickingLevel - 1];
        }
    }

    /// <summary>Brings a node without a spawn point to life, as its own <see cref="PickingID"/>. Its health grows with the days.</summary>
    public override void Init(int _uniqueID)
    {
        Revive();
        unitHP = unitMaxHP = Maths.Round(UnitData.UnitBaseHP * (UnitData.UnitUpgradeHP * (User.Days - 1) + 1));
    }

    /// <summary>Makes the node whole to the eye and the touch.</summary>
    public void Clear()
    {
        UnitCollider?.SetEnable(true);
        UnitAnim?.Play(UnitAnimState.Default);
    }

    public override void Damage(int _damage, UnitBase? _unitObject)
    {
        if (IsLife)
        {
            recoil?.Play(_unitObject?.Position ?? Position);
        }

        base.Damage(_unitObject is PlayerObject player ? GatheringDamage(player) : _damage, _unitObject);
        if (IsLife)
        {
            testObject?.Save(true);
        }

        SoundManager.PlayOneOf(damageSound);
        UnitHPManager.ShowHP(this, true);
    }

    public override void Heal(int _value)
    {
        base.Heal(_value);
        Clear();
    }

    public override void Die(UnitBase? _unitObject)
    {
        if (!IsLife)
        {
            return;
        }

        UnitHPManager.HideHP(this, false);
        Perish();
        UnitAnim?.Play(UnitAnimState.Die);
        FadeAway(() => Object.SetActive(false));
        Harvest();
    }

    public void BaseDamage(int _damage, UnitBase? _unitObject) => base.Damage(_damage, _unitObject);

    /// <summary>Stops it for good, with its sound. What is left of it is in nobody's way.</summary>
    protected void Perish()
    {
        StopAllRoutines();
        Move(Vector2.Zero);
        IsLife = false;
        UnitCollider?.SetEnable(false);
        SoundManager.Play(dieSoundName, 1, true);
    }

    protected void FadeAway(Action _goneEvent)
    {
        if (isDestroy)
        {
            UnitAnim?.DieAnim(_goneEvent);
        }
    }

    private void Revive()
    {
        UnitData = DataTable.Unit[PickingID];
        base.Init(PickingID);
        UnitCollider?.SetEnable(true);
        UnitAnim?.Clear();
        recoil?.Stop();
    }

    private int GatheringDamage(PlayerObject _player)
    {
        var character = _player.PlayerCharacterData;
        var skill = character.GetSkillValue(SkillIds.Gathering, PlayerCharacterData.CurrentLevel);
        var strength = Maths.Round((skill + 1) * _player.CollectDamage);
        var level = character.GetCharacterSkill(SkillIds.Gathering);
        return Maths.Round(_player.GetPlayerEquip().ToolkitFactor * strength * (toolSkillMultiplier * level + 1));
    }
}
