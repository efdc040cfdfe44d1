namespace Tovak;

// The stack of toasts for items just picked up: the oldest, at the bottom, leaves and the others slide down. All in game time.
public sealed partial class PlayerGUIManager
{
    private const float ToastPitch = 110;
    private const float ToastSeconds = 2;

    /// <summary>An inactive widget is free. One is always kept back, for the toast that is fading out.</summary>
    public required DropItemSlot[] dropItemSlotList;

    /// <summary>The place of the lowest toast.</summary>
    public required SceneObject dropItemShowTrans;

    private readonly Queue<PlayerItemData> dropItemQueue = [];

    /// <summary>The toasts on screen, oldest first.</summary>
    private readonly Queue<DropItemSlot> dropItemSlotQueue = [];
    private bool isAddItemProc;

    /// <summary>The stack is settling, and takes no new toast.</summary>
    private bool isMove;

    public void AddDropItem(PlayerItemData _dropItemData)
    {
        dropItemQueue.Enqueue(_dropItemData);
        if (!isAddItemProc)
        {
            isAddItemProc = true;
            StartRoutine(AddDropItem2());
        }
    }

    private IEnumerator<Wait> AddDropItem2()
    {
        while (true)
        {
            if (dropItemQueue.Count > 0 && !isMove && dropItemSlotQueue.Count < dropItemSlotList.Length - 1
                && Array.Find(dropItemSlotList, static slot => !slot.Object.IsActiveSelf) is { } toast)
            {
                ShowToast(toast, dropItemQueue.Dequeue());
                yield return Wait.EndOfFrame;
                StartRoutine(DropItemProc());
            }
            else
            {
                yield return Wait.Frame;
            }
        }
    }

    private void ShowToast(DropItemSlot _toast, PlayerItemData _item)
    {
        var row = DataTable.Item.GetData(_item.UniqueID);
        _toast.Show();
        _toast.SetIcon(row?.ItemSprite);
        _toast.SetCount(_item.Count, UserDataManager.Instance.GetItem(_item.UniqueID));
        _toast.SetName(row?.ItemNameKey ?? "");
        _toast.Object.SiblingIndex = 0;
        _toast.Position = ToastRow(dropItemSlotQueue.Count);
        dropItemSlotQueue.Enqueue(_toast);
    }

    private IEnumerator<Wait> DropItemProc()
    {
        while (isMove)
        {
            yield return Wait.Frame;
        }

        yield return ToastSeconds;
        isMove = true;
        dropItemSlotQueue.Dequeue().Hide();
        foreach (var (row, toast) in dropItemSlotQueue.Index())
        {
            var (from, to) = (toast.Position, ToastRow(row));
            MyHelper.Instance.WaitCallEvent(
                toast.Object, "Move", 0.2f, null, t => toast.Position = Vector3.Lerp(from, to, Maths.Clamp01(t)));
        }

        MyHelper.Instance.WaitCallEvent(Object, "Move", 0.5f, () => isMove = false);
    }

    private Vector3 ToastRow(int _row) => dropItemShowTrans.Position + Vector3.UnitY * ToastPitch * _row;
}
