namespace Tovak.Dev;

/// <summary>Gives a developer a first launch again, if it runs before the saved data is read: a quit would save that anew.</summary>
public static class SaveEraser
{
    /// <summary>Deletes the run, its day backups, its world cells and the whole account.</summary>
    public static void DeleteData()
    {
        var folder = SaveFolder.Current;
        foreach (var name in (string[])["PlayerPrefs.zj", "PlayerPrefsnew.zj", "PlayerPrefsold.zj", "Picking"])
        {
            folder.Delete(Path.Combine(folder.Root, name));
        }

        folder.CreateFolder(Path.Combine(folder.Root, "Picking"));
        Preferences.Current.DeleteAll();
        Preferences.Current.Save();
    }
}
