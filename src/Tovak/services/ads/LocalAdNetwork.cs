/*
 * Plays a timed panel in place of a rewarded video and reports each stage to its listeners. A unit
 * must be prepared, then requested, before it can be shown, and each showing uses up the loaded
 * video. Initialize and RequestRewardedVideo answer through actions posted to the app, while
 * ShowRewardedVideo starts the routine or reports failure directly.
 */
namespace Tovak;

/// <summary>Stands in for an ad network. Its video is a panel that covers the game for a few seconds, and always pays.</summary>
public sealed class LocalAdNetwork : Component, IAdNetwork
{
    private const float VideoLength = 3;

    /// <summary>Takes the pointer, the keys and game time from the game for as long as it is active.</summary>
    public required SceneObject panel;
    public required Image progressBar;
    public required Label countdownText;

    private readonly List<IAdListener> listeners = [];
    private string[] adUnits = [];
    /// <summary>
    /// Null when nothing is ready; loading another unit replaces it.
    /// </summary>
    private string? loadedUnit;

    public ICollection<IAdListener> Listeners => listeners;

    public bool IsLocationEnabled { get; set; }

    public void Initialize(string _id) => App.Current.Post(() => Tell(listener => listener.OnSdkInitializedEvent(_id)));

    /// <summary>
    /// Replaces the earlier list instead of adding to it.
    /// </summary>
    public void PrepareRewardedVideos(params string[] _adUnitIds) => adUnits = _adUnitIds;

    public void RequestRewardedVideo(string _adUnitId) => App.Current.Post(() => Load(_adUnitId));

    /// <summary>
    /// The panel check keeps a second video from starting over one that is playing.
    /// </summary>
    public bool HasRewardedVideo(string _adUnitId) => loadedUnit == _adUnitId && !panel.IsActive;

    public void ShowRewardedVideo(string _adUnitId)
    {
        if (HasRewardedVideo(_adUnitId))
        {
            StartRoutine(VideoProc(_adUnitId));
        }
        else
        {
            Tell(listener => listener.OnRewardedVideoFailedToPlayEvent(_adUnitId, "No video is loaded."));
        }
    }

    protected override void OnCreate() => Shared<IAdNetwork>.Value = this;

    private void Load(string _adUnitId)
    {
        if (adUnits.Contains(_adUnitId))
        {
            loadedUnit = _adUnitId;
            Tell(listener => listener.OnRewardedVideoLoadedEvent(_adUnitId));
        }
        else
        {
            Tell(listener => listener.OnRewardedVideoFailedEvent(_adUnitId, "The ad unit is not prepared."));
        }
    }

    private IEnumerator<Wait> VideoProc(string _adUnitId)
    {
        loadedUnit = null;
        panel.SetActive(true);
        Tell(listener => listener.OnRewardedVideoShownEvent(_adUnitId));
        // Counts real time, because the active panel holds game time.
        for (var played = 0f; played < VideoLength; played += Time.RealDelta)
        {
            progressBar.Fill = played / VideoLength;
            // Rounds up, so 2.4 seconds played shows 1, and 0 is not shown while the loop runs.
            countdownText.Text = ((int)MathF.Ceiling(VideoLength - played)).ToString();
            yield return Wait.Frame;
        }

        // Hidden before the reward goes out, so its action finds the game uncovered.
        panel.SetActive(false);
        Tell(listener => listener.OnRewardedVideoReceivedRewardEvent(_adUnitId, "reward", 1));
        Tell(listener => listener.OnRewardedVideoClosedEvent(_adUnitId));
    }

    private void Tell(Action<IAdListener> _event)
    {
        // Loops over a copy, since a listener may add or remove itself while it is being told.
        foreach (var listener in listeners.ToArray())
        {
            Log.Guard(listener, _event);
        }
    }
}
