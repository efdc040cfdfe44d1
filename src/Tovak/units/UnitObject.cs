namespace Tovak;

/// <summary>A creature: a unit with a row in the unit table and a mind of its own, which fades away when it dies.</summary>
public class UnitObject : UnitBase
{
    public UnitAI? UnitAI;

    protected int unitOldMaxHP;

    public override void Setting()
    {
        base.Setting();
        UnitAI = Object.Get<UnitAI>();
    }

    public override void Init(int _uniqueID)
    {
        UnitData = DataTable.Unit.GetData(_uniqueID) ?? throw new ArgumentException($"There is no unit {_uniqueID}.");
        base.Init(_uniqueID);
        InitListener();
        UnitAI?.Init(this);
        unitOldMaxHP = UnitHP;
    }

    public override void LookDir(Vector2 _dir) => UnitLookDir?.LookDir(_dir);

    public override void Die(UnitBase? _unitObject)
    {
        base.Die(_unitObject);
        UnitAnim?.Play(UnitAnimState.Die);
        UnitAnim?.DieAnim(() =>
        {
            unitDieEvent?.Invoke();
            Object.Destroy();
        });
    }

    /// <summary>Gives the unit the health by which its maximum has grown.</summary>
    public virtual void HPLevelUpEvent()
    {
        UnitHP += UnitMaxHP - unitOldMaxHP;
        unitOldMaxHP = UnitMaxHP;
    }
}
