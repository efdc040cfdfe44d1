using System.Runtime.InteropServices;

namespace Tovak.Engine;

/// <summary>Files what the world draws by where its centre is, so that only the cells around the view are ever looked at.</summary>
internal sealed class DrawableGrid
{
    private const float CellSize = 4;

    /// <summary>How far a thing may reach out from its centre and still be filed in a cell.</summary>
    private const float Overhang = 3;

    private readonly Dictionary<(int X, int Y), Cell> cells = [];
    private readonly Cell large = new(null);

    public void File(Drawable drawable)
    {
        var bounds = drawable.WorldBounds;
        var at = CellOf(bounds.Center);

        // Most of what moves stays in its cell from one frame to the next, and then there is nothing to look up.
        var cell = MathF.Max(bounds.Width, bounds.Height) > 2 * Overhang ? large
            : drawable.Cell is { } current && current.At == at ? current
            : CollectionsMarshal.GetValueRefOrAddDefault(cells, at, out _) ??= new(at);
        if (cell != drawable.Cell)
        {
            drawable.Cell?.Members.Remove(drawable);
            drawable.Cell = cell;
            cell.Members.Add(drawable);
        }
    }

    /// <summary>Adds everything whose bounds overlap an area to a list.</summary>
    public void Collect(Rect area, List<Drawable> found)
    {
        var (first, last) = (CellOf(area.Grow(Overhang).Min), CellOf(area.Grow(Overhang).Max));
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                if (cells.TryGetValue((x, y), out var cell))
                {
                    Collect(cell, area, found);
                }
            }
        }

        Collect(large, area, found);
    }

    private static void Collect(Cell cell, Rect area, List<Drawable> found)
    {
        foreach (var drawable in cell.Members)
        {
            if (drawable.WorldBounds.Overlaps(area))
            {
                found.Add(drawable);
            }
        }
    }

    private static (int X, int Y) CellOf(Vector2 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    /// <summary>What stands in one square of the grid; or, with no place, whatever is too large for a square.</summary>
    internal sealed class Cell((int X, int Y)? at)
    {
        public (int X, int Y)? At => at;

        public List<Drawable> Members { get; } = [];
    }
}
