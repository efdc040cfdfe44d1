namespace Tovak;

// A stat is its base plus each active source once. What is held and what was eaten set their own fields, since there is only ever one
// of each; drones add to theirs and take the same amount back. Nothing else touches them, so no source can disturb another.
public sealed partial class PlayerObject
{
    private const float HungrySpeedFactor = 0.5f;

    /// <summary>The cap of building energy before the days survived are added.</summary>
    public int maxCraftEnergy = 20;

    private int craftEnergy;

    /// <summary>The share of the maximum health that is the character's own.</summary>
    private int baseMaxHP;

    /// <summary>Gathering damage before skills and tool kit.</summary>
    public int CollectDamage { get; private set; } = 10;

    public float WeaponAttackDamage => playerEquip.HeldRow?.AttackDamage ?? 0;

    public float WeaponAttackSpeed => playerEquip.HeldRow?.AttackSpeed ?? 0;

    public float WeaponAttackRange => playerEquip.HeldRow?.AttackRange ?? 0;

    /// <summary>Points that drones add to the base attack.</summary>
    public float BuffAttackDamage { get; set; }

    /// <summary>Units a second that drones add.</summary>
    public float BuffMoveSpeed { get; set; }

    /// <summary>The bonus of the all-health drone, which no stat reads.</summary>
    public int BuffConstHP { get; set; }

    /// <summary>The share of the cooldown that a food takes off.</summary>
    public float BuffAttackSpeed { get; set; }

    /// <summary>The share of the attack that a food adds, as a weapon does.</summary>
    public float FoodAttackDamage { get; set; }

    /// <summary>Units a second that a food adds.</summary>
    public float FoodMoveSpeed { get; set; }

    public override int UnitAttackDamage
    {
        get
        {
            var skill = SkillValue(playerEquip.IsLong() ? SkillIds.RangedDamage : SkillIds.MeleeDamage);
            return Maths.Round((skill + WeaponAttackDamage + FoodAttackDamage + 1) * (int)(BuffAttackDamage + unitAttackDamage));
        }
    }

    public override float UnitAttackSpeed => (unitAttackSpeed + WeaponAttackSpeed) * (1 - BuffAttackSpeed);

    public override float UnitAttackRange => unitAttackRange + WeaponAttackRange;

    public override float UnitMoveSpeed => (unitMoveSpeed + BuffMoveSpeed + FoodMoveSpeed) * (IsHungry ? HungrySpeedFactor : 1);

    /// <summary>The building energy that is left.</summary>
    public int CraftEnergy
    {
        get => craftEnergy;
        set
        {
            craftEnergy = value;
            ShowCraftEnergy();
        }
    }

    public int MaxCraftEnergy => maxCraftEnergy + UserData.Days;

    /// <summary>The value of a skill at the character's level; 0 when the character does not have it.</summary>
    public float SkillValue(int _skillID) => PlayerCharacterData.GetSkillValue(_skillID, PlayerCharacterData.CurrentLevel);

    /// <summary>Gives a bonus to the maximum health, or takes one back. It heals nothing.</summary>
    public void AddMaxHP(int _value)
    {
        unitMaxHP += _value;

        // A continued run has its health back before all its bonuses, so only a loss may cut it.
        if (_value < 0)
        {
            unitHP = Math.Min(unitHP, unitMaxHP);
        }

        ShowHP();
    }

    /// <summary>Takes up the skills and drones that were bought since the run began.</summary>
    public void UpdateStatus()
    {
        ReadBaseStats();
        CreateDrone(true);
        ShowHP();
        if (!IsHungry)
        {
            SetRefresh();
        }

        Save();
    }

    public override void HPLevelUpEvent()
    {
        base.HPLevelUpEvent();
        ShowHP();
    }

    private void ReadBaseStats()
    {
        var row = (CharacterData)UnitData;
        var bonus = unitMaxHP - baseMaxHP;
        baseMaxHP = UserData.GetPublicSkillHPValue(row);
        unitMaxHP = baseMaxHP + bonus;
        unitAttackDamage = UserData.GetPublicSkillAttackDamageValue(row);
        CollectDamage = row.UnitBaseCollectDamage;
    }

    public void ShowCraftEnergy() => Hud?.SetCraftEnergy(craftEnergy, MaxCraftEnergy);
}
