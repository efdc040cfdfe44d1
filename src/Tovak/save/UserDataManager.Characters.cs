namespace Tovak;

// The characters and drones that the player owns, and the skill levels that all characters share.
public sealed partial class UserDataManager
{
    private readonly Dictionary<int, PlayerCharacterData> characterDic = new() { [UnitIds.Tovak] = new(UnitIds.Tovak) };
    private readonly Dictionary<int, PlayerDroneData> droneDic = [];
    private Dictionary<int, int> publicSkillDic = SkillIds.Shared.Order().ToDictionary(id => id, _ => 0);

    /// <summary>The selected character; 0 until one is chosen. Stored by the full save.</summary>
    public int CurrentCharacterID { get; set; }

    public void AddCharacter(int _uniqueID)
    {
        if (characterDic.TryAdd(_uniqueID, new PlayerCharacterData(_uniqueID)))
        {
            WriteAccount("characterDic", new Serialization<int, PlayerCharacterData>(characterDic));

            // Its price is stored at once, so the character must be too.
            WriteAccountIDs("characterDic.Keys", characterDic.Keys);
        }
    }

    public bool IsHasCharacter(int _uniqueID) => characterDic.ContainsKey(_uniqueID);

    public PlayerCharacterData? GetCharacter(int _uniqueID) => characterDic.GetValueOrDefault(_uniqueID);

    /// <summary>The selected character.</summary>
    public PlayerCharacterData? GetCharacter() => GetCharacter(CurrentCharacterID);

    public void AddDrone(int _droneID)
    {
        if (droneDic.TryAdd(_droneID, new PlayerDroneData(_droneID)))
        {
            SaveData();
        }
    }

    public bool IsHasDrone(int _droneID) => droneDic.ContainsKey(_droneID);

    public PlayerDroneData? GetDrone(int _droneID) => droneDic.GetValueOrDefault(_droneID);

    public PlayerDroneData[] GetDroneAll() => [.. droneDic.Values];

    /// <summary>Whether the skill's level is shared by all characters.</summary>
    public bool IsPublickSkill(int _skillID) => publicSkillDic.ContainsKey(_skillID);

    public int GetPublicSkillLevel(int _skillID) => publicSkillDic.GetValueOrDefault(_skillID);

    /// <summary>Raises a shared skill by one level.</summary>
    public void SetPublicSkillLevel(int _skillID)
    {
        if (IsPublickSkill(_skillID))
        {
            publicSkillDic[_skillID]++;
            WriteAccountCounts("publicSkillDic", publicSkillDic);
        }
    }

    private void LoadCharacters()
    {
        LoadOwned("characterDic.Keys", characterDic, id => DataTable.Unit.GetCharaterData(id) == null ? null : new(id));
        LoadOwned("droneDic.Keys", droneDic, id => DataTable.Unit.GetPetData(id) == null ? null : new(id));
        publicSkillDic = ReadAccountCounts("publicSkillDic") ?? publicSkillDic;

        var selected = account.GetInt("CurrentCharacterID");
        CurrentCharacterID = selected == 0 || IsHasCharacter(selected) ? selected : UnitIds.Tovak;
    }

    private void LoadOwned<T>(string _key, Dictionary<int, T> _owned, Func<int, T?> _create) where T : PlayerCharacterData
    {
        // The first character is loaded whether listed or not, so that losing the list does not cost its progress.
        foreach (var id in _owned.Keys.Union(ReadAccountIDs(_key) ?? RecordedUnits(id => _create(id) != null)).ToArray())
        {
            if (_create(id) is { } record)
            {
                record.Load();
                _owned[id] = record;
            }
            else
            {
                account.ReportDamage(_key);
            }
        }
    }

    private void SaveCharacters()
    {
        foreach (var record in characterDic.Values.Concat(droneDic.Values))
        {
            record.Save();
        }

        account.SetInt("CurrentCharacterID", CurrentCharacterID);
        WriteAccountIDs("characterDic.Keys", characterDic.Keys);
        WriteAccountIDs("droneDic.Keys", droneDic.Keys);
        WriteAccountCounts("publicSkillDic", publicSkillDic);
    }
}
