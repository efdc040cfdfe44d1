/*
 * Compares the device's tracking setting with the one the player's choice needs, at once on
 * opening and then every half second while shown. A match stores the consent and starts the
 * PrivacyPopup's fade-out, which completes the step. Going back instead returns to the window the
 * player came from, with nothing stored.
 */
using Tovak;
using Vostrel.Tween;

namespace Vostrel.View;

/// <summary>Walks the player to the device's ad setting, and closes by itself once that says what the player has said.</summary>
public sealed class TurnOnOffWindow : Component
{
    /// <summary>
    /// On and Off are also the positions in titleTexts and instructionTexts, so the order there
    /// must match.
    /// </summary>
    private const int On = 0;
    private const int Off = 1;
    private const float PollPeriod = 0.5f;

    private const string DescriptionText =
        "You can agree or disagree on our privacy policy. You can change the status anytime if you need to change it.";

    private static readonly IReadOnlyList<string> titleTexts = ["TURN ON", "TURN OFF"];

    private static readonly IReadOnlyList<string> instructionTexts =
    [
        "Google Setting > Ads > Disable opt out of interest based ads",
        "Google Setting > Ads > Enable opt out of interest based ads",
    ];

    public required Label title;
    public required Label description;
    public required Label instruction;
    public required RotateTween loading;
    public required ScaleTween butWaitScaleTweener;
    public required ScaleTween scaleTweener;

    private int index;
    private bool isShown;

    private PrivacyPopup privatyPopup => Object.GetInParents<PrivacyPopup>()!;

    public void showTurnOnWindow() => showWindow(true);

    public void showTurnOffWindow() => showWindow(false);

    public void showWindow(bool _isOn)
    {
        index = _isOn ? On : Off;
        UUIDLoader.pollAdvertisingId();
        // If the setting already matches, the step finishes without this window ever opening.
        if (hideOnMatch())
        {
            return;
        }

        title.Text = LocalizingDataManager.GetText(titleTexts[index]);
        description.Text = LocalizingDataManager.GetText(DescriptionText);
        instruction.Text = LocalizingDataManager.GetText(instructionTexts[index]);
        isShown = true;
        loading.enableRotation(true);
        scaleTweener.playTween();
        StartRoutine(nameof(watch), watch());
    }

    /// <summary>Looks at the setting now.</summary>
    public void checkAdvertisingId()
    {
        // A poll that has no answer yet leaves the window open until the next round.
        if (isShown && UUIDLoader.pollAdvertisingId())
        {
            hideOnMatch();
        }
    }

    public void backToPreviousWindow()
    {
        hideWindow(false);
        // Turning off follows a refusal, so it leads back to the window that asks to think again;
        // turning on leads back to the policy.
        if (index == Off)
        {
            butWaitScaleTweener.playTween();
        }
        else
        {
            privatyPopup.showFrameWindow();
        }
    }

    private bool hideOnMatch()
    {
        // Tracking enabled matches On, and tracking disabled matches Off.
        if (UUIDLoader.isTrackingEnabled != (index == On))
        {
            return false;
        }

        Logger.info(index == On ? "is on, good to go" : "is off, good to go");
        hideWindow(true);
        return true;
    }

    private void hideWindow(bool _hasFinished)
    {
        // A match found on opening arrives here with nothing shown, so there is no watch to stop
        // and no tween to reverse.
        if (isShown)
        {
            isShown = false;
            StopRoutine(nameof(watch));
            loading.enableRotation(false);
            scaleTweener.playReverseTween();
        }

        if (_hasFinished)
        {
            // Consent is stored before the fade begins; hideSelf stores it again when the fade
            // ends.
            CrossPromotion.storeConsent();
            privatyPopup.invokeHide();
        }
    }

    private IEnumerator<Wait> watch()
    {
        while (true)
        {
            yield return PollPeriod;
            checkAdvertisingId();
        }
    }
}
