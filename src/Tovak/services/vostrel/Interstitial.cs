namespace Vostrel;

/// <summary>How often a game may show an interstitial ad, as the service last said.</summary>
public sealed class Interstitial : Component
{
    public const int NOT_SHOW = -1;
    public const int EVERYTIME = 0;
    public const string PREF_LAST_INTERVAL_FROM_SERVER = "vostrelLastInterval";

    private int interval;
    private double lastShowTimeSec;

    /// <summary>Seconds of real time. What is set also serves the next start.</summary>
    public int Interval
    {
        get => interval;
        set
        {
            if (value < NOT_SHOW)
            {
                Logger.error("Interstitial interval has NOT valid range.");
                return;
            }

            interval = value;
            Preferences.Current.SetInt(PREF_LAST_INTERVAL_FROM_SERVER, value);
        }
    }

    public bool isShowable() => interval == EVERYTIME || (interval != NOT_SHOW && isTimeToShow());

    public bool isTimeToShow() => Time.RealNow - lastShowTimeSec >= interval;

    public void stampLastShowTime() => lastShowTimeSec = Time.RealNow;

    public void tryToLoadLastInterval() =>
        interval = Preferences.Current.GetInt(PREF_LAST_INTERVAL_FROM_SERVER, Config.VALUE_DEFAULT_INTERSTITIAL_INTERVAL_SEC);

    protected override void OnCreate()
    {
        stampLastShowTime();
        tryToLoadLastInterval();
    }
}
