using Vostrel.Tween;

namespace Vostrel.View;

/// <summary>
/// The consent step, which every session waits for. Players in the EU read the policy and agree or refuse; all others pass unasked.
/// </summary>
public sealed partial class PrivacyPopup : Component
{
    private const float PollPeriod = 0.1f;
    private const float LingerTime = 0.5f;

    public required ColorTween showBackgroundColorTweener;
    public required ScaleTween showFrameScaleTweener;

    /// <summary>The window that asks a player who refuses to think again.</summary>
    public required ScaleTween showWaitFrameScaleTweener;
    public required TurnOnOffWindow turnOnOffWindow;
    public required TextLoader textLoader;
    public required ScrollToTop scrollBar;

    /// <summary>Holds the services that may only start once consent is settled.</summary>
    public required SceneObject thirdParties;

    public static IReadOnlyList<string> EU_CODES { get; } =
    [
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE",
        "IT", "LV", "LT", "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "GB",
    ];

    private Graphic backdrop => showBackgroundColorTweener.Object.Require<Graphic>();

    /// <summary>Asks for the policy. The game goes on, uncovered, until the answer is there.</summary>
    public void showWindow()
    {
        if (textLoader.IsBusy)
        {
            return;
        }

        StopRoutine(nameof(inactivateSelf));
        replaceDescription(TextLoader.readDeafultDescription());
        if (Config.IsEnabled)
        {
            textLoader.request(onReceieveText);
        }
        else
        {
            onReceieveText(true);
        }
    }

    public void onReceieveText(bool _isSuccess)
    {
        if (!CrossPromotion.IsEURegion())
        {
            hideSelf();
        }
        else if (_isSuccess)
        {
            playShowWindow();
        }
        else
        {
            // Who has seen nothing has agreed to nothing: the next start asks again.
            hideSelfWithoutThirdparties();
        }
    }

    public void playShowWindow()
    {
        StopRoutine(nameof(getAndroidAdvertisingId));
        CrossPromotion.hasAgreed = true;
        backdrop.BlocksPointer = true;
        showBackgroundColorTweener.playTween();
        scrollBar.repositionScrollbar();
        showFrameWindow();
    }

    public void showFrameWindow() => showFrameScaleTweener.playTween();

    /// <summary>The player agrees.</summary>
    public void hideWindowWithAgreement() => StartRoutine(nameof(getAndroidAdvertisingId), getAndroidAdvertisingId());

    /// <summary>The player refuses.</summary>
    public void showWaitWindow()
    {
        showWaitFrameScaleTweener.playTween();
        showFrameScaleTweener.playReverseTween();
        CrossPromotion.hasAgreed = false;
    }

    /// <summary>An agreement counts once the device's own setting allows tracking too.</summary>
    public void checkTrackability()
    {
        showFrameScaleTweener.playReverseTween();
        CrossPromotion.hasAgreed = true;
        if (UUIDLoader.isTrackingEnabled)
        {
            invokeHide();
        }
        else
        {
            turnOnOffWindow.showTurnOnWindow();
        }
    }

    /// <summary>Fades out behind whichever window is closing, and then completes the step.</summary>
    public void invokeHide()
    {
        showBackgroundColorTweener.onEnd = hideSelf;
        showBackgroundColorTweener.playReverseTween();
    }

    /// <summary>The one way in which consent is completed, and a session begins.</summary>
    public void hideSelf()
    {
        CrossPromotion.storeConsent();
        hideSelfWithoutThirdparties();
        thirdParties.SetActive(true);
        SessionLifeCycle.initializeCrossPromotionSession();
    }

    protected override void OnCreate()
    {
        UUIDLoader.pollAdvertisingId();
        privacyPolicyVersion = Preferences.Current.GetInt(PRIVACY_POLICY_VERSION);
    }

    private void hideSelfWithoutThirdparties()
    {
        showBackgroundColorTweener.onEnd = null;
        backdrop.BlocksPointer = false;
        StartRoutine(nameof(inactivateSelf), inactivateSelf());
    }

    private IEnumerator<Wait> getAndroidAdvertisingId()
    {
        while (!UUIDLoader.pollAdvertisingId())
        {
            yield return PollPeriod;
        }

        checkTrackability();
    }

    private IEnumerator<Wait> inactivateSelf()
    {
        yield return Wait.RealSeconds(LingerTime);
        Object.SetActive(false);
    }
}
