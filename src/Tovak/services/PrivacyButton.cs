using Vostrel;

namespace Tovak;

/// <summary>The button that lets players who were asked for their consent think again. Nobody else sees it.</summary>
public sealed class PrivacyButton : Component
{
    public static void showPrivacy() => CrossPromotion.showPrivacyWindow(false);

    protected override void OnStart() => Object.SetActive(Config.IsEnabled && CrossPromotion.IsEURegion());
}
