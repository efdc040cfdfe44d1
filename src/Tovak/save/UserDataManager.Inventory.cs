using Dunmere;

namespace Tovak;

// The run's inventory: five tabs of entries, stored by the full save. Gems and rare materials never take a slot.
public sealed partial class UserDataManager
{
    private const int TabSlots = 16;
    private const int FoodTabSlots = 24;

    /// <summary>The tabs, by the number of their <see cref="InventoryType"/>.</summary>
    private readonly List<PlayerItemData>[] inventoryDic = [[], [], [], [], []];

    public enum InventoryType
    {
        Stone,
        Cloth,
        Wood,
        Food,
        Equipment,
    }

    public InventoryType GetInventoryType(ItemType _type) => _type switch
    {
        ItemType.Stone => InventoryType.Stone,
        ItemType.Wood => InventoryType.Wood,
        ItemType.Food or ItemType.Plant => InventoryType.Food,
        ItemType.Weapon or ItemType.Hat or ItemType.Toolkit => InventoryType.Equipment,
        _ => InventoryType.Cloth,
    };

    /// <summary>A tab's own list, not a copy.</summary>
    public List<PlayerItemData> GetInventoryList(InventoryType _type) => inventoryDic[(int)_type];

    public int GetInventoryCount(InventoryType _type) => GetInventoryList(_type).Count;

    public int GetInventoryMaxCount(InventoryType _type) => _type == InventoryType.Food ? FoodTabSlots : TabSlots;

    /// <summary>By id, and larger entries first.</summary>
    public void SortInventory(InventoryType _type) =>
        GetInventoryList(_type).Sort((a, b) => (a.UniqueID, b.Count).CompareTo((b.UniqueID, a.Count)));

    /// <summary>Whether <see cref="AddInventory"/> would store the amount.</summary>
    public bool IsAddInventory(int _uniqueID, int _count)
    {
        if (_uniqueID is ItemIds.Gem or ItemIds.RareCloth or ItemIds.RareStone or ItemIds.RareWood)
        {
            return true;
        }

        return StackOf(_uniqueID) is { } stack
            ? stack.Count + _count <= GetPublicSkillInventoryValue()
            : TabOf(_uniqueID) is { } tab && GetInventoryCount(tab) < GetInventoryMaxCount(tab);
    }

    /// <summary>
    /// Stores the whole amount or none of it. Returns the amount when it found no free slot, and otherwise 0, also when its stack
    /// was too full: callers ask <see cref="IsAddInventory"/> first.
    /// </summary>
    public int AddInventory(int _uniqueID, int _count)
    {
        if (_uniqueID == ItemIds.Gem || _count == 0)
        {
            return 0;
        }

        AnnounceDrop(_uniqueID, _count);
        var fits = IsAddInventory(_uniqueID, _count);
        switch (_uniqueID)
        {
            case ItemIds.RareCloth:
                RareClothItemCount += _count;
                return 0;
            case ItemIds.RareStone:
                RareStoneItemCount += _count;
                return 0;
            case ItemIds.RareWood:
                RareWoodItemCount += _count;
                return 0;
            case var _ when StackOf(_uniqueID) is { } stack:
                stack.Count += fits ? _count : 0;
                return 0;
            case var _ when fits:
                EntriesFor(_uniqueID).Add(new PlayerItemData { UniqueID = _uniqueID, Count = _count, Guid = Chance.NewGuid() });
                return 0;
            default:
                return _count;
        }
    }

    /// <summary>Takes an amount from the item's entries, first to last; of more than is held, what there is.</summary>
    public void DeleteInventory(int _uniqueID, int _count)
    {
        while (_count > 0 && FirstEntry(_uniqueID) is { } entry)
        {
            var taken = Math.Min(entry.Count, _count);
            _count -= taken;
            entry.Count -= taken;
            if (entry.Count == 0)
            {
                EntriesFor(_uniqueID).Remove(entry);
            }
        }
    }

