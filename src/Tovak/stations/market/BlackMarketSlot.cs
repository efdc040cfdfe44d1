/*
 * Fills one row of the merchant's window from an offer and two flags, and keeps nothing of the
 * offer itself. BlackMarketUI.UpdateUI calls Show for each slot again after a purchase or a
 * redraw, which is what brings the funds and the bought marks up to date.
 */
namespace Tovak;

/// <summary>One offer in the merchant's window.</summary>
public sealed class BlackMarketSlot : Component
{
    public required Image productIconImage;
    public required Label productNameText;
    public required Label productValueText;
    public required Image matIconImage;
    public required Label matValueText;
    public required Image slotBackImage;
    public required UiGroup group;
    public required TovakButton tradeButton;

    /// <summary>The price.</summary>
    public required SceneObject matSlot;

    /// <summary>Stands in for the price on the offer that a video pays for.</summary>
    public required SceneObject adsSlot;
    public required SceneObject adsGetButton;

    /// <summary>The back of an offer that has been bought.</summary>
    public Sprite? backEnableSprite;
    public Sprite? backDisibleSprite;

    public void Show(BlackMarketUI.BlackMarketProductInfo _offer, bool _isBought, bool _isAds)
    {
        var product = DataTable.Item[_offer.ProductID];
        productIconImage.ShowIcon(product.ItemSprite);
        productNameText.Text = product.ItemName;
        productValueText.Text = $"{_offer.ProductCount}";
        matIconImage.ShowIcon(DataTable.Item[_offer.MatID].ItemSprite);
        // Funds come first and the price second, so "3 / 2" can be paid and "1 / 2" can not.
        matValueText.Text = $"{BlackMarketUI.GetFunds(_offer.MatID)} / {_offer.MatCount}";
        slotBackImage.Sprite = _isBought ? backEnableSprite : backDisibleSprite;
        group.Alpha = _isBought ? 0.5f : 1;
        tradeButton.interactable = BlackMarketUI.IsCheckPay(_offer);
        // At most one of the two buttons shows: this one on an unbought offer with a price,
        // adsGetButton on an unbought video offer, and neither once it is bought.
        tradeButton.Object.SetActive(!_isAds && !_isBought);
        matSlot.SetActive(!_isAds);
        adsSlot.SetActive(_isAds);
        adsGetButton.SetActive(_isAds && !_isBought);
    }
}
