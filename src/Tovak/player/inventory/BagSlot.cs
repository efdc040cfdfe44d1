namespace Tovak;

/// <summary>A slot of the bag. What is equipped has a button that takes it off.</summary>
public sealed class BagSlot : InventorySlot
{
    public required SceneObject cancelButton;

    private Action<int>? onCancelEvent;

    public override void Clear()
    {
        base.Clear();
        SetCancel(false);
    }

    public void SetCancel(bool _isCancel) => cancelButton.SetActive(_isCancel);

    public void SetCancelEvent(Action<int> _onCancelEvent) => onCancelEvent = _onCancelEvent;

    public void OnClickCancel() => onCancelEvent?.Invoke(SlotIndex);
}
