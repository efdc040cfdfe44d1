namespace Tovak;

/// <summary>The contents of a chest, or of a carrier pet's box. Its holder saves it after each change.</summary>
public sealed class ItemStacks
{
    private const string Key = "boxList";

    public List<PlayerItemData> List { get; private set; } = [];

    public PlayerItemData? Find(string _guid) => List.Find(stack => stack.Guid == _guid);

    /// <summary>How many more of an item fit into the stacks that it has.</summary>
    public int RoomFor(int _uniqueID) => List.Where(stack => stack.UniqueID == _uniqueID).Sum(RoomIn);

    /// <summary>Tops up the item's stacks and opens a new one for all the rest. Returns what did not fit.</summary>
    public int Add(int _uniqueID, int _count, int _maxStacks)
    {
        foreach (var stack in List.Where(stack => stack.UniqueID == _uniqueID))
        {
            var added = Math.Min(_count, RoomIn(stack));
            stack.Count += added;
            _count -= added;
        }

        if (_count > 0 && List.Count < _maxStacks)
        {
            List.Add(new PlayerItemData { UniqueID = _uniqueID, Count = _count, Guid = Chance.NewGuid() });
            return 0;
        }

        return _count;
    }

    /// <summary>Takes an amount from one stack, unless that holds less.</summary>
    public bool Take(string _guid, int _count)
    {
        if (Find(_guid) is not { } stack || stack.Count < _count)
        {
            return false;
        }

        stack.Count -= _count;
        if (stack.Count == 0)
        {
            List.Remove(stack);
        }

        return true;
    }

    /// <summary>By id, and larger stacks first.</summary>
    public void Sort() => List.Sort((a, b) => (a.UniqueID, b.Count).CompareTo((b.UniqueID, a.Count)));

    /// <summary>Empties it onto the ground, where the items wait to be picked up.</summary>
    public void Spill(Vector3 _pos)
    {
        foreach (var stack in List)
        {
            TovakHelper.DropItem(stack.UniqueID, _pos, false, stack.Count, _isAutoGet: false);
        }

        List.Clear();
    }

    public void Save(UnitBase _holder) => _holder.Save(Key, Json.Write(new Serialization<PlayerItemData>(List)));

    public void Load(UnitBase _holder)
    {
        List = UserDataManager.Instance.GetSaveRecord<Serialization<PlayerItemData>>(_holder.SaveID, Key)?.ToList() ?? [];
        List.RemoveAll(stack => stack.Count <= 0 || DataTable.Item.GetData(stack.UniqueID) == null);
    }

    private static int RoomIn(PlayerItemData _stack) => Math.Max(0, DataTable.Item[_stack.UniqueID].ItemMaxCount - _stack.Count);
}
