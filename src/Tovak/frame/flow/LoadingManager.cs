namespace Tovak;

/// <summary>The loading screen between the menus and the game, with a tip to read. It runs in real time and outlives scenes.</summary>
public sealed partial class LoadingManager : Component
{
    /// <summary>The figure on a full gauge. It is the game's little joke.</summary>
    private const int FullFigure = 117;

    /// <summary>The whole screen.</summary>
    public required SceneObject panel;
    public required Image gaugeImage;
    public required Label gaugeValueText;
    public required Label loadingTipText;
    public required LoadingInfo[] loadingInfo;

    private LoadingInfo? currentTipInfo;
    private bool isLoadComplete;

    public static LoadingManager Instance => Shared<LoadingManager>.Required;

    /// <summary>A scene that ends the screen itself sets this once it is ready to be seen.</summary>
    public static bool IsLoadComplete
    {
        get => Instance.isLoadComplete;
        set => Instance.isLoadComplete = value;
    }

    /// <summary>Whether the screen is up, from the start of a load until it has faded away.</summary>
    public bool IsLoading => panel.IsActiveSelf;

    /// <summary>Loads a scene behind the screen, in place of any load that is under way.</summary>
    /// <param name="_sceneName">The scene.</param>
    /// <param name="_isLoadComplete">Whether the screen stays until the scene sets <see cref="IsLoadComplete"/>.</param>
    /// <param name="_loadEvent">Runs when the scene stands.</param>
    /// <param name="_completeEvent">Runs when the screen is gone.</param>
    public void LoadScene(string _sceneName, bool _isLoadComplete, Action? _loadEvent = null, Action? _completeEvent = null)
    {
        ShowProgress(0);
        panel.SetActive(true);
        StartRoutine(nameof(Load), Load(_sceneName, _isLoadComplete, _loadEvent, _completeEvent));
    }

    /// <summary>Gives up the load under way, whose scene will never be ready, and takes the screen down.</summary>
    public void Cancel()
    {
        StopRoutine(nameof(Load));
        Hide(() => panel.SetActive(false));
    }

    protected override void OnCreate() => this.KeepFirstInstance();

    private IEnumerator<Wait> Load(string _sceneName, bool _waitsForScene, Action? _loadEvent, Action? _completeEvent)
    {
        isLoadComplete = false;
        SoundManager.Stop();
        SoundManager.StopLoopEffect();
        SoundManager.PlayBGM("tovak_sound_bg_day_birds", 0.5f);
        ShowTip(Chance.Pick(loadingInfo));
        LocalizingDataManager.Instance.LabelClear();
        Show();
        yield return Wait.RealSeconds(1);

        var load = Scene.Load(_sceneName);
        while (!load.IsDone)
        {
            yield return Wait.Frame;
        }

        _loadEvent?.Invoke();

        // A scene is built within one frame, so the gauge does all its moving afterwards.
        for (var t = 0f; t <= 1;)
        {
            t += Time.RealDelta / 0.3f;
            ShowProgress(Maths.Clamp01(t));
            yield return Wait.Frame;
        }

        while (_waitsForScene && !isLoadComplete)
        {
            yield return Wait.Frame;
        }

        Hide(() =>
        {
            panel.SetActive(false);
            _completeEvent?.Invoke();
        });
    }

    public void ShowTip(LoadingInfo _tip)
    {
        currentTipInfo?.InfoObj.SetActive(false);
        currentTipInfo = _tip;
        _tip.InfoObj.SetActive(true);
        loadingTipText.Text = LocalizingDataManager.GetText(_tip.InfoText);
    }

    private void ShowProgress(float _progress)
    {
        gaugeImage.Fill = _progress;
        gaugeValueText.Text = $"{(int)(_progress * FullFigure)}%";
    }
}
