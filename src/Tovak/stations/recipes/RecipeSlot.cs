namespace Tovak;

/// <summary>One choice in a station's window.</summary>
public abstract class RecipeSlot : Component
{
    /// <summary>Shown while it is not the chosen one.</summary>
    public required Image backImage;
    public required SceneObject cursorObject;
    public required UiGroup group;

    private Action<int>? onSlotClick;

    /// <summary>Its position in its list.</summary>
    public int SlotIndex { get; private set; }

    /// <summary>How faint it is while the player cannot pay for it.</summary>
    protected abstract float DimAlpha { get; }

    public void Init(int _index, Action<int> _onSlotClick) => (SlotIndex, onSlotClick) = (_index, _onSlotClick);

    public abstract void SetItem(ItemData _item);

    public virtual void Clear() => SetCursor(false);

    public void SetCursor(bool _isCursor)
    {
        cursorObject.SetActive(_isCursor);
        backImage.Enabled = !_isCursor;
    }

    public void SetVaild(bool _isVaild) => group.Alpha = _isVaild ? 1 : DimAlpha;

    public void OnSlotClick() => onSlotClick?.Invoke(SlotIndex);
}
