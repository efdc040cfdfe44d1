namespace Tovak;

// The night's wave: it is drawn at nightfall, comes out of the nests one enemy at a time, and ends the night with its last death.
public sealed partial class GameManager
{
    private const int MaxOfAKind = 100;
    private const float WaveDelay = 1.5f;
    private const float SpawnSeconds = 0.2f;

    /// <summary>Where a stored enemy that stands outside the world is put.</summary>
    private static readonly Vector3 StrayPlace = new(10, 10, -1);

    public required Dictionary<int, EnemyRegistInfo> enemyInfoDic;

    private readonly DaySpawnInfo dayInfo = new();

    /// <summary>The enemies that are alive.</summary>
    private readonly List<EnemyUnit> enemyList = [];

    /// <summary>The keys of each place in <see cref="enemyList"/>, which is stored again at every kill.</summary>
    private readonly List<(string SaveID, string UniqueID)> enemyKeys = [];

    /// <summary>The night's wave, until the last of it has come out.</summary>
    private List<int> spawnEnemyList = [];
    private int spawnEnemyMaxCount;

    public IReadOnlyList<EnemyUnit> Enemies => enemyList;

    public int GetEnemyCount() => enemyList.Count;

    public List<int> GetSpawnEnemyList(int _days) => dayInfo.Draw(_days, enemyInfoDic);

    /// <summary>Lets an enemy out of the next nest, and stores it.</summary>
    public EnemyUnit? SpawnEnemy(int _uniqueID)
    {
        if (!playerObject.Exists())
        {
            return null;
        }

        var enemy = SpawnEnemy(_uniqueID, NextNest().GetSpawnPos());
        enemy.Save();
        SaveEnemyList(_from: enemyList.Count - 1);
        return enemy;
    }

    /// <exception cref="ArgumentException">There is no such enemy.</exception>
    public EnemyUnit SpawnEnemy(int _uniqueID, Vector3 _pos)
    {
        var template = (DataTable.Unit.GetData(_uniqueID) as EnemyUnitData)?.UnitPrefab
            ?? throw new ArgumentException($"There is no enemy {_uniqueID}.");
        var enemy = template.Spawn(_pos).Require<EnemyUnit>();
        enemy.Init(_uniqueID);
        enemy.PlayAI(PlayerObject);
        enemyList.Add(enemy);
        MinimapManager.Instance?.AddIcon(MinimapIconType.Enemy, enemy.Object, true);
        enemy.SetDieEvent(() => MinimapManager.Instance?.RemoveIcon(enemy.Object));
        return enemy;
    }

    /// <summary>An enemy has been killed.</summary>
    public void RemoveEnemy(EnemyUnit _enermyUnit)
    {
        if (enemyList.IndexOf(_enermyUnit) is var index and >= 0)
        {
            // The others store themselves as they move and bleed; a blast must not save the whole wave for each that it kills.
            enemyList.RemoveAt(index);
            SaveEnemyList(_from: index);
        }

        if (isNight)
        {
            Gui.SetEnemyCount(enemyList.Count, spawnEnemyMaxCount);
            EndWaveIfBeaten();
        }
    }

    private void RegisterEnemies() => dayInfo.EnemyList.AddRange(enemyInfoDic.Keys.Select(id => new EnemySpawnInfo(id, MaxOfAKind)));

    /// <summary>The wave is stored at once, so that no moment of the night is without it. Only its coming waits.</summary>
    private void BeginWave()
    {
        spawnEnemyList = GetSpawnEnemyList(User.Days);
        spawnEnemyMaxCount = spawnEnemyList.Count;
        Save("spawnEnemyList", Json.Write(new Serialization<int>(spawnEnemyList)));
        Save("spawnEnemyMaxCount", spawnEnemyMaxCount);
        Save("spawnIndex", 0);
        StartRoutine(nameof(SpawnProc), SpawnProc(0, WaveDelay));
    }

