using Cell = (int X, int Y);

namespace Tovak.Tools.Campaign;

/// <summary>Finds a way round whatever is solid, on a fine grid that is probed only where the search gets to.</summary>
internal static class Route
{
    private const float CellSize = 0.12f;

    /// <summary>A little more than the player's body.</summary>
    private const float Clearance = 0.17f;

    /// <summary>How much nearer to a far goal one route leads. The world further on may not stand yet.</summary>
    private const float Horizon = 4;

    private const int MostCells = 3000;

    /// <summary>Above 1 the search is quicker, and its way not always the shortest.</summary>
    private const float Greed = 1.3f;

    private static readonly Cell[] Steps = [(1, 0), (1, 1), (0, 1), (-1, 1), (-1, 0), (-1, -1), (0, -1), (1, -1)];

    /// <summary>Waypoints up to within some distance of a goal, or else up to the nearest place that was found.</summary>
    public static Stack<Vector2> Find(Vector2 start, Vector2 goal, float within)
    {
        var enough = MathF.Max(within - CellSize / 2, Vector2.Distance(start, goal) - Horizon);
        Cell origin = (0, 0), best = origin;
        var reached = new Dictionary<Cell, (Cell From, float Length)> { [origin] = (origin, 0) };
        var probed = new HashSet<Cell> { origin };
        var frontier = new PriorityQueue<Cell, float>([(origin, 0)]);
        while (Left(best) > enough && probed.Count < MostCells && frontier.TryDequeue(out var cell, out _))
        {
            best = Left(cell) < Left(best) ? cell : best;
            foreach (var step in Steps)
            {
                Cell next = (cell.X + step.X, cell.Y + step.Y);
                if (probed.Add(next) && IsFree(Place(next)))
                {
                    var length = reached[cell].Length + Vector2.Distance(Place(cell), Place(next));
                    reached[next] = (cell, length);
                    frontier.Enqueue(next, length + Greed * Left(next));
                }
            }
        }

        var waypoints = new Stack<Vector2>();
        for (var cell = best; cell != origin; cell = reached[cell].From)
        {
            waypoints.Push(Place(cell));
        }

        return waypoints;

        Vector2 Place(Cell cell) => start + new Vector2(cell.X, cell.Y) * CellSize;

        float Left(Cell cell) => Vector2.Distance(Place(cell), goal);
    }

    private static bool IsFree(Vector2 place) =>
        Physics.Overlap(place, Clearance, Layers.Default, Layers.Fixture, Layers.Picking, Layers.Wall).TrueForAll(hit => hit.IsTrigger);
}
