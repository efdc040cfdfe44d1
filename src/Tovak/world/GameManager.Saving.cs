namespace Tovak;

// What the run stores under its own save id. A run that has ended has been wiped, and stores nothing more.
public sealed partial class GameManager
{
    public string SaveID { get; set; } = nameof(GameManager);

    public string Save()
    {
        if (playerObject is not { IsDestroyed: false, IsLife: true })
        {
            StopAllRoutines();
            return "";
        }

        if (User.IsContinue)
        {
            playerObject.Save();
            SaveClock();
            SaveEnemies();
            Save("playerObject.SaveID", playerObject.SaveID);
            Save("playerObject.UniqueID", playerObject.UniqueID);
            SaveEvents();
            SaveCarcasses();
            MapManager.Instance.Save();
        }

        return "";
    }

    /// <summary>Stores the run and hands everything to the disk.</summary>
    public void SaveToDisk()
    {
        Save();
        User.SaveData();
    }

    public bool Load()
    {
        if (!User.IsSaveObject(SaveID))
        {
            return false;
        }

        LoadClock();
        LoadEnemies();
        LoadEvents();
        LoadNests();
        LoadCarcasses();
        return true;
    }

    public void Save(string _saveKey, string _data) => User.SetSaveObject(LiveSaveID, _saveKey, _data);

    public void Save(string _saveKey, int _data) => User.SetSaveObject(LiveSaveID, _saveKey, _data);

    public void Save(string _saveKey, float _data) => User.SetSaveObject(LiveSaveID, _saveKey, _data);

    public void Save(string _saveKey, bool _data) => User.SetSaveObject(LiveSaveID, _saveKey, _data);

    /// <summary>The stored text, which is empty for a key that was never stored.</summary>
    public string Load(string _saveKey) => User.GetSaveObject(SaveID, _saveKey);

    public void DataClear() => User.Clear(SaveID);

    /// <summary>None, under which nothing is stored, while there is no run to go back to.</summary>
    private string? LiveSaveID => User.IsContinue ? SaveID : null;

    // A loss of focus is also a pause, so this covers both.
    protected override void OnPause(bool _isPaused) => SaveToDisk();

    protected override void OnQuit() => SaveToDisk();
}
