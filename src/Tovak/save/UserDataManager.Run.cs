using Dunmere;

namespace Tovak;

// The run in progress: its flags and scores, loading it and ending it.
public sealed partial class UserDataManager
{
    private int days = 1;
    private int battleScore;
    private int collectScore;
    private bool isRevived;
    private bool isSelectContinue;

    /// <summary>There is a run to go back to. Stored by the full save.</summary>
    public bool IsContinue { get; set; }

    /// <summary>The run's current day; the first is 1.</summary>
    public int Days
    {
        get => days;
        set => PlayerPrefs.SetInt("days", days = value);
    }

    public int BattleScore
    {
        get => battleScore;
        set => PlayerPrefs.SetInt("battleScore", battleScore = value);
    }

    public int CollectScore
    {
        get => collectScore;
        set => PlayerPrefs.SetInt("collectScore", collectScore = value);
    }

    /// <summary>This run has had its one replay.</summary>
    public bool IsRevived
    {
        get => isRevived;
        set => PlayerPrefs.SetBool("isRevived", isRevived = value);
    }

    /// <summary>A night has ended and the morning choice is still to be made.</summary>
    public bool IsSelectContinue
    {
        get => isSelectContinue;
        set => PlayerPrefs.SetBool("isSelectContinue", isSelectContinue = value);
    }

    /// <summary>The minimap's revealed cells, each mapped to itself. Stored by the full save.</summary>
    public Dictionary<int, int> FogDic { get; private set; } = [];

    /// <summary>Ends the run. At game over the cell files, the morning's backup and <see cref="IsRevived"/> stay, for the replay.</summary>
    public void Clear(bool _isGameOver)
    {
        WriteQueuedCells();

        days = 1;
        battleScore = collectScore = petUpgradeLevel = 0;
        isRevived &= _isGameOver;
        IsContinue = false;
        FogDic.Clear();
        eggDic.Clear();
        petReviveDic.Clear();
        craftList.Clear();
        craftLevelDic.Clear();
        Array.ForEach(inventoryDic, tab => tab.Clear());
        equipmentDurabilityDic.Clear();
        saveDic.Clear();
        pickingSaveDic = [];

        PlayerPrefs.DeleteAll();
        PlayerPrefs.Flush();
        if (!_isGameOver)
        {
            ClearPicking();
        }

        // Into the emptied store, which the next flush writes.
        IsSelectContinue = false;
    }

    /// <summary>Prepares the first run, which the tutorial guides.</summary>
    public void SetTutorialSetting()
    {
        Clear(false);
        foreach (var skillID in SkillIds.Shared)
        {
            publicSkillDic[skillID] = 0;
        }

        UserJewel = StartJewel;
        AddInventory(ItemIds.Water, 1);
        AddInventory(ItemIds.Leaf, 5);
        AddInventory(ItemIds.Twig, 9);
        AddInventory(ItemIds.Pebble, 5);
        SaveData();
    }

    private static T? ReadRun<T>(string _key) where T : class => Parse<T>(_key, PlayerPrefs.GetString(_key), PlayerPrefs.ReportDamage);

    private static void WriteRun(string _key, object _record) => PlayerPrefs.SetString(_key, Json.Write(_record));

    private static void ReadRun(string _key, ref int _field) => _field = PlayerPrefs.Find(_key, TypeCode.Int32)?.Int ?? _field;

    private static void ReadRun(string _key, ref bool _field) => _field = PlayerPrefs.Find(_key, TypeCode.Boolean)?.Bool ?? _field;

    private void LoadData()
    {
        saveDic.Clear();
        IsContinue = ReadIsContinue();
        ReadRun("days", ref days);
        ReadRun("battleScore", ref battleScore);
        ReadRun("collectScore", ref collectScore);
        ReadRun("petUpgradeLevel", ref petUpgradeLevel);
        ReadRun("isRevived", ref isRevived);
        ReadRun("isSelectContinue", ref isSelectContinue);
        FogDic = ReadRun<Serialization<int, int>>("fogDic")?.ToDictionary() ?? FogDic;
        LoadInventory();
        LoadDurability();
        LoadCrafts();
        LoadPetRevivals();
        LoadBackupIndexes();
        savePickingQueue.Clear();
        pickingSaveDic = null;
    }

    private void SaveRun()
    {
        PlayerPrefs.SetBool("IsContinue", IsContinue);
        (Days, BattleScore, CollectScore) = (days, battleScore, collectScore);
        WriteRun("fogDic", new Serialization<int, int>(FogDic));
        SaveInventory();
        SaveDurability();
        SaveCrafts();
        SavePetRevivals();
        WriteQueuedCells();
    }
}
