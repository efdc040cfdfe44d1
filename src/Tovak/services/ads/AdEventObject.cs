/*
 * Registers with the shared ad network while enabled and forwards each event, with its arguments
 * unchanged, to the AdCommunicator. The network therefore holds this component in its list, and
 * the bridge needs no registration of its own.
 */
namespace Tovak;

/// <summary>Passes the ad network's events on to the bridge for as long as it is enabled.</summary>
public sealed class AdEventObject : Component, IAdListener
{
    /// <summary>
    /// Null until OnStart has run; events that arrive before then are dropped by the
    /// null-conditional calls.
    /// </summary>
    private AdCommunicator? adCommunicator;

    public void OnSdkInitializedEvent(string _adUnitId) => adCommunicator?.OnSdkInitializedEvent(_adUnitId);

    public void OnRewardedVideoLoadedEvent(string _adUnitId) => adCommunicator?.OnRewardedVideoLoadedEvent(_adUnitId);

    public void OnRewardedVideoFailedEvent(string _adUnitId, string _error) =>
        adCommunicator?.OnRewardedVideoFailedEvent(_adUnitId, _error);

    public void OnRewardedVideoExpiredEvent(string _adUnitId) => adCommunicator?.OnRewardedVideoExpiredEvent(_adUnitId);

    public void OnRewardedVideoShownEvent(string _adUnitId) => adCommunicator?.OnRewardedVideoShownEvent(_adUnitId);

    public void OnRewardedVideoClickedEvent(string _adUnitId) => adCommunicator?.OnRewardedVideoClickedEvent(_adUnitId);

    public void OnRewardedVideoFailedToPlayEvent(string _adUnitId, string _error) =>
        adCommunicator?.OnRewardedVideoFailedToPlayEvent(_adUnitId, _error);

    public void OnRewardedVideoReceivedRewardEvent(string _adUnitId, string _label, float _amount) =>
        adCommunicator?.OnRewardedVideoReceivedRewardEvent(_adUnitId, _label, _amount);

    public void OnRewardedVideoClosedEvent(string _adUnitId) => adCommunicator?.OnRewardedVideoClosedEvent(_adUnitId);

    public void OnRewardedVideoLeavingApplicationEvent(string _adUnitId) =>
        adCommunicator?.OnRewardedVideoLeavingApplicationEvent(_adUnitId);

    /// <summary>
    /// Platform.Ads has no fallback, so a network must be shared before this is enabled;
    /// LocalAdNetwork shares itself in OnCreate.
    /// </summary>
    protected override void OnEnable() => Platform.Ads.Listeners.Add(this);

    protected override void OnStart() => adCommunicator = AdCommunicator.Instance;

    /// <summary>
    /// Undoes OnEnable, so that enabling again does not leave two entries and double each event.
    /// </summary>
    protected override void OnDisable() => Platform.Ads.Listeners.Remove(this);
}
