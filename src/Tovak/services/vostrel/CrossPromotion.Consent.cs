using Vostrel.View;

namespace Vostrel;

// The player's consent, which everything else waits for.
public sealed partial class CrossPromotion
{
    /// <summary>Stored once the consent step is over, whichever way it went.</summary>
    public const string PREF_AGREEMENT = "GDPRAgreement";

    /// <summary>1 when it ended in a refusal.</summary>
    public const string PREF_REFUSAL = "GDPRRefusal";

    /// <summary>Whether the player agrees to tracking: true until they have refused.</summary>
    public static bool hasAgreed
    {
        get => Shared<Answer>.Value?.HasAgreed ?? Preferences.Current.GetInt(PREF_REFUSAL) == 0;
        set => Shared<Answer>.Value = new Answer(value);
    }

    public static bool IsEURegion() => PrivacyPopup.EU_CODES.Contains(Util.getRegion());

    /// <summary>Opens the consent step. As the first screen, it is passed at once by whoever has been through it before.</summary>
    public static void showPrivacyWindow(bool _isFirstScreen)
    {
        if (controller("Null Instance. showPrivacyWindow() will NOT be executed.")?.privacyPopup is not { } popup)
        {
            return;
        }

        popup.Object.SetActive(true);
        if (_isFirstScreen && Preferences.Current.HasKey(PREF_AGREEMENT))
        {
            popup.hideSelf();
        }
        else
        {
            popup.showWindow();
        }
    }

    internal static void storeConsent()
    {
        Preferences.Current.SetInt(PREF_AGREEMENT, 1);
        Preferences.Current.SetInt(PREF_REFUSAL, hasAgreed ? 0 : 1);
    }

    private sealed record Answer(bool HasAgreed);
}
