using Tovak;
using Vostrel.Tween;

namespace Vostrel.View;

/// <summary>Stops a version of the game that the service has withdrawn. The only way on is the store.</summary>
public sealed class ForceUpdate : Component
{
    public required ColorTween showBackgroundColorTweener;
    public required ScaleTween showFrameScaleTweener;

    public static void OpenUpdateURL() => Util.goMarket(BuildSettings.StorePage ?? "");

    public void CheckForceUpdate(bool _isSuccess)
    {
        var isForceUpdate = _isSuccess && (bool?)CrossPromotion.ForceUpdate?["isUpdate"] == true;
        Object.SetActive(isForceUpdate);
        if (isForceUpdate)
        {
            showBackgroundColorTweener.playTween();
            showFrameScaleTweener.playTween();
        }
    }
}
