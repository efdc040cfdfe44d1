namespace Tovak.Tools.Campaign;

/// <summary>Walks by the keys, a short stretch at a time, so that the bot can change its mind on the way.</summary>
internal sealed class Legs(Play game)
{
    private const float StretchSeconds = 1.5f;
    private const float WaypointRadius = 0.06f;

    /// <summary>The sine of half the angle between two of the eight directions.</summary>
    private const float KeyThreshold = 0.383f;

    private static readonly (Key Key, Vector2 Way)[] Keys =
        [(Key.D, Vector2.UnitX), (Key.A, -Vector2.UnitX), (Key.W, Vector2.UnitY), (Key.S, -Vector2.UnitY)];

    private readonly HashSet<Key> held = [];

    private Vector2 Here => game.Player.Position.XY;

    /// <summary>Takes one stretch toward a place, and tells whether the player is now that near to it.</summary>
    public bool Reach(Vector2 place, float within)
    {
        var until = Time.RealNow + StretchSeconds;
        foreach (var waypoint in IsThere() ? [] : Route.Find(Here, place, within))
        {
            while (Vector2.Distance(Here, waypoint) > WaypointRadius && !IsThere() && Time.RealNow < until && game.Player.IsLife)
            {
                Steer((waypoint - Here).Normalized);
            }
        }

        Steer(Vector2.Zero);
        return IsThere();

        bool IsThere() => Vector2.Distance(Here, place) <= within;
    }

    /// <summary>Holds the keys nearest to a direction for a frame.</summary>
    private void Steer(Vector2 direction)
    {
        foreach (var (key, way) in Keys)
        {
            var isWanted = Vector2.Dot(direction, way) > KeyThreshold;
            if (isWanted && held.Add(key))
            {
                game.App.Controls.Press(key);
            }
            else if (!isWanted && held.Remove(key))
            {
                game.App.Controls.Release(key);
            }
        }

        game.Frames();
    }
}
