namespace Tovak;

/// <summary>The chest above the bag. One stack of either is selected, and a chosen amount of it goes to the other.</summary>
public sealed class BoxUI : InventoryUI
{
    public required InventorySlot[] boxSlotList;

    /// <summary>The amount and the button, which take the hint's place while something can be moved.</summary>
    public required SceneObject movePanel;
    public required Label hintText;
    public required Image moveGaugeImage;
    public required Label moveCountText;
    public required TovakButton moveCountMinusButton;
    public required TovakButton moveCountPlusButton;
    public required Label moveButtonText;

    /// <summary>It points up, at the chest, until it is turned.</summary>
    public required SceneObject arrowTrans;

    private BoxObject boxObject = null!;
    private BoxTransfer? transfer;
    private int currentMoveCount;

    private int CurrentMoveMaxCount => transfer?.Limit ?? 0;

    public void SetBox(BoxObject _boxObj) => (boxObject, transfer) = (_boxObj, null);

    public override bool Init()
    {
        SetClickEvent(index => Select(GetCurrentItem(index), true));
        foreach (var (index, slot) in boxSlotList.Index())
        {
            slot.Init(index, OnClickBoxSlot);
        }

        return base.Init();
    }

    public void OnClickBoxSlot(int _slotIndex) => Select(boxObject.GetBoxList().ElementAtOrDefault(_slotIndex), false);

    public void AddMoveCount(int _step) => SetMoveCount(currentMoveCount + _step);

    /// <summary>Chooses a share of what can be moved.</summary>
    public void SetMoveShare(float _share) => SetMoveCount(Maths.Round(_share * CurrentMoveMaxCount));

    /// <summary>Nothing is selected afterwards, so a double click moves once.</summary>
    public void OnClickMove()
    {
        transfer?.Move(currentMoveCount);
        transfer = null;
        UpdateUI();
    }

    public override void OnSortButton()
    {
        boxObject.SortBox();
        base.OnSortButton();
    }

    public override void UpdateUI()
    {
        foreach (var (index, slot) in boxSlotList.Index())
        {
            slot.Object.SetActive(index < boxObject.MaxCount);
            slot.Clear();
            Fill(slot, boxObject.GetBoxList().ElementAtOrDefault(index));
        }

        base.UpdateUI();
    }

    /// <summary>The cursor is on a stack, wherever sorting puts that. Turning to another tab lets go of one in the bag.</summary>
    public override void CheckCursor()
    {
        var (bag, box) = (playerItemList[currentTabIndex], boxObject.GetBoxList());
        if (transfer is { IsStoring: true } && !bag.Contains(transfer.Stack))
        {
            transfer = null;
        }

        ShowCursor(inventorySlotList[currentTabIndex], bag);
        ShowCursor(boxSlotList, box);
        ShowTransfer();
    }

    private void Select(PlayerItemData? _stack, bool _isStoring)
    {
        transfer = _stack == null ? null : new BoxTransfer(boxObject, _stack, _isStoring);
        currentMoveCount = CurrentMoveMaxCount;
        CheckCursor();
    }

    private void SetMoveCount(int _count)
    {
        currentMoveCount = Math.Max(1, Math.Min(_count, CurrentMoveMaxCount));
        ShowTransfer();
    }

    private void ShowCursor(IEnumerable<InventorySlot> _slots, List<PlayerItemData> _stacks)
    {
        foreach (var (index, slot) in _slots.Index())
        {
            slot.SetCursor(index < _stacks.Count && _stacks[index] == transfer?.Stack);
        }
    }

    private void ShowTransfer()
    {
        var limit = CurrentMoveMaxCount;
        movePanel.SetActive(limit > 0);
        hintText.Object.SetActive(limit == 0);
        hintText.Text = LocalizingDataManager.GetText(transfer == null ? "옮길 아이템을 선택하세요." : "공간이 부족합니다.");
        if (transfer == null || limit == 0)
        {
            return;
        }

        moveGaugeImage.Fill = (float)currentMoveCount / limit;
        moveCountText.Text = $"{currentMoveCount} / {limit}";
        moveCountMinusButton.interactable = currentMoveCount > 1;
        moveCountPlusButton.interactable = currentMoveCount < limit;
        moveButtonText.Text = LocalizingDataManager.GetText(transfer.IsStoring ? "넣기" : "꺼내기");
        arrowTrans.LocalScale = new Vector2(1, transfer.IsStoring ? 1 : -1);
    }
}
