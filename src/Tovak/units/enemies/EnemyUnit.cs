namespace Tovak;

/// <summary>A creature of the night's wave. It grows stronger with the days, and its death is a kill of the player's.</summary>
public sealed class EnemyUnit : UnitObject
{
    private UnitEnemyAI unitEnemyAI = null!;

    public override void Init(int _uniqueID)
    {
        BaseInit(_uniqueID);
        this.GrowTo(UserDataManager.Instance.Days + ((EnemyUnitData)UnitData).StartIndex);
    }

    /// <summary>Brings the enemy to life as its row has it, whatever the day.</summary>
    public void BaseInit(int _uniqueID)
    {
        base.Init(_uniqueID);
        unitEnemyAI = UnitAI as UnitEnemyAI ?? throw new InvalidOperationException($"{Object} has no enemy's mind.");
    }

    /// <summary>Sends the enemy after a unit.</summary>
    public void PlayAI(UnitBase _targetAI)
    {
        unitEnemyAI.SetTarget(_targetAI);
        unitEnemyAI.Play();
    }

    public override void Damage(int _damage, UnitBase? _unitObject)
    {
        base.Damage(_damage, _unitObject);
        UnitHPManager.ShowHP(this, true);
    }

    public override void Die(UnitBase? _unitObject)
    {
        base.Die(_unitObject);
        GameManager.Instance?.RemoveEnemy(this);

        var user = UserDataManager.Instance;
        user.SetPlayerQuestValue(QuestType.Slay_enemy, 1);
        user.AddKillEnemy(UniqueID);
        user.BattleScore += UnitData.UnitScore;
    }

    /// <summary>Dies of the daylight, which is nobody's kill.</summary>
    public void Die() => base.Die(null);
}
