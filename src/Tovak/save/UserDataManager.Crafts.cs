/*
 * Keeps unlocks and levels apart: raising a level does not check for an unlock. A new level goes
 * to WriteRun at once, an unlock only when SaveCrafts runs.
 */
namespace Tovak;

// The kinds of structure that this run has unlocked, and their levels.
public sealed partial class UserDataManager
{
    private List<int> craftList = [];
    private Dictionary<int, int> craftLevelDic = [];

    /// <summary>Stored by the full save.</summary>
    public void CraftUnlock(int _uniqueID)
    {
        // A list accepts duplicates, so this check keeps each kind in it once.
        if (!IsHasCraft(_uniqueID))
        {
            craftList.Add(_uniqueID);
        }
    }

    public bool IsHasCraft(int _uniqueID) => craftList.Contains(_uniqueID);

    public void CraftLevelUP(int _uniqueID)
    {
        // A kind without an entry counts as level 0, so its first call stores 1.
        craftLevelDic[_uniqueID] = GetCraftLevel(_uniqueID) + 1;
        SaveCraftLevels();
    }

    public int GetCraftLevel(int _uniqueID) => craftLevelDic.GetValueOrDefault(_uniqueID);

    private void LoadCrafts()
    {
        // If ReadRun yields null, the list already in memory stays.
        craftList = ReadRun<Serialization<int>>("craftList")?.ToList() ?? craftList;
        craftLevelDic = ReadRun<Serialization<int, int>>("craftLevelDic")?.ToDictionary() ?? craftLevelDic;
    }

    private void SaveCrafts()
    {
        WriteRun("craftList", new Serialization<int>(craftList));
        SaveCraftLevels();
    }

    private void SaveCraftLevels() => WriteRun("craftLevelDic", new Serialization<int, int>(craftLevelDic));
}
