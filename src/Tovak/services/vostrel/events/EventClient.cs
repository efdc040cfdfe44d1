using Vostrel.Http;

namespace Vostrel.Event;

/// <summary>Reports events. One that has no identifier to go by is dropped, never kept for later.</summary>
public abstract class EventClient : HttpsClient
{
    /// <summary>The event's address; empty without an identifier.</summary>
    protected static string resolveEvent(string _event, params object[] _resources)
    {
        if (UUIDLoader.hasUUID())
        {
            return resolveForDevice(_resources);
        }

        Logger.error($"Can NOT send {_event} event. UUID is NOT exist.");
        return "";
    }

    protected void report(string _url)
    {
        if (_url.Length > 0)
        {
            sendGETRequest(_url, false);
        }
    }
}
