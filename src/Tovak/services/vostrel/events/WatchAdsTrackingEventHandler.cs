using Vostrel.Http;

namespace Vostrel.Event;

/// <summary>Reports a watched ad by the letter of its kind.</summary>
public sealed class WatchAdsTrackingEventHandler : EventClient, ITrackingEventListener
{
    public void onTriggerTrackingEvent<T>(T _arg) => report(resolveEvent("watchAds", VostrelHttpConfig.REQ_RESOURCE_AD, $"{_arg}"));
}
