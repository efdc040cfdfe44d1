namespace Tovak;

/// <summary>A pet that carries a few stacks of items, and spills them when it dies.</summary>
public sealed class InventoryPetObject : PetObject
{
    public int defaultMaxCount = 6;

    private readonly ItemStacks stacks = new();

    /// <summary>How many stacks the box holds.</summary>
    public int MaxCount => defaultMaxCount;

    /// <summary>Tops up the item's stacks and puts all the rest into one new stack. Returns what found no place.</summary>
    public int AddBox(int _uniqueID, int _count)
    {
        var left = stacks.Add(_uniqueID, _count, MaxCount);
        if (left != _count)
        {
            Save();
        }

        return left;
    }

    public PlayerItemData? GetBoxByGUID(string _guid) => stacks.Find(_guid);

    /// <summary>The GUID alone chooses the stack.</summary>
    public bool IsHasBox(int _uniqueID, int _count, string _guid) => GetBoxByGUID(_guid)?.Count >= _count;

    /// <summary>Takes items out of the stack with that GUID, if it has as many.</summary>
    public void DeleteBox(int _uniqueID, int _count, string _guid)
    {
        if (stacks.Take(_guid, _count))
        {
            Save();
        }
    }

    public List<PlayerItemData> GetBoxList() => stacks.List;

    public int GetBoxCount() => stacks.List.Count;

    /// <summary>By item, and the larger stack first.</summary>
    public void SortBox()
    {
        stacks.Sort();
        Save();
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

    public override void Die(UnitBase? _unitObject)
    {
        base.Die(_unitObject);
        stacks.Spill(Position);
    }
}
