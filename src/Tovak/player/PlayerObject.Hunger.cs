namespace Tovak;

// The gauge drains by a point a second. A hungry player is slow and loses health; a sated one regains it.
public sealed partial class PlayerObject
{
    private const float HungryRatio = 0.2f;
    private const float WarningRatio = 0.35f;

    /// <summary>The share of the maximum health that one tick of starving takes and one of resting gives.</summary>
    private const float TickRatio = 0.05f;
    private const float StarveSeconds = 1;
    private const float RestoreSeconds = 5;

    /// <summary>Played on becoming hungry.</summary>
    public string hungrySound = "";

    private bool isHungrySound;

    public float HungryEnergy { get; set; } = 200;

    public float MaxHungryEnergy { get; set; } = 200;

    public bool IsHungry { get; set; }

    /// <summary>A food holds the gauge still.</summary>
    public bool IsBuffHungry { get; set; }

    /// <summary>The tutorial holds the gauge still.</summary>
    public bool IsTutorialHungry { get; set; }

    /// <summary>The warning has sounded since the gauge was last well filled.</summary>
    public bool IsHungrySound
    {
        get => isHungrySound;
        set => Save("isHungrySound", isHungrySound = value);
    }

    private int HealthTick => (int)(UnitMaxHP * TickRatio);

    public void RecoveryHungry(float _value)
    {
        HungryEnergy = MathF.Min(MaxHungryEnergy, HungryEnergy + _value);
        ShowHunger(true);
    }

    public void StartHungry()
    {
        StopRoutine(nameof(HungryDamageProc));
        StartRoutine(nameof(HungryProc), HungryProc());
    }

    /// <summary>Starts starving or resting afresh, whichever is due. A new run does neither until this is first called.</summary>
    public void SetRefresh()
    {
        StopRoutine(nameof(HungryDamageProc));
        StopRoutine(nameof(HungryRestoreProc));
        if (IsHungry)
        {
            StartRoutine(nameof(HungryDamageProc), HungryDamageProc());
        }
        else
        {
            StartRoutine(nameof(HungryRestoreProc), HungryRestoreProc());
        }
    }

    private IEnumerator<Wait> HungryProc()
    {
        while (true)
        {
            HungryEnergy = MathF.Max(0, HungryEnergy - (IsBuffHungry || IsTutorialHungry ? 0 : Time.Delta));
            ShowHunger(true);
            SaveHunger();

            var ratio = HungryEnergy / MaxHungryEnergy;
            if (IsHungry != (ratio < HungryRatio))
            {
                SwitchHunger();
            }

            if (IsHungrySound != (ratio < WarningRatio))
            {
                SwitchWarning();
            }

            yield return Wait.Frame;
        }
    }

    private void SwitchHunger()
    {
        IsHungry = !IsHungry;
        playerAnim?.SetHungry(IsHungry);
        SetRefresh();
        Save();
        if (IsHungry)
        {
            SoundManager.Play(hungrySound, 1, true);
        }
    }

    private void SwitchWarning()
    {
        IsHungrySound = !IsHungrySound;
        if (IsHungrySound)
        {
            SoundManager.Play("tovak_sound_ingame_cha_hungry", 1, true);
        }
    }

    /// <summary>Hunger alone never kills.</summary>
    private IEnumerator<Wait> HungryDamageProc()
    {
        while (IsLife)
        {
            yield return StarveSeconds;
            SetHealth(Math.Max(1, UnitHP - HealthTick));
            ShowHurt();
        }
    }

    private IEnumerator<Wait> HungryRestoreProc()
    {
        while (IsLife)
        {
            yield return RestoreSeconds;
            SetHealth(Math.Min(UnitMaxHP, UnitHP + HealthTick));
            ShowHP();
        }
    }

    private void SetHealth(int _value)
    {
        unitOldMaxHP = unitHP = _value;
        Save("unitHP", unitHP);
        Save("unitMaxHP", unitMaxHP);
    }

    private void SaveHunger()
    {
        Save("hungryEnergy", HungryEnergy);
        Save("maxHungryEnergy", MaxHungryEnergy);
    }

    private void ShowHunger(bool _isSmooth) => Hud?.SetHungry(HungryEnergy, MaxHungryEnergy, _isSmooth);
}
