/*
 * Waits for a badge pool, picks one badge and loads its icon, in a routine that starts when the
 * object is enabled. The routine prefers the pool in PromotionData and turns to BadgePoolCacher
 * only when none has come; onIconLoad then plays the tween and lets the icon block the pointer.
 * Disabling resets both, so the next icon has to load before they are set again.
 */
using Vostrel.Event;
using Vostrel.Tween;

namespace Vostrel.Badge;

/// <summary>The icon of another game, picked by chance, which opens that game's store page. With none to pick, it goes away.</summary>
public sealed class Badge : TextureLoader
{
    /// <summary>How many frames it waits for the service before it falls back on the cache.</summary>
    private const int VALUE_MAX_LOAD_TEXTURE_RETRY = 20;

    public bool refreshOnEnable = true;
    public required ColorTween showTween;

    private BadgeData? pickedBadge;
    private ClickTracker clickTracker = null!;

    protected override string BadCacheComplaint => "Load badge cache texture from local is FAIL. Try to download via https : ";

    public void onClick()
    {
        // Only a click that got past goMarket is tracked; it returns false for an address that is
        // not https.
        if (pickedBadge != null && Util.goMarket(pickedBadge.storeUrl))
        {
            clickTracker.trigger(PromotionType.BADGE, pickedBadge.gameId);
        }
    }

    protected override void OnCreate() => clickTracker = Object.Add<ClickTracker>();

    protected override void OnEnable()
    {
        if (refreshOnEnable)
        {
            StartRoutine(refresh());
        }
    }

    protected override void OnDisable()
    {
        showTween.resetToBegining();
        targetRenderer.BlocksPointer = false;
    }

    private IEnumerator<Wait> refresh()
    {
        // Counting from 1, the loop lets at most 19 frames pass.
        for (var tries = 1; tries < VALUE_MAX_LOAD_TEXTURE_RETRY && PromotionData.isBadgePoolNull(); tries++)
        {
            yield return Wait.Frame;
        }

        if (PromotionData.isBadgePoolNull() && Config.IsEnabled)
        {
            PromotionData.badgePool = BadgePoolCacher.load();
        }

        if (PromotionData.isBadgePoolNull())
        {
            Object.SetActive(false);
            yield break;
        }

        pickedBadge = Chance.Pick(PromotionData.badgePool);
        render(pickedBadge.iconUrl, onIconLoad);
    }

    private void onIconLoad(bool _isSuccess)
    {
        if (!_isSuccess)
        {
            return;
        }

        targetRenderer.BlocksPointer = true;
        showTween.playTween();
        if (!isLocalCache)
        {
            // What is kept is the last badge of the pool, which need not be the one shown.
            BadgePoolCacher.save();
        }
    }
}
