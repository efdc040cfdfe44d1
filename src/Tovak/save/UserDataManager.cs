using Dunmere;

namespace Tovak;

/// <summary>
/// The one owner of everything that the game saves. What outlives a run is in the account store, <see cref="Preferences"/>; the run in
/// progress is in <see cref="PlayerPrefs"/> and the world's cell files. A value that cannot be read is logged and keeps its default.
/// </summary>
public sealed partial class UserDataManager
{
    private readonly SaveFolder folder = SaveFolder.Current;
    private readonly Preferences account = Preferences.Current;

    private UserDataManager()
    {
    }

    public static UserDataManager Instance => Shared<UserDataManager>.Value ?? Create();

    public bool IsLoaded { get; private set; }

    private static PlayerGUIManager? Hud => PlayerGUIManager.Present;

    private static PlayerObject? Player => PlayerObject.Instance;

    /// <summary>The full save. The files are written in the background, and are on the disk before the game quits.</summary>
    public void SaveData()
    {
        if (!IsLoaded)
        {
            return;
        }

        SaveAccount();
        account.Save();
        SaveRun();
        PlayerPrefs.Flush();
    }

    private static UserDataManager Create()
    {
        var owner = Shared<UserDataManager>.Value = new UserDataManager();
        owner.LoadTable();
        return owner;
    }

    /// <summary>The record that a stored text holds; null when there is no text or it is damaged.</summary>
    private static T? Parse<T>(string _key, string? _text, Action<string> _reportDamage) where T : class
    {
        if (Json.TryRead<T>(_text, out var record))
        {
            return record;
        }

        if (!string.IsNullOrEmpty(_text))
        {
            _reportDamage(_key);
        }

        return null;
    }

    private void LoadTable()
    {
        Log.Info(folder.Root);
        UpdateFolder();
        LoadUserData();
        LoadData();
        SalvageAccount();
        IsLoaded = true;

        // In every scene, not only the game's: the select screen changes the character and the inventory too.
        folder.Leaving += SaveData;
        folder.Gathering += WriteQueuedCells;
    }
}
