namespace Tovak;

/// <summary>The one bridge to the ad network. It keeps a video in stock, and runs an offer's action once, when that pays.</summary>
public sealed class AdCommunicator : Singleton<AdCommunicator>, IAdListener
{
    private const float ReloadDelay = 0.1f;

    private readonly string strVideoKey = BuildSettings.AdUnitId;
    private AdCallback? videoCallback;
    private bool initEnded;

    /// <summary>A reward came, and no action was there to take it.</summary>
    public bool rewardState { get; private set; }

    /// <summary>A video has been asked for, or waits to be shown.</summary>
    public bool rewardLoadState { get; private set; }

    public void loadVideo()
    {
        if (!rewardLoadState)
        {
            rewardLoadState = true;
            Platform.Ads.RequestRewardedVideo(strVideoKey);
        }
    }

    public bool hasVideo() => Platform.Ads.HasRewardedVideo(strVideoKey);

    public void showVideo(AdCallback? _callback)
    {
        videoCallback = _callback;
        rewardLoadState = false;
        Platform.Ads.ShowRewardedVideo(strVideoKey);
        Platform.Analytics.LogEvent("tovak_ads_watchrv");
    }

    public void OnSdkInitializedEvent(string _adUnitId)
    {
        if (!initEnded)
        {
            initEnded = true;
            loadVideo();
        }
    }

    public void OnRewardedVideoReceivedRewardEvent(string _adUnitId, string _label, float _amount)
    {
        // Cleared first: the action may fail, or offer the next video.
        (var reward, videoCallback) = (videoCallback, null);
        rewardState = reward == null;
        reward?.Invoke();
    }

    public void OnRewardedVideoClosedEvent(string _adUnitId) => StartRoutine(ReloadProc());

    public void OnRewardedVideoFailedEvent(string _adUnitId, string _error) => rewardLoadState = false;

    public void OnRewardedVideoExpiredEvent(string _adUnitId) => rewardLoadState = false;

    public void OnRewardedVideoFailedToPlayEvent(string _adUnitId, string _error) => rewardLoadState = false;

    public void OnRewardedVideoLoadedEvent(string _adUnitId) => Log.Info("Rewarded video: loaded");

    public void OnRewardedVideoShownEvent(string _adUnitId) => Log.Info("Rewarded video: shown");

    public void OnRewardedVideoClickedEvent(string _adUnitId) => Log.Info("Rewarded video: clicked");

    public void OnRewardedVideoLeavingApplicationEvent(string _adUnitId) => Log.Info("Rewarded video: leaving the game");

    protected override void OnStart()
    {
        Platform.Ads.Initialize(strVideoKey);
        Platform.Ads.IsLocationEnabled = Vostrel.CrossPromotion.hasAgreed;
        Platform.Ads.PrepareRewardedVideos(strVideoKey);
        Object.KeepAcrossScenes();
    }

    private IEnumerator<Wait> ReloadProc()
    {
        yield return Wait.RealSeconds(ReloadDelay);
        loadVideo();
    }
}
