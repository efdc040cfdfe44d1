namespace Tovak;

/// <summary>A pet that carries a few stacks of items, and spills them when it dies.</summary>
public sealed class InventoryPetObject : PetObject
{
    public int defaultMaxCount = 6;

    private List<PlayerItemData> boxList = [];

    /// <summary>How many stacks the box holds.</summary>
    public int MaxCount => defaultMaxCount;

    /// <summary>Tops up the item's stacks and puts all the rest into one new stack. Returns what found no place.</summary>
    public int AddBox(int _uniqueID, int _count)
    {
        var (limit, left) = (DataTable.Item[_uniqueID].ItemMaxCount, _count);
        foreach (var stack in boxList.Where(stack => stack.UniqueID == _uniqueID))
        {
            var total = stack.Count + left;
            stack.Count = Math.Min(total, limit);
            left = total - stack.Count;
            if (total < limit)
            {
                break;
            }
        }

        if (left > 0 && boxList.Count < MaxCount)
        {
            boxList.Add(new PlayerItemData { UniqueID = _uniqueID, Count = left, Guid = Chance.NewGuid() });
            left = 0;
        }

        if (left != _count)
        {
            Save();
        }

        return left;
    }

    public PlayerItemData? GetBoxByGUID(string _guid) => boxList.Find(stack => stack.Guid == _guid);

    /// <summary>The GUID alone chooses the stack.</summary>
    public bool IsHasBox(int _uniqueID, int _count, string _guid) => GetBoxByGUID(_guid)?.Count >= _count;

    /// <summary>Takes items out of the stack with that GUID, if it has as many.</summary>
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

        Save();
    }

    public List<PlayerItemData> GetBoxList() => boxList;

    public int GetBoxCount() => boxList.Count;

    /// <summary>By item, and the larger stack first.</summary>
    public void SortBox()
    {
        boxList.Sort((a, b) => (a.UniqueID, b.Count).CompareTo((b.UniqueID, a.Count)));
        Save();
    }

    public override string Save()
    {
        base.Save();
        Save(nameof(boxList), Json.Write(new Serialization<PlayerItemData>(boxList)));
        return "";
    }

    public override bool Load()
    {
        if (!base.Load())
        {
            return false;
        }

        boxList = UserDataManager.Instance.GetSaveRecord<Serialization<PlayerItemData>>(SaveID, nameof(boxList))?.ToList() ?? boxList;
        return true;
    }

    public override void Die(UnitBase? _unitObject)
    {
        base.Die(_unitObject);
        foreach (var stack in boxList)
        {
            TovakHelper.DropItem(stack.UniqueID, Position, false, stack.Count, _isAutoGet: false);
        }
    }
}
