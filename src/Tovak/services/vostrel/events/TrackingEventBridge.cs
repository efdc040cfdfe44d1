/*
 * Routes a tracker's event by its type to one of two handlers, for payments and for watched ads.
 * Both are components on the bridge's own object, and the static entry point finds them through
 * the shared instance.
 */
namespace Vostrel.Event;

/// <summary>Sends the trackers' events from an object of the library's, so that none is cut off when its window closes.</summary>
public sealed class TrackingEventBridge : Component
{
    private const string InterstitialAd = "i";
    private const string RewardedAd = "r";

    private (ITrackingEventListener Payments, ITrackingEventListener Ads) handlers;

    public static void triggerTrackingEvent(VostrelTracker _tracker)
    {
        // OnCreate must have run first, as it registers the bridge and fills the handlers.
        var (payments, ads) = Shared<TrackingEventBridge>.Required.handlers;
        // A type with no case here is ignored without a message.
        switch (_tracker.type)
        {
            case TrackerEventType.IN_APP_PURCHASE:
                payments.onTriggerTrackingEvent(_tracker.inappCode);
                break;
            case TrackerEventType.SEE_ADS_INTERSTITIAL:
                ads.onTriggerTrackingEvent(InterstitialAd);
                break;
            case TrackerEventType.SEE_ADS_REWARD:
                ads.onTriggerTrackingEvent(RewardedAd);
                break;
        }
    }

    protected override void OnCreate()
    {
        Shared<TrackingEventBridge>.Value = this;
        handlers = (Object.Add<InAppPurchaseTrackingEventHandler>(), Object.Add<WatchAdsTrackingEventHandler>());
    }
}
