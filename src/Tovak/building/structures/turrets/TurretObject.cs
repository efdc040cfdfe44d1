/*
 * Ties a turret's health, look and attack together. Init gives the listener its range and takes
 * health and damage from UserDataManager, and UpdateMaxHP takes both again. SetBreak(true) hides
 * the head and stops the attack routines; Heal brings the head back and restarts the attack if the
 * listener has a target. Whether it is a wreck is asked of unitAnim.IsBreak(), while the turret's
 * own IsBreak() only tells that health is at half or less.
 */
namespace Tovak;

/// <summary>A defence that turns its head to the nearest enemy in range and shoots.</summary>
public sealed class TurretObject : CraftObject
{
    public required SceneObject head;

    /// <summary>The tower under the head, whole and cracked.</summary>
    public required SpriteRenderer towerRenderer;
    public required Sprite? wholeSprite;
    public required Sprite? damagedSprite;

    private Vector3 startHeadPos;

    public override float UnitAttackSpeed
    {
        // A bonus of 0.25 turns a stored 1 into 0.8. The setter stores its value as given, so
        // writing back what was read here would build the bonus in.
        get => unitAttackSpeed * (1 / (1 + FireRateBonus));
        set => unitAttackSpeed = value;
    }

    private static float FireRateBonus =>
        PlayerObject.Instance?.PlayerCharacterData.GetSkillValue(SkillIds.TurretSpeed, PlayerCharacterData.CurrentLevel) ?? 0;

    public override void Init(int _uniqueID)
    {
        base.Init(_uniqueID);
        UnitListener?.Init(this);
        UnitListener?.SetRange(UnitAttackRange);
        // Taken before any recoil has moved the head, because TurretAnim brings the head back to
        // this spot after each attack.
        startHeadPos = head.LocalPosition;
        unitHP = unitMaxHP = UserDataManager.Instance.GetTurrectHP(_uniqueID);
        unitAttackDamage = UserDataManager.Instance.GetTurrectATK(_uniqueID);
    }

    public SceneObject GetHead() => head;

    public Vector3 GetHeadStartPos() => startHeadPos;

    /// <summary>By its look, not by its life: the tutorial's turrets start in ruins without having died.</summary>
    public override void Attack()
    {
        if (!unitAnim.IsBreak())
        {
            base.Attack();
        }
    }

    public override void Damage(int _damage, UnitBase? _unitObject) => BaseDamage(_damage, _unitObject);

    public override void Heal(int _value)
    {
        // Has to be read before base.Heal, which calls SetBreak(false) and so clears the answer.
        var wasWreck = unitAnim.IsBreak();
        base.Heal(_value);
        if (wasWreck && UnitListener?.IsTarget() == true)
        {
            UnitAttack?.PlayProc();
        }
    }

    public override void UpdateMaxHP()
    {
        unitAttackDamage = UserDataManager.Instance.GetTurrectATK(UniqueID);
        ShiftMaxHP(UserDataManager.Instance.GetTurrectHP(UniqueID));
    }

    public override void SetBreak(bool _isBreak)
    {
        base.SetBreak(_isBreak);
        head.SetActive(!_isBreak);
        if (_isBreak)
        {
            UnitAttack?.StopAllRoutines();
        }
    }

    /// <summary>
    /// At 100 of 200 the ratio is exactly 0.5, which already shows the cracked tower.
    /// </summary>
    protected override void ShowDamage() => towerRenderer.Sprite = IsBreak() ? damagedSprite : wholeSprite;
}
