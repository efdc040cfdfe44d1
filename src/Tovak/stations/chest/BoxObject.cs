namespace Tovak;

/// <summary>The chest, which keeps stacks of items for the rest of the run and spills them when it breaks.</summary>
public sealed class BoxObject : CraftObject
{
    private const int StacksPerGrade = 2;

    /// <summary>The stacks that it holds at grade 0.</summary>
    public int defaultMaxCount = 6;

    private readonly ItemStacks stacks = new();

    public int MaxCount => defaultMaxCount + StacksPerGrade * grade;

    /// <summary>Its own list, not a copy.</summary>
    public List<PlayerItemData> GetBoxList() => stacks.List;

    public int GetBoxCount() => stacks.List.Count;

    public PlayerItemData? GetBoxByGUID(string _guid) => stacks.Find(_guid);

    public bool IsHasBox(int _uniqueID, int _count, string _guid) => GetBoxByGUID(_guid)?.Count >= _count;

    /// <summary>How many more of an item it would take.</summary>
    public int GetRoom(int _uniqueID) =>
        stacks.List.Count < MaxCount ? int.MaxValue
        : DataTable.Item[_uniqueID] is EquipmentData ? 0
        : stacks.RoomFor(_uniqueID);

    /// <summary>Tops up the item's stacks and opens a new one for all the rest. Returns what did not fit.</summary>
    public int AddBox(int _uniqueID, int _maxCount, int _count)
    {
        var left = stacks.Add(_uniqueID, _count, _maxCount);
        stacks.Save(this);
        return left;
    }

    /// <summary>Stores a piece of equipment by itself and under its own GUID, by which its wear is known.</summary>
    public void AddPiece(PlayerItemData _piece)
    {
        stacks.List.Add(_piece);
        stacks.Save(this);
    }

    /// <summary>Takes an amount from one stack; nothing if that holds less.</summary>
    public void DeleteBox(int _uniqueID, int _count, string _guid)
    {
        if (stacks.Take(_guid, _count))
        {
            stacks.Save(this);
        }
    }

    /// <summary>By id, and larger stacks first.</summary>
    public void SortBox()
    {
        stacks.Sort();
        stacks.Save(this);
    }

    public override void ShowUI()
    {
        GUIManager.Instance.BoxUI.SetBox(this);
        GUIManager.Instance.BoxUI.Show();
    }

    public override void BreakReward()
    {
        stacks.Spill(Position);
        stacks.Save(this);
    }

    public override string Save()
    {
        base.Save();
        stacks.Save(this);
        return "";
    }

    public override bool Load()
    {
        if (!base.Load())
        {
            return false;
        }

        stacks.Load(this);
        return true;
    }
}
