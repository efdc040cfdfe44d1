namespace Tovak;

/// <summary>An item's icon with a count and a badge for its kind.</summary>
public sealed class ItemSlot : Component
{
    public required Image iconImage;
    public required Label countText;
    public required Image itemTypeImage;
    public required UiGroup group;

    public void SetIcon(Sprite? _sprite) => iconImage.ShowIcon(_sprite);

    public void SetCount(int _count) => SetCount($"{_count}");

    /// <summary>Held and needed, as cost lists show them.</summary>
    public void SetCount(int _count, int _maxCount) => SetCount($"{_count}/{_maxCount}");

    public void SetCountSpace(int _count, int _maxCount) => SetCount($"{_count} / {_maxCount}");

    public void SetCount(string _countString) => countText.Text = _countString;

    public void SetCountActive(bool _isActive) => countText.Object.SetActive(_isActive);

    /// <summary>Colours the count.</summary>
    public void SetColor(Color _color) => countText.Color = _color;

    public void SetAlpha(float _value) => group.Alpha = _value;

    /// <summary>Materials have no badge.</summary>
    public void SetTypeIcon(ItemType _itemType)
    {
        var hasBadge = _itemType > ItemType.Wood;
        itemTypeImage.Object.SetActive(hasBadge);
        if (hasBadge)
        {
            itemTypeImage.Sprite = TovakHelper.GetItemTypeSprite(_itemType);
        }
    }
}
