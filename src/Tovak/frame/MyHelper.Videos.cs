namespace Tovak;

public sealed partial class MyHelper
{
    /// <summary>
    /// Offers a video for a reward; whoever owns the no-ads bundle is paid at once.
    /// With <paramref name="_isTime"/> the question pauses the game.
    /// </summary>
    public static void ShowRewardAds(AdCallback? _completeEvent, bool _isTime = false)
    {
        if (UserDataManager.Instance.IsBuyNoAds)
        {
            _completeEvent?.Invoke();
        }
        else
        {
            MessageBoxManager.Instance.Show("Watch the Ads?", () => ShowVideo(_completeEvent, _isTime), null, _isTime);
        }
    }

    private static void ShowVideo(AdCallback? _completeEvent, bool _isTime)
    {
        var ads = AdCommunicator.Instance;
        if (ads?.hasVideo() == true)
        {
            ads.showVideo(_completeEvent);
        }
        else
        {
            MessageBoxManager.Instance.Show("광고가 준비되지 않았습니다. 잠시 후 다시 시도해 주세요", _isTime: _isTime);
            ads?.loadVideo();
        }
    }
}
