/*
 * Keeps the island's one airplane in either of two looks, chosen by isRepairAirplane, and runs the
 * flight that leaves the scene. Init draws a new spot and Load restores the stored one; both go
 * through Place, which moves the airplane, refreshes its look and updates the minimap.
 * OnClickFlying covers the screen, saves and fades, then boards the player and starts FlyingProc,
 * which turns the airplane back into a wreck elsewhere before the scene changes.
 */
namespace Tovak;

/// <summary>The island's airplane: a wreck until it is repaired, and a wreck somewhere else once it has been flown.</summary>
public sealed class AirplaneManager : Component, ISaveObject
{
    private const string PositionKey = "airplane.transform.position";

    /// <summary>A spot is drawn at least this far from both axes, and then moved inland by the factor.</summary>
    private const float AxisClearance = 6;
    private const float InlandFactor = 0.8f;

    public required SceneObject airplane;
    public required SceneObject boardTrans;
    public required SceneObject breakAirplane;
    public required Aircraft repairAirplane;
    public required AudioSource sound;

    /// <summary>Keeps the pointer and the keys from the game, and stops its time, from boarding on.</summary>
    public required SceneObject flightCover;
    public bool isRepairAirplane;

    public static AirplaneManager Instance => Shared<AirplaneManager>.Required;

    /// <summary>The starting camp keeps its keys under the same id.</summary>
    public string SaveID
    {
        get => nameof(AirplaneManager);
        set { }
    }

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>Puts the airplane down at a new spot.</summary>
    public void Init()
    {
        Vector3 spot;
        do
        {
            // Drawn again until both coordinates are at least 6 from zero. (5, 30) is refused,
            // while (10, -40) passes and ends at (8, -32), so after the factor each coordinate
            // still keeps 4.8 from its axis.
            spot = MapManager.Instance.GetRandomPos();
        }
        while (MathF.Abs(spot.X) < AxisClearance || MathF.Abs(spot.Y) < AxisClearance);

        Place((spot.XY * InlandFactor).WithZ(airplane.Position.Z));
        Save();
    }

    public void CheckAirplane()
    {
        breakAirplane.SetActive(!isRepairAirplane);
        repairAirplane.Object.SetActive(isRepairAirplane);
    }

    /// <summary>
    /// Changes only the flag and the look; the caller has to store the repair, as AirplaneUI does.
    /// </summary>
    public void RepairAirplane()
    {
        isRepairAirplane = true;
        CheckAirplane();
    }

    public void Reset()
    {
        // The flag must fall before Init, which shows the look and stores the flag along with the
        // new spot.
        isRepairAirplane = false;
        Init();
    }

    public void StopAirplaneSound() => sound.Stop();

    public void OnClickFlying()
    {
        var run = GameManager.Current;
        // The active cover doubles as the mark of a flight under way, so a second click does
        // nothing.
        if (flightCover.IsActiveSelf || !run.PlayerObject.IsLife)
        {
            return;
        }

        flightCover.SetActive(true);
        User.SetPlayerQuestValue(QuestType.Airplane_fixed, 1);
        Save();
        run.StopAllRoutines();
        // Saved before Board moves the player and disables the collider.
        run.Save();
        InteractionManager.Instance?.HideAll();
        StopAirplaneSound();
        // Stays set until the scene load in FlyingProc calls back.
        Joystick.IsStop = true;
        LoadingManager.Instance.Fade(0.3f, () =>
        {
            Board(run.PlayerObject);
            StartRoutine(nameof(FlyingProc), FlyingProc());
        });
    }

    public string Save()
    {
        User.SetSaveObject(SaveID, "isRepairAirplane", isRepairAirplane);
        User.SetSaveObject(SaveID, PositionKey, Json.Write(airplane.Position));
        return "";
    }

    public bool Load()
    {
        // Without a readable position nothing is changed, and the caller learns it from the
        // result.
        if (!Json.TryRead<Vector3>(User.GetSaveObject(SaveID, PositionKey), out var pos))
        {
            return false;
        }

        // Read before Place, whose CheckAirplane picks the look from it.
        isRepairAirplane = User.GetSaveBool(SaveID, "isRepairAirplane", isRepairAirplane);
        Place(pos);
        return true;
    }

    public void DataClear() => User.Clear(SaveID);

    protected override void OnCreate()
    {
        Shared<AirplaneManager>.Value = this;
        SoundManager.AddSound(sound);
    }

    private void Place(Vector3 _pos)
    {
        airplane.Position = _pos;
        CheckAirplane();
        MinimapManager.Instance?.SetAirplaneIcon(airplane);
    }

    private void Board(PlayerObject _player)
    {
        _player.Move(new Vector2(-0.01f));
        _player.UnitCollider?.SetEnable(false);
        _player.Position = boardTrans.Position;
        Aircraft.Board(_player);
        CamManager.Instance?.StartFollowProc();
    }

    private IEnumerator<Wait> FlyingProc()
    {
        yield return StartRoutine(repairAirplane.TakeOff());

        // Must precede the disk save, or the disk would keep a repaired airplane at the old spot.
        Reset();
        GameManager.Current.SaveToDisk();
        LoadingManager.Instance.LoadScene(SceneNames.Airplane, false, () => Joystick.IsStop = false);
    }
}
