namespace Tovak;

/// <summary>An entry in the list of the enemy book or the pet book.</summary>
public sealed class BookSlot : IconSlot
{
    /// <summary>The icon's frame, which is also the cursor.</summary>
    public required Image iconImageBack;
    public required Image backImage;
    public required Label nameText;
    public required Label dscText;

    public void SetCursor(bool _isOn) => iconImageBack.Sprite = _isOn ? TovakHelper.ItemBackCursorSprite : TovakHelper.ItemBackSprite;

    public void SetName(string _name) => nameText.Text = _name;

    public void SetDescription(string _text) => dscText.Text = _text;

    public void SetLock(bool _isLocked)
    {
        nameText.Color = dscText.Color = _isLocked ? MyValue.SlotGrayTextColor : MyValue.SlotBlackTextColor;
        backImage.Sprite = _isLocked ? TovakHelper.BackBlackSprite : TovakHelper.BackWhiteSprite;
        iconImageBack.Color = _isLocked ? MyValue.SlotAlphaColor : MyValue.SlotWhiteTextColor;
        iconImage.Color = _isLocked ? MyValue.SlotGrayColor : MyValue.SlotWhiteTextColor;
    }
}
