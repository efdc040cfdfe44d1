/*
 * Brings a mole, a merchant, a drone and an airdrop crate near the player, and offers a tool kit,
 * each on its own timer. OnUpdate advances the timers while the run is going and hands a drawn
 * spot to the Spawn methods. SaveEvents and LoadEvents carry waiting events across a continue, and
 * loading reuses the Spawn methods except for the merchant. Many storage keys are built from field
 * names, so renaming such a field cuts it off from runs already saved.
 */
namespace Tovak;

// What turns up near the player from time to time. An event is out while its object is shown.
public sealed partial class GameManager
{
    private const int MoleJewels = 24;

    /// <summary>Just out of sight.</summary>
    private const float EventDistance = 6;

    public required MoleObject moleObject;
    public float moleSpawnTime = 60;
    public required BlackMarketObject blackMarketObj;

    /// <summary>Counted from the merchant's leaving, unlike the other periods.</summary>
    public float blackMarketSpawnTime = 120;
    public required BreakDroneObject droneObject;
    public float droneSpawnTime = 20;
    public required AirdropObject[] airdropObject;

    /// <summary>A weight for each crate.</summary>
    public int[] airdropRatio = [10, 10, 10];
    public float airdropSpawnTime = 1;
    public float toolKitCooltime = 300;

    /// <summary>
    /// SaveEvents does not write this timer or the next three; of the timers, it stores only the
    /// tool kit's.
    /// </summary>
    private float moleTime;
    private float blackMarketTime;
    private float droneTime;
    private float airdropTime;
    private float toolKitAdsTime;
    private int currentBreakDroneID;
    private int currentAirdropIndex;
    private bool isRewardToolKit;

    /// <summary>The crate that was placed last, out or not.</summary>
    private AirdropObject? CurrentAirdrop => airdropObject.ElementAtOrDefault(currentAirdropIndex);

    /// <summary>
    /// Also used on loading, so a restored mole gets its full 24 jewels again.
    /// </summary>
    public void SpawnMole(Vector3 _pos)
    {
        moleObject.Appear(_pos);
        moleObject.Clear();
        moleObject.SetJewel(MoleJewels);
    }

    /// <summary>
    /// Resets the table for a new visit. Loading calls ShowMerchant alone, so a merchant who was
    /// already there does not have his table reset here.
    /// </summary>
    public void SpawnBlackMarket(Vector3 _pos)
    {
        ShowMerchant(_pos);
        Gui.BlackMarketUI.ResetTable();
    }

    public void SpawnDrone(Vector3 _pos, int _droneID)
    {
        droneObject.Appear(_pos);
        droneObject.Init(currentBreakDroneID = _droneID);
        SaveEvent(nameof(droneObject), droneObject);
        Save("currentBreakDroneID", currentBreakDroneID);
    }

    public void SpawnAirdrop(int _index, Vector3 _pos)
    {
        var crate = airdropObject[currentAirdropIndex = _index];
        crate.Clear();
        crate.Appear(_pos);
    }

    public void OnRewardToolKit() => MyHelper.ShowRewardAds(GiveToolKit, true);

    protected override void OnUpdate()
    {
        if (!IsRunning)
        {
            return;
        }

        // IsDue stands first, so the timer runs on while the mole is out. If it is still there at
        // 60 seconds, that turn is lost and the next comes at 120.
        if (IsDue(ref moleTime, moleSpawnTime) && !moleObject.IsOut)
        {
            SpawnMole(DrawEventSpot());
        }

        // Here the order is reversed: while the merchant is present IsDue is not called, and his
        // timer stands still.
        if (!blackMarketObj.Object.IsActiveSelf && IsDue(ref blackMarketTime, blackMarketSpawnTime))
        {
            SpawnBlackMarket(DrawEventSpot());
        }

        // The list pattern fails when the player has all the drones, so Pick is never given an
        // empty array. The timer has started over by then.
        if (IsDue(ref droneTime, droneSpawnTime) && !droneObject.IsOut && MissingDrones() is [_, ..] missing)
        {
            SpawnDrone(DrawEventSpot(), Chance.Pick(missing));
        }

        if (IsDue(ref airdropTime, airdropSpawnTime) && CurrentAirdrop is not { IsOut: true })
        {
            SpawnAirdrop(MyHelper.GetRatioIndex(airdropRatio), DrawEventSpot());
        }

        // Once the offer is ready its timer rests, until GiveToolKit withdraws the offer.
        if (!isRewardToolKit && IsDue(ref toolKitAdsTime, toolKitCooltime))
        {
            SetToolKitReady(true);
        }
    }

    /// <summary>Runs a timer for one frame. One that is due starts over.</summary>
    private static bool IsDue(ref float _timer, float _period)
    {
        // What runs over the period is dropped: with a period of 1, a timer at 1.02 goes back to
        // 0, not to 0.02.
        var isDue = (_timer += Time.Delta) >= _period;
        _timer = isDue ? 0 : _timer;
        return isDue;
    }

    /// <summary>
    /// Relies on the drones' ids being consecutive; the + 1 takes in the last of them.
    /// </summary>
    private static int[] MissingDrones() =>
        [.. Enumerable.Range(UnitIds.PowerDrone, UnitIds.GatheringDrone - UnitIds.PowerDrone + 1).Where(id => !User.IsHasDrone(id))];

