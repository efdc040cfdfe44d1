using Vostrel;

namespace Tovak.Dev;

/// <summary>Starts the client library whatever the player owns, for trying it in a scene of its own.</summary>
public sealed class TestCaller : Component
{
    public static void showGDPRWindow() => CrossPromotion.showPrivacyWindow(false);

    protected override void OnStart()
    {
        CrossPromotion.addShowAdsToQueue();
        CrossPromotion.addCheckForceUpdateToQueue();
        CrossPromotion.showPrivacyWindow(true);
    }
}
