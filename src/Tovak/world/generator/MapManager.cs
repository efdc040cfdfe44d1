namespace Tovak;

/// <summary>Lays out the world: decorations, and a grid of cells filled with the spawn points of resources.</summary>
public sealed partial class MapManager : Component, ISaveObject
{
    /// <summary>Cells along each side of the map.</summary>
    public const int AreaCount = 25;

    private const int CellCount = AreaCount * AreaCount;
    private const int NodesInAdvance = 10;

    public required SpawnMapInfo[] spawnMapInfoArray;
    public required OrderedDictionary<int, SpawnMapInfo2> spawnPickingDic;
    public required Template mapObjectSpawnerPrefab;
    public float mapWidthSizeMin = -45;
    public float mapWidthSizeMax = 45;
    public float mapHeightSizeMin = -45;
    public float mapHeightSizeMax = 45;

    /// <summary>The spawn points aimed for over the whole map.</summary>
    public int pickingCount = 5000;

    /// <summary>For each ring, a weight for each kind of resource.</summary>
    private float[][] pickingCreateChanceArray = [];

    private int[] pickingRatioKeyArray = [];

    public static MapManager Instance => Shared<MapManager>.Required;

    public float MapWidthSizeMin => mapWidthSizeMin;

    public float MapWidthSizeMax => mapWidthSizeMax;

    public float MapHeightSizeMin => mapHeightSizeMin;

    public float MapHeightSizeMax => mapHeightSizeMax;

    public string SaveID
    {
        get => nameof(MapManager);
        set { }
    }

    private static UserDataManager User => UserDataManager.Instance;

    private int PointsPerCell => pickingCount / CellCount;

    /// <summary>Builds a new world at the end of this frame, round whatever stands by then.</summary>
    public void Init(Action? _builtEvent = null) => StartRoutine(InitProc(_builtEvent));

    /// <summary>Rebuilds the stored world. A cell that the player has never been near has no file, and is filled anew.</summary>
    public bool Load()
    {
        if (!User.IsSaveObject(SaveID))
        {
            return false;
        }

        LoadDecorations();

        // The stored cells come first, so that the new ones keep clear of them.
        var (stored, lost) = (Cells.Where(User.IsHasCeil).ToList(), Cells.Where(cell => !User.IsHasCeil(cell)).ToList());
        stored.ForEach(LoadCell);
        lost.ForEach(FillCell);
        return true;
    }

    /// <summary>Stores nothing: the decorations are stored once, and each spawn point stores itself.</summary>
    public string Save() => "";

    public void Save(string _saveKey, string _data) => User.SetSaveObject(SaveID, _saveKey, _data);

    public string Load(string _saveKey) => User.GetSaveObject(SaveID, _saveKey);

    public void DataClear() => User.Clear(SaveID);

    public Vector3 GetRandomPos() =>
        new(Chance.Range(mapWidthSizeMin, mapWidthSizeMax), Chance.Range(mapHeightSizeMin, mapHeightSizeMax), 0);

    private static IEnumerable<int> Cells => Enumerable.Range(0, CellCount);

    protected override void OnCreate()
    {
        Shared<MapManager>.Value = this;
        pickingRatioKeyArray = [.. spawnPickingDic.Keys];
        pickingCreateChanceArray = [.. Enumerable.Range(0, Rings.Count).Select(WeightsIn)];
        foreach (var (id, kind) in spawnPickingDic)
        {
            Array.ForEach(kind.MapObjectPrefab, template => ObjectPoolManager.Regist(PickingObject.PoolKey(id), template, NodesInAdvance));
        }
    }

    private float[] WeightsIn(int _ring) => [.. spawnPickingDic.Values.Select(kind => Rings.Weight(kind.Level, _ring))];

    private IEnumerator<Wait> InitProc(Action? _builtEvent)
    {
        yield return Wait.EndOfFrame;
        for (var index = 0; index < spawnMapInfoArray.Length; index++)
        {
            PlaceDecorations(index);
        }

        for (var cell = 0; cell < CellCount; cell++)
        {
            FillCell(cell);
        }

        Apply();
        _builtEvent?.Invoke();
    }
}
