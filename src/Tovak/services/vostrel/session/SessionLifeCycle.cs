namespace Vostrel;

/// <summary>One visit to the service: an identifier if the device has none yet, then the promotion record.</summary>
public sealed class SessionLifeCycle : StateBroadcaster<SessionLifeCycle.Status>
{
    public required CrossPromotion crossPromotion;
    public required UUIDLoader uuidLoader;
    public required AccessDataLoader accessDataLoader;
    public required AndroidReferrerRequester referrerRequester;

    private bool isGotUUID;
    private bool isGotReferrer;

    public enum Status
    {
        INIT,
        UUID_SUCCESS,
        UUID_FAIL,
        ACCESS_SUCCESS,
        ACCESS_FAIL,
    }

    public static SessionLifeCycle? instance => Shared<SessionLifeCycle>.Value;

    /// <summary>Starts a session. Only the end of the consent step calls this.</summary>
    public static void initializeCrossPromotionSession()
    {
        if (instance == null)
        {
            Logger.error("SessionLifeCycle Null Reference");
        }
        else if (Config.IsEnabled)
        {
            instance.begin();
        }
    }

    public void onReceiveUUID(bool _isSuccess)
    {
        State = _isSuccess ? Status.UUID_SUCCESS : Status.UUID_FAIL;
        if (_isSuccess)
        {
            isGotUUID = true;
            accessDataLoader.request(onReceiveAccess);
            trySendReferrer();
        }
    }

    public void onReceiveAccess(bool _isSuccess)
    {
        State = _isSuccess ? Status.ACCESS_SUCCESS : Status.ACCESS_FAIL;
        crossPromotion.onPromotionDataLoad(_isSuccess);
    }

    public void onGetReferrer()
    {
        isGotReferrer = true;
        trySendReferrer();
    }

    /// <summary>The referrer and a new identifier may come in either order; an identifier that was stored has had its referrer.</summary>
    public void trySendReferrer()
    {
        if (isGotUUID && isGotReferrer)
        {
            referrerRequester.request();
        }
    }

    protected override void OnCreate() => Shared<SessionLifeCycle>.Value = this;

    private void begin()
    {
        State = Status.INIT;
        if (UUIDLoader.hasUUID())
        {
            UUIDLoader.setUUID();
            accessDataLoader.request(onReceiveAccess);
        }
        else
        {
            uuidLoader.request(onReceiveUUID);
        }
    }
}
