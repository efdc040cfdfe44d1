namespace Tovak;

/// <summary>An entry of a list, with a picture, that answers a click with its index.</summary>
public abstract class IconSlot : Component
{
    public required Image iconImage;

    private Action<int>? onClickEvent;

    public int SlotIndex { get; private set; }

    public virtual void Init(int _index, Action<int>? _onClickEvent) => (SlotIndex, onClickEvent) = (_index, _onClickEvent);

    public void SetIcon(Sprite? _sprite) => iconImage.ShowIcon(_sprite);

    public void OnClickSlot() => onClickEvent?.Invoke(SlotIndex);
}
