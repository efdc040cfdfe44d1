namespace Tovak;

/// <summary>A creature that follows the player, fights beside him and mends by itself. It is lost when it dies.</summary>
public class PetObject : UnitObject
{
    private const float RefreshShare = 0.05f;
    private const float BobSeconds = 0.5f;

    /// <summary>The height that <see cref="petBody"/> bobs up to, from where its template puts it.</summary>
    public const float BobTop = 0.3f;

    protected PlayerObject playerObj = null!;

    private bool isRefeshHP;
    private SceneObject? petBody;

    /// <summary>Tells it from other pets of its kind, and is its save id.</summary>
    public string PetGUID { get; set; } = "";

    public PlayerObject GetPlayerObject() => playerObj;

    /// <summary>Sets the owner, which must be known before <see cref="Init"/>.</summary>
    public void SetPlayer(PlayerObject _playerObj) => playerObj = _playerObj;

    public override void Setting()
    {
        base.Setting();
        petBody = Object.Children.FirstOrDefault(child => child.Name == "body");
    }

    public override void Init(int _uniqueID)
    {
        base.Init(_uniqueID);
        UnitAI?.Play();
        UpdateStatus();
        unitHP = unitMaxHP;
        petBody?.MoveLocalYTo(BobTop, BobSeconds).Ease(Curve.InOutSine).Yoyo();
        Move(new Vector2(0, -0.1f));
    }

    /// <summary>Takes on the strength of the run's pet level. It does not heal.</summary>
    public void UpdateStatus()
    {
        var row = (PetData)UnitData;
        unitMaxHP = UserDataManager.Instance.GetPetHP(row);
        unitAttackDamage = UserDataManager.Instance.GetPetATK(row);
    }

    public override void Damage(int _damage, UnitBase? _unitObject)
    {
        base.Damage(_damage, _unitObject);
        UnitHPManager.ShowHP(this, false);
        if (IsLife)
        {
            StartRefresh();
        }
    }

    public override void Heal(int _value)
    {
        base.Heal(_value);
        UnitHPManager.ShowHP(this, false);
    }

    public override void Die(UnitBase? _unitObject)
    {
        base.Die(_unitObject);
        petBody?.KillTweens();

        // It leaves the stored list now: the game may be closed before it has faded.
        if (playerObj.IsLife)
        {
            playerObj.SavePet();
        }

        UnitAnim?.DieAnim(() =>
        {
            unitDieEvent?.Invoke();
            playerObj.RemovePet(PetGUID);
        });
    }

    /// <summary>Regains health every second until it is whole.</summary>
    public void StartRefresh()
    {
        if (!isRefeshHP)
        {
            StartRoutine(RefreshHPProc());
        }
    }

    private IEnumerator<Wait> RefreshHPProc()
    {
        isRefeshHP = true;
        while (unitHP < unitMaxHP)
        {
            Heal((int)(unitMaxHP * RefreshShare));
            yield return 1f;
        }

        isRefeshHP = false;
    }
}
