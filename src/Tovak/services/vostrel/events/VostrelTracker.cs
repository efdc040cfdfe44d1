/*
 * Turns a payment or a watched ad into one tracking event: each named trigger stores the event
 * type, and for a purchase its code, in public fields, then hands the tracker itself to
 * TrackingEventBridge.
 */
namespace Vostrel.Event;

public enum TrackerEventType
{
    IN_APP_PURCHASE,
    SEE_ADS_INTERSTITIAL,
    SEE_ADS_REWARD,
}

/// <summary>How a game reports its payments and its watched ads.</summary>
public sealed class VostrelTracker : Component
{
    public TrackerEventType type;
    public string inappCode = "";

    public void triggerInAppPurchase(string _inappCode)
    {
        inappCode = _inappCode;
        trigger(TrackerEventType.IN_APP_PURCHASE);
    }

    public void triggerSeeAdsInterstitial() => trigger(TrackerEventType.SEE_ADS_INTERSTITIAL);

    public void triggerSeeAdsReward() => trigger(TrackerEventType.SEE_ADS_REWARD);

    public void trigger()
    {
        // Without a stored identifier the event is logged and dropped, not queued for later.
        if (UUIDLoader.hasUUID())
        {
            TrackingEventBridge.triggerTrackingEvent(this);
        }
        else
        {
            Logger.warning("Can NOT trigger Event. UUID is NOT exist");
        }
    }

    private void trigger(TrackerEventType _type)
    {
        type = _type;
        trigger();
    }
}
