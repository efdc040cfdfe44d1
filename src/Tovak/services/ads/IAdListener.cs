/*
 * Declares the callbacks by which a network reports its start and the stages of a rewarded video;
 * AdEventObject and AdCommunicator both implement it, so one can forward to the other.
 */
namespace Tovak;

/// <summary>The events of an <see cref="IAdNetwork"/>.</summary>
public interface IAdListener
{
    void OnSdkInitializedEvent(string _adUnitId);

    void OnRewardedVideoLoadedEvent(string _adUnitId);

    void OnRewardedVideoFailedEvent(string _adUnitId, string _error);

    void OnRewardedVideoExpiredEvent(string _adUnitId);

    void OnRewardedVideoShownEvent(string _adUnitId);

    void OnRewardedVideoClickedEvent(string _adUnitId);

    void OnRewardedVideoFailedToPlayEvent(string _adUnitId, string _error);

    /// <summary>
    /// LocalAdNetwork raises this before the closed event.
    /// </summary>
    void OnRewardedVideoReceivedRewardEvent(string _adUnitId, string _label, float _amount);

    void OnRewardedVideoClosedEvent(string _adUnitId);

    void OnRewardedVideoLeavingApplicationEvent(string _adUnitId);
}
