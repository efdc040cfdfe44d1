namespace Tovak;

/// <summary>The window in which a timed station is given its job. One window serves every station of its kind.</summary>
public abstract class StationUI : PausingUI
{
    public required Label nameText;

    protected TimerObject station = null!;

    protected static UserDataManager User => UserDataManager.Instance;

    /// <summary>Whether the station can take a job. Nothing is paid for one that it cannot.</summary>
    protected bool IsFree => station is { IsLife: true, IsMaking: false };

    protected static string TimeText(float _seconds) => MyHelper.GetTimeString((int)_seconds, 0);

    protected void SetStation(TimerObject _station)
    {
        station = _station;
        nameText.Text = _station.UnitData.UnitName;
    }
}
