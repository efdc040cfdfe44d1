using System.Diagnostics.CodeAnalysis;

namespace Tovak;

/// <summary>A house whose workers repair the defences round it by day. The materials must be at hand, but are not used up.</summary>
public abstract class RepairHouseObject : CraftObject
{
    private const float RestSeconds = 2;
    private const float StrokeSeconds = 0.3f;
    private const int StrokesToWhole = 5;
    private const float ArrivalDistance = 0.1f;

    /// <summary>The template of each worker.</summary>
    public required Template[] unit;

    /// <summary>The door.</summary>
    public required SceneObject enterPos;

    /// <summary>Marks the range in build mode.</summary>
    public required SceneObject area;

    /// <summary>How many tiles to each side it looks after.</summary>
    public int repairRange = 2;

    /// <summary>Made as they come out of the door and removed as they go in, so none can outlast the house.</summary>
    private UnitBase[] workers = [];

    protected abstract Trade Work { get; }

    private bool IsHome => workers.Length == 0;

    public static bool IsVaildCraft([NotNullWhen(true)] CraftObject? _craft) =>
        UnitAttackBase.IsTargetVaild(_craft) && _craft.IsBreak();

    public static bool IsVaildRepair(CraftObject? _craft) =>
        IsVaildCraft(_craft) && UserDataManager.Instance.IsCheckItem(DataTable.Mat[CraftIds.GetCostID(_craft.UniqueID)].RepairInfo);

    public override void Init(int _uniqueID)
    {
        base.Init(_uniqueID);
        Rest();
    }

    public override bool Load()
    {
        if (!base.Load())
        {
            return false;
        }

        SetBuildMode(false);
        return true;
    }

    public override void SetBuildMode(bool _isBuildMode) => area.SetActive(_isBuildMode);

    public override void SetBreak(bool _isBreak)
    {
        base.SetBreak(_isBreak);
        if (_isBreak)
        {
            StopAllRoutines();
            Array.ForEach(workers, static worker => worker.Die(null));
            workers = [];
        }
        else if (!IsLife)
        {
            // A wreck is being repaired.
            Rest();
        }
    }

    protected override void OnDestroy() => Array.ForEach(workers, static worker => worker.Object.Destroy());

    /// <summary>Heads the worker for a point, or stops him if he is there, and says whether he is.</summary>
    private static bool WalkTo(UnitBase _worker, Vector2 _point)
    {
        var way = _point - _worker.Position.XY;
        var isThere = way.Length() <= ArrivalDistance;
        if (!isThere || _worker.UnitMovement is { IsMove: true })
        {
            _worker.Move(isThere ? Vector2.Zero : way.Normalized * _worker.UnitMoveSpeed);
        }

        return isThere;
    }

    private void Rest() => StartRoutine(nameof(StandProc), StandProc());

    private IEnumerator<Wait> StandProc()
    {
        while (GameManager.Instance?.IsNight == true)
        {
            yield return Wait.Frame;
        }

        yield return RestSeconds;
        StartRepair();
    }

    private void StartRepair()
    {
        if (FindTarget() is { } target)
        {
            StartRoutine(nameof(RepairProc), RepairProc(target));
        }
        else if (IsHome)
        {
            Rest();
        }
        else
        {
            StartRoutine(nameof(BackHouseProc), BackHouseProc());
        }
    }

    private CraftObject? FindTarget()
    {
        var home = TileManager.Instance.GetIndexVector(TileIndex);
        for (var y = home.y - repairRange; y <= home.y + repairRange; y++)
        {
            for (var x = home.x - repairRange; x <= home.x + repairRange; x++)
            {
                if (CraftManager.Instance.GetCraftObject(x, y) is { } craft && Work.Repairs(craft.UniqueID) && IsVaildRepair(craft))
                {
                    return craft;
                }
            }
        }

        return null;
    }

    private IEnumerator<Wait> RepairProc(CraftObject _target)
    {
        if (IsHome)
        {
            workers = Array.ConvertAll(unit, LetOut);
        }

        SoundManager.Play(Work.CallSound);
        var site = _target.Position.XY;
        while (_target.Exists() && !Gather(site))
        {
            yield return Wait.Frame;
        }

        // Once begun, the work goes on until it is done, whatever becomes of the materials or the daylight.
        var isWorking = IsVaildRepair(_target);
        for (var sinceStroke = float.MaxValue; isWorking && UnitAttackBase.IsTargetVaild(_target); sinceStroke += Time.Delta)
        {
            if (sinceStroke > StrokeSeconds)
            {
                sinceStroke = 0;
                SoundManager.Play(Work.StrokeSound);
                _target.Heal(_target.UnitMaxHP / StrokesToWhole);
                if (_target.UnitHP >= _target.UnitMaxHP)
                {
                    Log.Info("다고침"); // untranslated
                    break;
                }
            }

            yield return Wait.Frame;
        }

        StartRepair();
    }

    private UnitBase LetOut(Template _template)
    {
        var worker = _template.Spawn(enterPos.Position).Require<UnitBase>();
        worker.Init(Work.WorkerID);
        return worker;
    }

    /// <summary>Walks the workers to their places at a site, where each sets to work, and says whether all are there.</summary>
    private bool Gather(Vector2 _site)
    {
        var areAllThere = true;
        for (var i = 0; i < workers.Length; i++)
        {
            if (WalkTo(workers[i], _site + Work.Places[i]))
            {
                workers[i].LookDir(_site - workers[i].Position.XY);
                workers[i].UnitAnim?.Play(UnitAnimState.Attack);
            }
            else
            {
                areAllThere = false;
            }
        }

        return areAllThere;
    }

    private IEnumerator<Wait> BackHouseProc()
    {
        while (!IsHome)
        {
            foreach (var worker in workers)
            {
                if (WalkTo(worker, enterPos.Position.XY))
                {
                    LetIn(worker);
                }
            }

            yield return Wait.Frame;
        }

        Rest();
    }

    private void LetIn(UnitBase _worker)
    {
        workers = Array.FindAll(workers, other => other != _worker);
        _worker.Object.Destroy();
    }

    /// <summary>What a house's workers are and do.</summary>
    /// <param name="Repairs">Whether they repair the structures of an id.</param>
    /// <param name="Places">Where each stands to work, from the structure.</param>
    protected sealed record Trade(int WorkerID, Func<int, bool> Repairs, Vector2[] Places, string CallSound, string StrokeSound);
}
