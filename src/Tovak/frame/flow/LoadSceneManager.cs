namespace Tovak;

/// <summary>The plain loading screen, which stops game time: the way back to the title from a run that cannot begin.</summary>
public sealed class LoadSceneManager : Component
{
    private const float FadeTime = 0.5f;
    private const float CurtainScale = 8;

    public required UiGroup fadeImageGroup;

    /// <summary>The screen itself.</summary>
    public required Image fadeAnimImage;

    /// <summary>A band that covers the screen when it is stretched to eight times its height.</summary>
    public required Image fadeScaleImage;
    public required GaugeBar loadingGaugeBar;
    public required Label gaugeValueText;

    /// <summary>Has the triggers "show" and "hide".</summary>
    public required Animator anim;
    public required Label tipText;

    /// <summary>The tips' keys, with "&lt;br&gt;" for a line break.</summary>
    public required string[] tipString;

    public static LoadSceneManager Instance => Shared<LoadSceneManager>.Required;

    /// <summary>The first action runs when the scene stands and time runs again, the second when the screen is gone.</summary>
    public void LoadScene(string _sceneName, Action? _loadCompleteEvent = null, Action? _completeEvent = null) =>
        Restart(Load(_sceneName, _loadCompleteEvent, _completeEvent));

    public string GetTipString() => Chance.Pick(tipString).Replace("<br>", "\n");

    public Routine FadeColor(float _delay, bool _isFadeIn) => RunFade(_delay, _isFadeIn, cover => fadeImageGroup.Alpha = cover);

    public Routine FadeScale(float _delay, bool _isFadeIn) =>
        RunFade(_delay, _isFadeIn, cover => fadeScaleImage.Object.LocalScale = new Vector2(1, cover * CurtainScale));

    /// <summary>Draws the band over the screen, runs the action and takes the band away.</summary>
    public void Fade(float _delay, Action? _completeEvent) => Restart(Curtain(_delay, _completeEvent, null));

    /// <summary>Draws the band over the screen until a routine has ended.</summary>
    public void FadeProc(float _delay, Routine? _completeProc) => Restart(Curtain(_delay, null, _completeProc));

    protected override void OnCreate() => this.KeepFirstInstance();

    private void Restart(IEnumerator<Wait> _steps)
    {
        StopAllRoutines();
        StartRoutine(_steps);
    }

    private Routine RunFade(float _delay, bool _isFadeIn, Action<float> _cover) =>
        MyHelper.Instance.WaitUnTimeScaleCallEvent(Object, "Fade", _delay, null, t => _cover(Maths.Clamp01(_isFadeIn ? t : 1 - t)));

    private IEnumerator<Wait> Load(string _sceneName, Action? _loadCompleteEvent, Action? _completeEvent)
    {
        Time.Scale = 0;
        tipText.Text = LocalizingDataManager.GetText(GetTipString());
        loadingGaugeBar.SetGauge(0);
        gaugeValueText.Text = "0%";
        fadeAnimImage.Object.SetActive(true);
        SoundManager.Stop();
        anim.SetTrigger("show");
        LocalizingDataManager.Instance.LabelClear();

        // The other screen may still be waiting for the very scene that has given up.
        LoadingManager.Instance.Cancel();
        yield return FadeColor(FadeTime, true);

        var load = Scene.Load(_sceneName);
        while (!load.IsDone)
        {
            yield return Wait.Frame;
        }

        loadingGaugeBar.SetValue(1);
        gaugeValueText.Text = "100%";
        Time.Scale = 1;
        _loadCompleteEvent?.Invoke();
        anim.SetTrigger("hide");
        yield return FadeColor(FadeTime, false);

        fadeAnimImage.Object.SetActive(false);
        _completeEvent?.Invoke();
    }

    private IEnumerator<Wait> Curtain(float _delay, Action? _event, Routine? _routine)
    {
        fadeScaleImage.Object.SetActive(true);
        yield return FadeScale(_delay, true);

        _event?.Invoke();
        if (_routine != null)
        {
            yield return _routine;
        }

        yield return FadeScale(_delay, false);
        fadeScaleImage.Object.SetActive(false);
    }
}
