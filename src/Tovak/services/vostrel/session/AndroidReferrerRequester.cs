using Vostrel.Http;

namespace Vostrel;

/// <summary>Tells the service which campaign the game was installed from.</summary>
public sealed class AndroidReferrerRequester : HttpsClient
{
    public EventList onMessageReceive = [];

    private string message = "";

    /// <summary>The platform hands in the referrer's text, whenever it has it.</summary>
    public void onNativeMessageReceive(string _message)
    {
        message = _message;
        onMessageReceive.Invoke();
    }

    public void request() => sendGETRequest(getUrl(), false);

    public string getUrl() =>
        new Parameter(resolveForDevice(VostrelHttpConfig.REQ_RESOURCE_REFERRER)).addParamater("referrer", message).getUrl();
}
