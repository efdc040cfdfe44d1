using System.Text.Json.Nodes;
using Vostrel.Http;

namespace Vostrel;

/// <summary>Fetches the promotion record.</summary>
public sealed class AccessDataLoader : HttpsClient
{
    private Action<bool>? onReceiveAccess;

    public static string getUrl() => resolveForDevice(VostrelHttpConfig.REQ_RESOURCE_ACCESS);

    /// <summary>The callback hears whether there is a promotion. The rest of a record without one is taken all the same.</summary>
    public void request(Action<bool> _onReceiveAccess)
    {
        onReceiveAccess = _onReceiveAccess;
        sendGETRequest(getUrl(), true);
    }

    protected override void readAnswer(JsonObject _json) => PromotionData.setData(_json);

    protected override void onGETResponseSuccess()
    {
        base.onGETResponseSuccess();
        onReceiveAccess?.Invoke(!PromotionData.isPromotionDataNull());
    }

    protected override void onGETResponseFail()
    {
        base.onGETResponseFail();
        onReceiveAccess?.Invoke(false);
    }
}
