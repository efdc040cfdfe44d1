namespace Tovak;

/// <summary>A stack on its way from the bag into a chest, or out of it. No more of it moves than the other side has room for.</summary>
public sealed record BoxTransfer(BoxObject Box, PlayerItemData Stack, bool IsStoring)
{
    /// <summary>The most that can be moved.</summary>
    public int Limit => Math.Clamp(IsStoring ? Box.GetRoom(Stack.UniqueID) : BagRoom, 0, Stack.Count);

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>Equipment keeps its GUID, or the chest would mend it.</summary>
    private bool IsEquipment => DataTable.Item[Stack.UniqueID] is EquipmentData;

    private int BagRoom =>
        !User.IsAddInventory(Stack.UniqueID, 1) ? 0
        : IsEquipment ? Stack.Count
        : User.GetPublicSkillInventoryValue() - User.GetItem(Stack.UniqueID);

    public void Move(int _count)
    {
        var moved = new PlayerItemData { UniqueID = Stack.UniqueID, Count = Math.Min(_count, Limit), Guid = Stack.Guid };
        if (moved.Count <= 0)
        {
            return;
        }

        if (IsStoring)
        {
            Store(moved);
        }
        else
        {
            Take(moved);
        }
    }

    private void Store(PlayerItemData _moved)
    {
        User.DeleteInventory(_moved.UniqueID, _moved.Count, _moved.Guid);
        if (IsEquipment)
        {
            Box.AddPiece(_moved);
        }
        else
        {
            Box.AddBox(_moved.UniqueID, Box.MaxCount, _moved.Count);
        }
    }

    private void Take(PlayerItemData _moved)
    {
        Box.DeleteBox(_moved.UniqueID, _moved.Count, _moved.Guid);
        if (IsEquipment)
        {
            User.GetInventoryList(UserDataManager.InventoryType.Equipment).Add(_moved);
        }
        else
        {
            User.AddInventory(_moved.UniqueID, _moved.Count);
        }
    }
}
