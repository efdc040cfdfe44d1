using System.Text.Json;
using System.Text.Json.Nodes;
using Vostrel.Http;
using static Vostrel.Http.VostrelHttpConfig;

namespace Vostrel;

/// <summary>Fetches the identifier by which the service knows this installation, once, and keeps it.</summary>
public sealed class UUIDLoader : HttpsClient
{
    public const string PREF_UUID = "vostrelUUID";

    /// <summary>Sent in place of the advertising identifier where the player does not allow its use.</summary>
    public const string VALUE_DEFAULT_ADVERTISING_ID = "00000000-0000-0000-0000-000000000000";

    /// <summary>The identifier in memory: empty until a session has fetched or loaded it.</summary>
    public static string uuid => Known.uuid;

    public static string? advertisingId => Known.advertisingId;

    public static bool isTrackingEnabled => Known.isTrackingEnabled;

    private static Identity Known => Shared<Identity>.Value ??= new Identity();

    public static bool hasUUID() => Preferences.Current.HasKey(PREF_UUID);

    public static string tryGetUUID() => hasUUID() ? uuid : "";

    /// <summary>Loads the stored identifier, if there is one.</summary>
    public static void setUUID() => Known.uuid = Preferences.Current.GetString(PREF_UUID, uuid);

    public static void saveUUID() => Preferences.Current.SetString(PREF_UUID, uuid);

    /// <summary>Asks the device about its advertising identifier. False while it has not answered.</summary>
    public static bool pollAdvertisingId()
    {
        try
        {
            if (Shared<IAdvertisingId>.Required.poll() is not { } answer)
            {
                return false;
            }

            (Known.advertisingId, Known.isTrackingEnabled) = answer;
            Logger.info("android uuid enabled? " + isTrackingEnabled);
            return true;
        }
        catch (Exception exception)
        {
            Logger.error("error: " + exception.Message);
            return false;
        }
    }

    public void request(Action<bool> _onReceiveUUID)
    {
        onGETResponse = _onReceiveUUID;
        sendGETRequestAsync();
    }

    public void sendGETRequestAsync()
    {
        var sentId = isTrackingEnabled && advertisingId != null ? advertisingId : VALUE_DEFAULT_ADVERTISING_ID;
        onGetUrl(addResource(resolve(GET_REQ_LOG), Config.GAME_ID, REQ_RESOURCE_INSTALL, Util.getPlatform(), Util.getRegion(), sentId));
    }

    public void onGetUrl(string _url) => sendGETRequest(_url, true);

    protected override void readAnswer(JsonObject _json)
    {
        // No escaping keeps a piece that is only dots from being read as a step along the path.
        Known.uuid = (string?)_json["uuid"] is { } issued and not ("" or "." or "..") ? issued : throw new JsonException("No usable uuid.");
        saveUUID();
    }

    private sealed class Identity
    {
        public string uuid = "";
        public string? advertisingId;
        public bool isTrackingEnabled;
    }
}
