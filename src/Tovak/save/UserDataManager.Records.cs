/*
 * Counts enemy kills and pet hatches, and remembers which items each unit has dropped, all keyed
 * by unit id. The two counts go to the account store at each increase, while the drop sets change
 * only in memory until SaveRecords runs. LoadRecords fills all three; a count table that yields
 * nothing leaves the current dictionary in place.
 */
namespace Tovak;

// What the collection books show: enemies killed, pets hatched and items seen dropping.
public sealed partial class UserDataManager
{
    private readonly Dictionary<int, HashSet<int>> dropItemDic = [];
    private Dictionary<int, int> enemyKillDic = [];
    private Dictionary<int, int> petHatchDic = [];

    public void AddKillEnemy(int _uniqueID)
    {
        // The getter gives 0 for an unknown id without adding it, so a first kill stores 1, and
        // IsKillEnemy, which only tests for the key, stays false until then.
        enemyKillDic[_uniqueID] = GetEnemyKillCount(_uniqueID) + 1;
        WriteAccountCounts("enemyKillDic", enemyKillDic);
    }

    public bool IsKillEnemy(int _uniqueID) => enemyKillDic.ContainsKey(_uniqueID);

    public int GetEnemyKillCount(int _uniqueID) => enemyKillDic.GetValueOrDefault(_uniqueID);

    public void AddPetHatch(int _uniqueID)
    {
        petHatchDic[_uniqueID] = GetPetHatchCount(_uniqueID) + 1;
        WriteAccountCounts("petHatchDic", petHatchDic);
    }

    public bool IsPetHatch(int _uniqueID) => petHatchDic.ContainsKey(_uniqueID);

    public int GetPetHatchCount(int _uniqueID) => petHatchDic.GetValueOrDefault(_uniqueID);

    /// <summary>Notes that a unit dropped an item. Stored by the full save.</summary>
    public void SetDropItem(int _uniqueID, int _itemID)
    {
        if (!dropItemDic.TryGetValue(_uniqueID, out var items))
        {
            dropItemDic[_uniqueID] = items = [];
        }

        items.Add(_itemID);
    }

    public bool IsHaveDropItem(int _uniqueID, int _itemID) => dropItemDic.GetValueOrDefault(_uniqueID)?.Contains(_itemID) == true;

    private static string DropItemKey(int _uniqueID) => $"dropItemDic[{_uniqueID}]";

    private void LoadRecords()
    {
        enemyKillDic = ReadAccountCounts("enemyKillDic") ?? enemyKillDic;
        petHatchDic = ReadAccountCounts("petHatchDic") ?? petHatchDic;
        // Each unit's set is a separate entry, found only through this id list. A unit whose
        // record cannot be read is skipped and the rest still load.
        foreach (var id in ReadAccountIDs("dropItemDic.Keys") ?? [])
        {
            if (ReadAccount<SerializationArray<int>>(DropItemKey(id)) is { } items)
            {
                dropItemDic[id] = items.ToHashSet();
            }
        }
    }

    private void SaveRecords()
    {
        WriteAccountCounts("enemyKillDic", enemyKillDic);
        WriteAccountCounts("petHatchDic", petHatchDic);
        WriteAccountIDs("dropItemDic.Keys", dropItemDic.Keys);
        foreach (var (id, items) in dropItemDic)
        {
            WriteAccount(DropItemKey(id), new SerializationArray<int>([.. items]));
        }
    }
}
