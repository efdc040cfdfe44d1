namespace Tovak;

/// <summary>One place in an inventory's grid: an item, empty or locked.</summary>
public class InventorySlot : Component
{
    public required ItemSlot itemSlot;
    public required SceneObject emptySlot;
    public required SceneObject lockSlot;
    public required Image backImage;
    public required Image durabilityImage;
    public required SceneObject cursorObject;
    public required UiGroup group;
    public required TovakButton button;
    public SceneObject? gray;

    private Action<int>? onSlotClick;

    /// <summary>Its position in its tab.</summary>
    public int SlotIndex { get; private set; }

    public void Init(int _index, Action<int> _onSlotClick) => (SlotIndex, onSlotClick) = (_index, _onSlotClick);

    public virtual void Clear()
    {
        itemSlot.Object.SetActive(false);
        durabilityImage.Object.SetActive(false);
        emptySlot.SetActive(false);
        lockSlot.SetActive(false);
        SetCursor(false);
        SetGray(false);
    }

    public void SetCursor(bool _isCursor)
    {
        cursorObject.SetActive(_isCursor);
        backImage.Enabled = !_isCursor;
    }

    public void SetGray(bool _isGray)
    {
        gray?.SetActive(_isGray);
        if (gray != null && _isGray)
        {
            durabilityImage.Object.SetActive(false);
        }
    }

    public void SetEmpty() => emptySlot.SetActive(true);

    /// <summary>Shows the lock of a slot that the tab does not have.</summary>
    public void SetLock() => lockSlot.SetActive(true);

    /// <summary>Fades the slot and stops it from reacting.</summary>
    public void SetLock(bool _isLock)
    {
        button.interactable = !_isLock;
        group.Alpha = _isLock ? 0.5f : 1;
    }

    public void SetDurability(float _amount)
    {
        durabilityImage.Object.SetActive(true);
        durabilityImage.Fill = _amount;
    }

    public ItemSlot GetItemSlot() => itemSlot;

    public void OnSlotClick() => onSlotClick?.Invoke(SlotIndex);
}
