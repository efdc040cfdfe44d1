using Dunmere;

namespace Tovak;

// Earlier moments of the run: the morning that a replay returns to, and copies of the cell files.
public sealed partial class UserDataManager
{
    private static readonly string[] gameDataName = ["old", "new"];

    /// <summary>Which save name the replay loads, and which <see cref="InitSaveProc"/> writes.</summary>
    private int[] gameDataPathIndex = [0, 1];

    /// <summary>Which cell folder the next copy empties, and which holds the newest copy.</summary>
    private int[] pickingDataPathIndex = [0, 1];

    /// <summary>Lives as long as the scene in which a replay was asked for.</summary>
    private MyHelper? replayedScene;

    /// <summary>True from <see cref="SaveBackupData"/> until <see cref="SaveBackupProc"/> has ended.</summary>
    public bool IsSavingBackup { get; set; }

    /// <summary>There is a morning that a replay can return to.</summary>
    public bool IsHasBackupData => folder.Exists(PlayerPrefs.PathOf(ReplayName));

    /// <summary>The lost run's objects live on until their scene is replaced, and must not write over the restored morning.</summary>
    private bool IsBackUpLoad => replayedScene.Exists();

    private string ReplayName => gameDataName[gameDataPathIndex[0]];

    /// <summary>Makes the full save, and keeps it as the morning that a replay returns to.</summary>
    public void SaveMorningBackup()
    {
        SaveData();
        PlayerPrefs.Flush(ReplayName);
    }

    /// <summary>The replay: the run goes back to its last morning. The world's resources stay as they were left.</summary>
    public void LoadBackupData()
    {
        replayedScene = MyHelper.Instance;
        PlayerPrefs.Load(ReplayName);
        LoadData();

        // On the disk at once, so that quitting neither loses the replay nor earns a second one.
        IsRevived = true;
        SaveData();
        LoadingManager.Instance.LoadScene(SceneNames.Game, false);
    }

    public void SaveBackupData()
    {
        IsSavingBackup = true;
        PlayerPrefs.Flush();
    }

    /// <summary>Copies the cell files, one a frame, over the older of the two backup folders.</summary>
    public IEnumerator<Wait> SaveBackupProc()
    {
        var backup = pickingDataPathIndex[0];
        folder.Delete(CellFolder(backup));
        UpdateFolder();
        Array.Reverse(pickingDataPathIndex);
        foreach (var cell in Cells.Keys.ToArray())
        {
            folder.Copy(CellFile(LiveCellFolder, cell), CellFile(backup, cell));
            yield return Wait.Frame;
        }

        WriteRun("gameDataPathIndex", new SerializationArray<int>(gameDataPathIndex));
        WriteRun("pickingDataPathIndex", new SerializationArray<int>(pickingDataPathIndex));
        IsSavingBackup = false;
    }

    /// <summary>Writes a cell and its neighbours to the newest backup folder, and both run files once the run has begun.</summary>
    public IEnumerator<Wait> InitSaveProc(int _index)
    {
        const int CellsPerRow = MapManager.AreaCount;
        for (var row = -1; row <= 1; row++)
        {
            for (var column = -1; column <= 1; column++)
            {
                if (_index + row * CellsPerRow + column is var cell and >= 0 and < CellsPerRow * CellsPerRow)
                {
                    WriteCell(pickingDataPathIndex[1], cell);
                }
            }
        }

        WriteCellKeys();
        while (!IsContinue)
        {
            yield return Wait.Frame;
        }

        PlayerPrefs.Flush();
        PlayerPrefs.Flush(gameDataName[gameDataPathIndex[1]]);
        LoadingManager.IsLoadComplete = true;
    }

    private static int[]? ReadIndexPair(string _key) =>
        ReadRun<SerializationArray<int>>(_key)?.ToArray() is ([0, 1] or [1, 0]) and var pair ? pair : null;

    private void LoadBackupIndexes()
    {
        gameDataPathIndex = ReadIndexPair("gameDataPathIndex") ?? gameDataPathIndex;
        pickingDataPathIndex = ReadIndexPair("pickingDataPathIndex") ?? pickingDataPathIndex;
    }
}
