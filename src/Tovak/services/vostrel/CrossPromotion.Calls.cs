/*
 * Passes the game's static calls to the shared CrossPromotion through controller, which logs the
 * given complaint when there is none. Questions then get a default answer. The add methods hang
 * work on onLoadData, which runs it whether loading succeeds or fails.
 */
namespace Vostrel;

// What a game calls. Without a controller, each logs an error and does nothing.
public sealed partial class CrossPromotion
{
    private const string NoControllerToShow = "Null Instance. showAds() will NOT be executed.";
    private const string NoController = "CrossPromotion is null. isInterstitialShowable return true.";

    public static CrossPromotion? instance => Shared<CrossPromotion>.Value;

    /// <summary>The argument only lets it stand in the queue.</summary>
    public static void showAds(bool _placeHolder) => controller(NoControllerToShow)?.show();

    public static void addShowAdsToQueue() => controller(NoController)?.onLoadData += showAds;

    public static void addCheckForceUpdateToQueue()
    {
        if (controller(NoController) is { } hub)
        {
            hub.onLoadData += hub.forceUpdatePopup.CheckForceUpdate;
        }
    }

    public static Company getCompany() => controller(NoControllerToShow)?.company ?? Company.Vostrel;

    /// <summary>
    /// Without a controller ads are allowed; with one, interval 0 always allows them, -1 never
    /// does, and any other needs that many seconds since the last stamp.
    /// </summary>
    public static bool isInterstitialShowable() => controller(NoController)?.interstitial.isShowable() ?? true;

    public static void reportShowInterstitial() => controller(NoController)?.interstitial.stampLastShowTime();

    private static CrossPromotion? controller(string _complaint)
    {
        if (instance == null)
        {
            Logger.error(_complaint);
        }

        return instance;
    }
}
