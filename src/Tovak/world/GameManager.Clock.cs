namespace Tovak;

// The time of day. The clock runs through day and evening; a night lasts as long as its enemies do.
public sealed partial class GameManager
{
    /// <summary>The day's length during the tutorial: no night comes.</summary>
    private const float EndlessDay = 1e10f;

    /// <summary>Seconds in which the light changes.</summary>
    private const float DuskSeconds = 3;

    /// <summary>Seconds from the end of a night to the morning choice and the banner.</summary>
    private const float MorningDelay = 2;

    public float dayTime = 120;

    /// <summary>The last so many seconds of a day are its evening.</summary>
    public float eveningTime = 25;

    /// <summary>The seconds that each working light adds to a day.</summary>
    public float lightValue = 20;

    /// <summary>Seconds until nightfall.</summary>
    public float currentTime = 10;

    private readonly List<LightObject> lightList = [];

    /// <summary>The length of a day without lights, as things stand.</summary>
    private float morningTime = 120;
    private bool isEvening;
    private bool isNight;

    public bool IsEvening => isEvening;

    public bool IsNight => isNight;

    private static GUIManager Gui => GUIManager.Instance;

    private float DayLength => morningTime + lightValue * lightList.Count;

    public void StartGameTimer(float _startTime) => StartRoutine(nameof(GameTimerProc), GameTimerProc(_startTime));

    /// <summary>Starts the first real day, when the tutorial has ended.</summary>
    public void RestartGameTimer()
    {
        UpdateLight();
        StartGameTimer(morningTime);
    }

    public void UpdateLight() => morningTime = User.IsTutorial ? dayTime : EndlessDay;

    /// <summary>A light works from now on. One that is only being loaded has already lengthened this day.</summary>
    public void AddLight(LightObject _lightObj, bool _isLoad)
    {
        if (!lightList.Contains(_lightObj))
        {
            lightList.Add(_lightObj);
            currentTime += _isLoad ? 0 : lightValue;
            UpdateLight();
        }
    }

    public void RemoveLight(LightObject _lightObj)
    {
        currentTime -= lightList.Remove(_lightObj) ? lightValue : 0;
        if (lightList.Count == 0)
        {
            UpdateLight();
        }
    }

    /// <summary>Leaves one second of the day.</summary>
    public void SkipMorning()
    {
        currentTime = 1;
        Save();
    }

    /// <summary>Ends the night, and with it whatever enemy is left.</summary>
    public void EndWave()
    {
        User.IsSelectContinue = true;
        isEvening = isNight = false;
        Gui.SetDayTime(false);
        DismissWave();
        Gui.SetNight(false, DuskSeconds, true);
        CountSurvivedDay();
        playerObject?.ShowCraftEnergy();
        SwitchLights(true);
        StartGameTimer(DayLength);
        ChangeSounds();
        StartRoutine(nameof(MorningProc), MorningProc());
        Save();
    }

    private static void CountSurvivedDay()
    {
        User.Days++;
        User.SetPlayerQuestValue(QuestType.Total_survival_days, 1);
        if (User.GetCharacter() is { } character)
        {
            character.SurvivalDays++;
            character.BestSurvivalDays = Math.Max(character.BestSurvivalDays, User.Days);
        }
    }

    private IEnumerator<Wait> GameTimerProc(float _startTime)
    {
        var sinceCount = 0f;
        currentTime = _startTime;
        while (!isNight)
        {
            Gui.SetTime(currentTime, morningTime);
            currentTime -= Time.Delta;
            Save("currentTime", currentTime);
            if (isEvening && (sinceCount += Time.Delta) >= 1)
            {
                sinceCount = 0;
                Gui.ShowCountDown((int)currentTime);
            }

            if (!isEvening && currentTime <= eveningTime)
            {
                BeginEvening();
            }
            else if (isEvening && currentTime < 0)
            {
                BeginNight();
            }

            yield return Wait.Frame;
        }
    }

    private void BeginEvening()
    {
        isEvening = true;
        Gui.SetDayEvening((int)currentTime);
        Gui.SetEvening(DuskSeconds, true);
        Gui.ShowNotice();
    }

    private void BeginNight()
    {
        (isEvening, isNight) = (false, true);
        Gui.SetDayTime(true);
        Gui.SetNight(true, DuskSeconds, true);
        Gui.SetEnemyCount(1, 1);
        InteractionManager.Instance?.CheckNight();
        SwitchLights(false);
        ChangeSounds();
        BeginWave();
        Save();
    }

    private IEnumerator<Wait> MorningProc()
    {
        // The kill that ended the night is scored after it, and belongs to the morning that a replay returns to.
        yield return Wait.EndOfFrame;
        if (IsRunning)
        {
            Save();
            User.SaveMorningBackup();
        }

        yield return MorningDelay;
        if (IsRunning)
        {
            if (User.IsSelectContinue)
            {
                Gui.ContinueSelectUI.Show();
            }

            Gui.ShowNextDay(User.Days);
            Save();
        }
    }

    private void SwitchLights(bool _isOn)
    {
        foreach (var light in lightList)
        {
            light.SetLight(_isOn);
        }
    }

    private void SaveClock()
    {
        Save("isNight", isNight);
        Save("isEvening", isEvening);
        Save("currentTime", currentTime);
    }

    private void LoadClock()
    {
        isNight = User.GetSaveBool(SaveID, "isNight", isNight);
        isEvening = User.GetSaveBool(SaveID, "isEvening", isEvening) && !isNight;
        currentTime = User.GetSaveFloat(SaveID, "currentTime", currentTime);
        Gui.SetDayTime(isNight);
        if (isEvening)
        {
            Gui.SetDayEvening((int)currentTime);
            Gui.SetEvening(1, false);
        }
        else
        {
            Gui.SetNight(isNight, 1, false);
        }
    }

    private void StartClock()
    {
        UpdateLight();
        StartGameTimer(DayLength);
    }

    /// <summary>Night may fall or end at once, and either saves the run: all of it must have been loaded.</summary>
    private void ResumeClock()
    {
        UpdateLight();
        if (isNight)
        {
            ResumeWave();
        }
        else
        {
            StartGameTimer(currentTime);
        }
    }
}
