namespace Tovak.Tests;

/// <summary>Works a station as the player does: through its prompt, its window and its bubble.</summary>
public static class StationPlay
{
    private const float WindowRest = 0.4f;

    /// <summary>A station within the player's reach, and some things in the bag.</summary>
    public static T Station<T>(this Play game, int id, params MatInfo[] held) where T : CraftObject
    {
        Array.ForEach(held, items => UserDataManager.Instance.AddInventory(items.MatID, items.Count));
        var station = (T)Yard.Found(id, -2, -1);
        game.Approach(station);
        return station;
    }

    /// <summary>Puts the player in front of it, and lets the camera come to rest.</summary>
    public static void Approach(this Play game, CraftObject station)
    {
        game.Teleport(station.Position.X, station.Position.Y - 0.55f);
        game.Wait(1);
    }

    public static void Open(this Play game)
    {
        game.Click("Prompt");
        game.Wait(WindowRest);
    }

    /// <summary>Clicks twice on the same spot, as fast as can be.</summary>
    public static void DoubleClick(this Play game, string name)
    {
        var spot = UiQuery.Clickables().First(seen => seen.Object.Name == name && seen.IsReachable).Centre;
        game.Click(spot);
        game.Click(spot);
    }

    /// <summary>Waits for the job to end, clicks the bubble, and lets the product reach the bag.</summary>
    public static void Collect(this Play game, TimerObject station)
    {
        game.Until(() => station.IsComplete, station.MakingTime + 1);
        game.ClickBubble(station);
        game.Wait(1);
    }

    public static void ClickBubble(this Play game, TimerObject station)
    {
        game.Frames();
        game.Click(TimerManager.Instance.GetTimer(station)!.itemPanel.UiRect.Bounds.Center);
    }

    /// <summary>Quits, continues an hour later, and finds the station again.</summary>
    public static T Resume<T>(this Play game) where T : CraftObject
    {
        game.Restart(TimeSpan.FromHours(1));
        game.Continue();
        return (T)Play.CraftAt(-2, -1)!;
    }
}
