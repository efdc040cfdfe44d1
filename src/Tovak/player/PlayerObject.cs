namespace Tovak;

/// <summary>The player's character. It needs none of a scene's managers, and tells those that are there.</summary>
public sealed partial class PlayerObject : UnitObject
{
    private const float FightRange = 3;
    private const float GameOverDelay = 1;

    public required PlayerEquip playerEquip;

    /// <summary>The clips of which one is drawn for each hit taken.</summary>
    public required string[] damageSound;
    public string eatSound = "";

    private PlayerAnim? playerAnim;
    private bool isMute = true;
    private int footIndex = 1;

    /// <summary>The player of this scene, if it has one. A preview never is.</summary>
    public static PlayerObject? Instance => Shared<PlayerObject>.Value;

    /// <summary>The player, for what only ever happens around one.</summary>
    public static PlayerObject Current => Shared<PlayerObject>.Required;

    /// <summary>The saved progress of the character being played.</summary>
    public PlayerCharacterData PlayerCharacterData { get; private set; } = null!;

    public string[] DamageSound => damageSound;

    public string EatSound => eatSound;

    private static PlayerGUIManager? Hud => PlayerGUIManager.Present;

    private static UserDataManager UserData => UserDataManager.Instance;

    /// <summary>Makes this the scene's player, fresh and with empty hands.</summary>
    public override void Init(int _uniqueID)
    {
        InitSelectScene(_uniqueID);
        Shared<PlayerObject>.Value = this;

        UnitEnemyListener = UnitListener;
        UnitListener?.SetRange(FightRange);
        PickingListenr.Init(this);

        ReadBaseStats();
        unitHP = unitMaxHP;
        (HungryEnergy, IsHungry) = (MaxHungryEnergy, false);
        ShowHP();
        ShowHunger(false);
        ShowCraftEnergy();
        StartHungry();
    }

    /// <summary>Makes this a preview of the character, which only stands there.</summary>
    public void InitSelectScene(int _uniqueID)
    {
        // The prototype scenes and the opening may show a character that the account does not own.
        PlayerCharacterData = UserData.GetCharacter(_uniqueID) ?? new PlayerCharacterData(_uniqueID);
        base.Init(_uniqueID);
        baseMaxHP = unitMaxHP;
        playerEquip.Init(this);
        playerAnim = UnitAnim as PlayerAnim;
    }

    public override void Move(Vector2 _dir)
    {
        // The stick still reports after his death, and leading the pets would store them in a run that is over.
        if (IsLife)
        {
            base.Move(_dir);
            LeadPets(_dir);
        }
    }

    /// <summary>Keys give exact directions: straight across, the player shows his face, and straight up or down he keeps his side.</summary>
    public override void LookDir(Vector2 _dir)
    {
        if (_dir != Vector2.Zero && UnitLookDir != null)
        {
            base.LookDir(new Vector2(_dir.X == 0 ? -UnitLookDir.GetScaleDir().X : _dir.X, _dir.Y == 0 ? -1 : _dir.Y));
        }
    }

    /// <summary>Teleports the player and his pets.</summary>
    public void MovePosition(Vector3 _targetPos)
    {
        Position = _targetPos with { Z = Position.Z };
        foreach (var pet in petDic.Values)
        {
            pet.Position = Position;
            SaveIfAlive(pet);
        }
    }

    /// <summary>A hat takes the whole hit, however little of it is left.</summary>
    public override void Damage(int _damage, UnitBase? _unitObject)
    {
        if (!IsLife)
        {
            return;
        }

        var isAbsorbed = Wears(playerEquip.GetHatData);
        base.Damage(isAbsorbed ? 0 : _damage, _unitObject);
        ShowHurt();
        if (isAbsorbed)
        {
            WearHat(_damage);
        }
    }

    /// <summary>Ends the run. Unlike other creatures, the player's object stays: the camera and the enemies still look at it.</summary>
    public override void Die(UnitBase? _unitObject)
    {
        base.Die(_unitObject);
        UnitAnim?.DieAnim(() => unitDieEvent?.Invoke());
        UserData.IsContinue = false;
        UserData.SaveData();
        MyHelper.Instance.WaitCallEvent(GameOverDelay, () => GameManager.Instance?.GameOver());
    }

    public void OnFootSound() => PlayFootstep("tovak_sound_ingame_cha_footstep_normal_1", "tovak_sound_ingame_cha_footstep_normal_2");

    public void OnHungryFootSound() => PlayFootstep("tovak_sound_ingame_cha_footstep_hungry_1", "tovak_sound_ingame_cha_footstep_hungry_2");

    /// <summary>Mind the sense: footsteps are heard while this is true, and false silences them.</summary>
    public void SetMute(bool _isMute) => isMute = _isMute;

    private void PlayFootstep(string _first, string _second)
    {
        if (isMute)
        {
            SoundManager.Play(footIndex == 1 ? _first : _second, 1, true);
            footIndex = footIndex % 2 + 1;
        }
    }

    private void ShowHP() => Hud?.SetHP(UnitHP, UnitMaxHP);

    private void ShowHurt()
    {
        SoundManager.PlayOneOf(damageSound, 1, false);
        ShowHP();
        Hud?.ShowDamage();
    }
}
