using Vostrel;

namespace Tovak;

/// <summary>The one place where the game starts Vostrel's library: it queues what it wants shown, and opens the consent step.</summary>
public sealed class CPManager : Component
{
    protected override void OnStart()
    {
        // A build that tracks nothing has nothing to ask consent for.
        if (!Config.IsEnabled)
        {
            return;
        }

        if (!UserDataManager.Instance.IsBuyNoAds)
        {
            CrossPromotion.addShowAdsToQueue();
        }

        CrossPromotion.addCheckForceUpdateToQueue();
        CrossPromotion.showPrivacyWindow(true);
    }
}
