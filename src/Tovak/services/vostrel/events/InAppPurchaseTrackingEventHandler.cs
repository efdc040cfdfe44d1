using Vostrel.Http;

namespace Vostrel.Event;

/// <summary>Reports a payment by its product code.</summary>
public sealed class InAppPurchaseTrackingEventHandler : EventClient, ITrackingEventListener
{
    public void onTriggerTrackingEvent<T>(T _arg) =>
        report(resolveEvent("in-app purchase", VostrelHttpConfig.REQ_RESOURCE_PAYMENT, $"{_arg}"));
}