    private void ResumeWave()
    {
        spawnEnemyList = User.GetSaveRecord<Serialization<int>>(SaveID, "spawnEnemyList")?.ToList() ?? [];
        spawnEnemyList.RemoveAll(id => !enemyInfoDic.ContainsKey(id));
        spawnEnemyMaxCount = User.GetSaveInt(SaveID, "spawnEnemyMaxCount", spawnEnemyList.Count);
        var spawnIndex = Math.Clamp(User.GetSaveInt(SaveID, "spawnIndex"), 0, spawnEnemyList.Count);
        Gui.SetEnemyCount(enemyList.Count + spawnEnemyList.Count - spawnIndex, spawnEnemyMaxCount);
        StartRoutine(nameof(SpawnProc), SpawnProc(spawnIndex, 0));
    }

    private IEnumerator<Wait> SpawnProc(int _startIndex, float _delay)
    {
        if (_delay > 0)
        {
            yield return _delay;
        }

        for (var index = _startIndex; index < spawnEnemyList.Count; index++)
        {
            Save("spawnIndex", index);
            yield return SpawnSeconds;
            SpawnEnemy(spawnEnemyList[index]);
        }

        ForgetWaveList();
        EndWaveIfBeaten();
    }

    private void EndWaveIfBeaten()
    {
        if (enemyList.Count == 0 && spawnEnemyList.Count == 0)
        {
            EndWave();
        }
    }

    private void ForgetWaveList()
    {
        spawnEnemyList.Clear();
        Save("spawnEnemyList", "");
    }

    private void DismissWave()
    {
        StopRoutine(nameof(SpawnProc));
        ForgetWaveList();
        foreach (var enemy in enemyList.Where(enemy => enemy.IsLife))
        {
            enemy.Die();
        }

        enemyList.Clear();
    }

    private (string SaveID, string UniqueID) EnemyKeys(int _index)
    {
        while (enemyKeys.Count <= _index)
        {
            enemyKeys.Add(($"enemyList[{enemyKeys.Count}].SaveID", $"enemyList[{enemyKeys.Count}].UniqueID"));
        }

        return enemyKeys[_index];
    }

    private void SaveEnemyList(int _from)
    {
        // A kill stores every later place again, so the run's keys are found once for all of them.
        var writer = User.WriterFor(LiveSaveID);
        writer.Set("enemyList.Count", enemyList.Count);
        for (var i = _from; i < enemyList.Count; i++)
        {
            var (saveIDKey, uniqueIDKey) = EnemyKeys(i);
            writer.Set(saveIDKey, enemyList[i].SaveID);
            writer.Set(uniqueIDKey, enemyList[i].UniqueID);
        }
    }

    private void SaveEnemies()
    {
        enemyList.ForEach(static enemy => enemy.Save());
        SaveEnemyList(_from: 0);
    }

    /// <summary>Each comes back with the day's strength and its own wounds. One whose record is lost stays away.</summary>
    private void LoadEnemies()
    {
        var map = MapManager.Instance;
        var count = User.GetSaveInt(SaveID, "enemyList.Count");
        for (var i = 0; i < count; i++)
        {
            var (saveID, uniqueID) = (Load(EnemyKeys(i).SaveID), User.GetSaveInt(SaveID, EnemyKeys(i).UniqueID));
            if (!enemyInfoDic.ContainsKey(uniqueID) || !User.IsSaveObject(saveID))
            {
                continue;
            }

            var enemy = SpawnEnemy(uniqueID, StrayPlace);
            enemy.SaveID = saveID;
            enemy.Load();
            var (x, y) = (enemy.Position.X, enemy.Position.Y);
            if (x <= map.MapWidthSizeMin || x >= map.MapWidthSizeMax || y <= map.MapHeightSizeMin || y >= map.MapHeightSizeMax)
            {
                enemy.Position = StrayPlace;
            }
        }
    }
}
