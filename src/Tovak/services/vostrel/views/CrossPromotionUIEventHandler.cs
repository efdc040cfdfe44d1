/*
 * Turns clicks that the button binders pass in into calls on the promotion controller, the store
 * and the click tracker.
 */
using Vostrel.Event;

namespace Vostrel.View;

/// <summary>What the overlay's buttons do.</summary>
public sealed class CrossPromotionUIEventHandler : Component
{
    public required CrossPromotion crossPromotion;
    public required ClickTracker clickTracker;

    public void onHide() => crossPromotion.hide();

    public void onImageTypeClick() => visitStore(PromotionType.IMAGE);

    public void onSlideTypeClick() => visitStore(PromotionType.SLIDE);

    private void visitStore(PromotionType _type)
    {
        // A click is tracked only when goMarket reports success.
        if (Util.goMarket(PromotionData.crossPromotionData.storeUrl))
        {
            clickTracker.trigger(_type, PromotionData.crossPromotionData.gameId);
        }
    }
}
