namespace Tovak;

/// <summary>The chest, which keeps stacks of items for the rest of the run and spills them when it breaks.</summary>
public sealed class BoxObject : CraftObject
{
    private const string StacksKey = "boxList";
    private const int StacksPerGrade = 2;

    /// <summary>The stacks that it holds at grade 0.</summary>
    public int defaultMaxCount = 6;

    private List<PlayerItemData> boxList = [];

    public int MaxCount => defaultMaxCount + StacksPerGrade * grade;

    /// <summary>Its own list, not a copy.</summary>
    public List<PlayerItemData> GetBoxList() => boxList;

    public int GetBoxCount() => boxList.Count;

    public PlayerItemData? GetBoxByGUID(string _guid) => boxList.Find(stack => stack.Guid == _guid);

    public bool IsHasBox(int _uniqueID, int _count, string _guid) => GetBoxByGUID(_guid)?.Count >= _count;

    /// <summary>How many more of an item it would take.</summary>
    public int GetRoom(int _uniqueID) =>
        boxList.Count < MaxCount ? int.MaxValue
        : DataTable.Item[_uniqueID] is EquipmentData ? 0
        : boxList.Where(stack => stack.UniqueID == _uniqueID).Sum(RoomIn);

    /// <summary>Tops up the item's stacks and opens a new one for all the rest. Returns what did not fit.</summary>
    public int AddBox(int _uniqueID, int _maxCount, int _count)
    {
        foreach (var stack in boxList.Where(stack => stack.UniqueID == _uniqueID))
        {
            var added = Math.Min(_count, RoomIn(stack));
            stack.Count += added;
            _count -= added;
        }

        if (_count > 0 && boxList.Count < _maxCount)
        {
            boxList.Add(new PlayerItemData { UniqueID = _uniqueID, Count = _count, Guid = Chance.NewGuid() });
            _count = 0;
        }

        SaveStacks();
        return _count;
    }

    /// <summary>Stores a piece of equipment by itself and under its own GUID, by which its wear is known.</summary>
    public void AddPiece(PlayerItemData _piece)
    {
        boxList.Add(_piece);
        SaveStacks();
    }

    /// <summary>Takes an amount from one stack; nothing if that holds less.</summary>
    public void DeleteBox(int _uniqueID, int _count, string _guid)
    {
        if (GetBoxByGUID(_guid) is not { } stack || stack.Count < _count)
        {
            return;
        }

        stack.Count -= _count;
        if (stack.Count == 0)
        {
            boxList.Remove(stack);
        }

        SaveStacks();
    }

    /// <summary>By id, and larger stacks first.</summary>
    public void SortBox()
    {
        boxList.Sort((a, b) => (a.UniqueID, b.Count).CompareTo((b.UniqueID, a.Count)));
        SaveStacks();
    }

    public override void ShowUI()
    {
        GUIManager.Instance.BoxUI.SetBox(this);
        GUIManager.Instance.BoxUI.Show();
    }

    public override void BreakReward()
    {
        foreach (var stack in boxList)
        {
            TovakHelper.DropItem(stack.UniqueID, Position, false, stack.Count, _isAutoGet: false);
        }

        boxList.Clear();
        SaveStacks();
    }

    public override string Save()
    {
        base.Save();
        SaveStacks();
        return "";
    }

    public override bool Load()
    {
        if (!base.Load())
        {
            return false;
        }

        boxList = UserDataManager.Instance.GetSaveRecord<Serialization<PlayerItemData>>(SaveID, StacksKey)?.ToList() ?? [];
        boxList.RemoveAll(stack => stack.Count <= 0 || DataTable.Item.GetData(stack.UniqueID) == null);
        return true;
    }

    private static int RoomIn(PlayerItemData _stack) => Math.Max(0, DataTable.Item[_stack.UniqueID].ItemMaxCount - _stack.Count);

    private void SaveStacks() => Save(StacksKey, Json.Write(new Serialization<PlayerItemData>(boxList)));
}