    /// <summary>A spot that would lie in the sea is mirrored onto the land.</summary>
    private Vector3 DrawEventSpot()
    {
        var (map, here, way) = (MapManager.Instance, PlayerObject.Position, Chance.Direction() * EventDistance);
        return new Vector3(
            OnLand(here.X, way.X, map.MapWidthSizeMin, map.MapWidthSizeMax),
            OnLand(here.Y, way.Y, map.MapHeightSizeMin, map.MapHeightSizeMax),
            here.Z);

        // With a limit of 20, a player at 18 and a step of 6, the sum 24 is outside, so the spot
        // becomes 12. Only the sign of the step changes, which keeps the distance. The mirrored
        // value is not tested, so a map should measure more than twice the step.
        static float OnLand(float _from, float _step, float _min, float _max) =>
            _from + _step > _min && _from + _step < _max ? _from + _step : _from - _step;
    }

    private void ShowMerchant(Vector3 _pos)
    {
        blackMarketObj.Position = _pos;
        blackMarketObj.Object.SetActive(true);
        blackMarketObj.Init(UnitIds.Trader);
    }

    private void SetToolKitReady(bool _isReady) => PlayerGUIManager.Instance.SetToolKitSlot(isRewardToolKit = _isReady);

    private void GiveToolKit()
    {
        // A full bag ends the call before anything changes, so the offer stays ready and can be
        // claimed again.
        if (!User.IsAddInventory(ItemIds.GoldenToolkit, 1))
        {
            MessageBoxManager.Instance.Show("인벤토리가 부족합니다.", _isTime: true);
            return;
        }

        SetToolKitReady(false);
        toolKitAdsTime = 0;
        TovakHelper.DropItem(ItemIds.GoldenToolkit, PlayerObject.Position, false, 1, true, false);
        Save();
    }

    private void SaveEvents()
    {
        SaveEvent(nameof(moleObject), moleObject);
        Save("blackMarketObj.gameObject.activeSelf", blackMarketObj.Object.IsActiveSelf);
        if (blackMarketObj.Object.IsActiveSelf)
        {
            blackMarketObj.Save();
        }

        SaveEvent(nameof(droneObject), droneObject);
        Save("currentBreakDroneID", currentBreakDroneID);
        // The crates share one storage name, so this index is what tells which of them was
        // waiting.
        Save("currentAirdropIndex", currentAirdropIndex);
        if (CurrentAirdrop is { } crate)
        {
            SaveEvent(nameof(airdropObject), crate);
        }

        Save("isRewardToolKit", isRewardToolKit);
        Save("toolKitAdsTime", toolKitAdsTime);
    }

    /// <summary>An event that has paid is stored as gone while it is still fading, or it would pay again after a continue.</summary>
    private void SaveEvent(string _name, FieldEventObject _event)
    {
        var isWaiting = _event is { IsOut: true, HasPaid: false };
        // The flag is written even when false, since it must overrule a position left from an
        // earlier save; LoadEventSpot reads the flag first.
        Save($"{_name}.gameObject.activeSelf", isWaiting);
        if (isWaiting)
        {
            Save($"{_name}.transform.position", Json.Write(_event.Position));
        }
    }

    private void LoadEvents()
    {
        if (LoadEventSpot(nameof(moleObject)) is { } molePos)
        {
            SpawnMole(molePos);
        }

        if (User.GetSaveBool(SaveID, "blackMarketObj.gameObject.activeSelf"))
        {
            ShowMerchant(PlayerObject.Position);
            blackMarketObj.Load();
        }

        // The id has to be read before the test below, which skips a drone that has no sprite for
        // it.
        currentBreakDroneID = User.GetSaveInt(SaveID, "currentBreakDroneID", currentBreakDroneID);
        if (LoadEventSpot(nameof(droneObject)) is { } dronePos && droneObject.droneSpriteDic.ContainsKey(currentBreakDroneID))
        {
            SpawnDrone(dronePos, currentBreakDroneID);
        }

        // CurrentAirdrop depends on this index, so it is restored first. An index outside the
        // array makes CurrentAirdrop null, and no crate is placed.
        currentAirdropIndex = User.GetSaveInt(SaveID, "currentAirdropIndex", currentAirdropIndex);
        if (LoadEventSpot(nameof(airdropObject)) is { } cratePos && CurrentAirdrop != null)
        {
            SpawnAirdrop(currentAirdropIndex, cratePos);
        }

        toolKitAdsTime = User.GetSaveFloat(SaveID, "toolKitAdsTime", toolKitAdsTime);
        SetToolKitReady(User.GetSaveBool(SaveID, "isRewardToolKit", isRewardToolKit));
    }

    /// <summary>Where an event was waiting; null when it was not.</summary>
    private Vector3? LoadEventSpot(string _name) =>
        User.GetSaveBool(SaveID, $"{_name}.gameObject.activeSelf")
        && Json.TryRead<Vector3>(Load($"{_name}.transform.position"), out var pos) ? pos : null;
}