    /// <summary>Takes an amount from one entry, unequips it if that was all, and stores its tab at once.</summary>
    public void DeleteInventory(int _uniqueID, int _count, string _guid)
    {
        if (TabOf(_uniqueID) is not { } tab)
        {
            return;
        }

        var entries = GetInventoryList(tab);
        if (GetInventoryByGUID(_guid) is { } entry && entry.Count >= _count && entries.Contains(entry))
        {
            entry.Count -= _count;
            if (entry.Count == 0)
            {
                Player?.Unequip(_guid);
                entries.Remove(entry);
            }
        }

        SaveTab(tab);
    }

    /// <summary>Whether the item's first entry holds the amount.</summary>
    public bool IsHasInventory(int _uniqueID, int _count) => FirstEntry(_uniqueID)?.Count >= _count;

    /// <summary>Whether the entry with that GUID holds the amount.</summary>
    public bool IsHasInventory(int _uniqueID, int _count, string _guid) => GetInventoryByGUID(_guid)?.Count >= _count;

    public PlayerItemData? GetInventoryByGUID(string? _guid)
    {
        foreach (var tab in inventoryDic)
        {
            foreach (var entry in tab)
            {
                if (entry.Guid == _guid)
                {
                    return entry;
                }
            }
        }

        return null;
    }

    public PlayerItemData? GetItem(string? _guid) => GetInventoryByGUID(_guid);

    /// <summary>How many the item's first entry holds, or the count of a rare material.</summary>
    public int GetItem(int _itemID) => _itemID switch
    {
        ItemIds.RareCloth => RareClothItemCount,
        ItemIds.RareStone => RareStoneItemCount,
        ItemIds.RareWood => RareWoodItemCount,
        _ => FirstEntry(_itemID)?.Count ?? 0,
    };

    /// <summary>Whether the item's entries together hold the amount. Rare materials have no entries.</summary>
    public bool IsCheckItem(MatInfo _craftMatInfo)
    {
        var held = 0;
        foreach (var entry in EntriesFor(_craftMatInfo.MatID))
        {
            if (entry.UniqueID == _craftMatInfo.MatID && (held += entry.Count) >= _craftMatInfo.Count)
            {
                return true;
            }
        }

        return false;
    }

    public bool IsCheckItem(MatInfo[] _craftMatInfo) => Array.TrueForAll(_craftMatInfo, IsCheckItem);

    public bool IsCheckMat(MatInfo[] _matInfo) => IsCheckItem(_matInfo);

    public void PayMat(MatInfo[] _matInfo)
    {
        foreach (var cost in _matInfo)
        {
            DeleteInventory(cost.MatID, cost.Count);
        }
    }

    private static string TabKey(InventoryType _type) => $"inventoryDic[InventoryType.{_type}]";

    private InventoryType? TabOf(int _uniqueID) => DataTable.Item.GetData(_uniqueID) is { } row ? GetInventoryType(row.ItemType) : null;

    /// <summary>The entries of the tab in which an item belongs.</summary>
    private List<PlayerItemData> EntriesFor(int _uniqueID) => TabOf(_uniqueID) is { } tab ? GetInventoryList(tab) : [];

    private PlayerItemData? FirstEntry(int _uniqueID)
    {
        foreach (var entry in EntriesFor(_uniqueID))
        {
            if (entry.UniqueID == _uniqueID)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>The entry that more of this item would join. Equipment never stacks.</summary>
    private PlayerItemData? StackOf(int _uniqueID) => TabOf(_uniqueID) == InventoryType.Equipment ? null : FirstEntry(_uniqueID);

    private void LoadInventory()
    {
        foreach (var tab in Enum.GetValues<InventoryType>())
        {
            if (ReadRun<Serialization<PlayerItemData>>(TabKey(tab))?.ToList() is not { } entries)
            {
                continue;
            }

            inventoryDic[(int)tab] = entries;
            if (entries.RemoveAll(entry => entry.Count <= 0 || TabOf(entry.UniqueID) != tab) > 0)
            {
                PlayerPrefs.ReportDamage(TabKey(tab));
            }
        }
    }

    private void SaveInventory() => Array.ForEach(Enum.GetValues<InventoryType>(), SaveTab);

    private void SaveTab(InventoryType _type) => WriteRun(TabKey(_type), new Serialization<PlayerItemData>(GetInventoryList(_type)));
}
