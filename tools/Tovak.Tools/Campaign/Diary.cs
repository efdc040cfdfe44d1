namespace Tovak.Tools.Campaign;

internal enum Ending
{
    Alive,
    Died,
    Escaped,
}

/// <summary>The figures of one run. It also notices when the run no longer goes on.</summary>
internal sealed class Diary
{
    /// <summary>In seconds. A night that is fought lasts a minute at most.</summary>
    private const float StalledNight = 240;

    /// <summary>In real seconds, so that a window that never closes is noticed too.</summary>
    private const float StalledDay = 1200;

    private readonly OrderedDictionary<string, int> deeds = [];
    private readonly double start = Time.Now;
    private double end;
    private double dawn = Time.RealNow;
    private double lastDaylight = Time.Now;
    private double longestNight;
    private string rares = "";

    public int Day { get; private set; } = 1;

    public Ending Ending { get; set; }

    public string Summary =>
        $"{Ending.ToString().ToLowerInvariant()} on day {Day} after {(end - start) / 60:0} min, longest night {longestNight:0} s";

    public string Deeds => string.Join(", ", [.. deeds.Select(deed => $"{deed.Key} {deed.Value}"), $"rare materials {rares}"]);

    public void Count(string deed, int times = 1) => deeds[deed] = deeds.GetValueOrDefault(deed) + times;

    /// <exception cref="PlayException">The night or the day does not end.</exception>
    public void Observe()
    {
        var (run, user) = (GameManager.Current, UserDataManager.Instance);
        if (user.Days > Day)
        {
            (Day, dawn) = (user.Days, Time.RealNow);
        }

        end = Time.Now;
        lastDaylight = run.IsNight ? lastDaylight : end;
        longestNight = Math.Max(longestNight, end - lastDaylight);
        rares = string.Join('/', Bag.Rares.Select(Bag.Count));
        if (longestNight > StalledNight)
        {
            var left = string.Join(", ", run.Enemies.Select(enemy => $"{enemy.UniqueID} at {enemy.Position.XY:0.0}"));
            throw new PlayException($"Night {Day} stalled, with the player at {run.PlayerObject.Position.XY:0.0}: {left}");
        }

        if (Time.RealNow - dawn > StalledDay)
        {
            throw new PlayException($"Day {Day} does not end, under {string.Join(" | ", UiQuery.Texts().Select(seen => seen.Text))}");
        }
    }
}
