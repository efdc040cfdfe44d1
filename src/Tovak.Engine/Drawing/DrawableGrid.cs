using System.Runtime.InteropServices;

namespace Tovak.Engine;

/// <summary>Files what the world draws by where its centre is, so that only the cells around the view are ever looked at.</summary>
internal sealed class DrawableGrid
{
    private const float CellSize = 4;

    /// <summary>How far a thing may reach out from its centre and still be filed in a cell.</summary>
    private const float Overhang = 3;

    private readonly Dictionary<(int X, int Y), List<Drawable>> cells = [];
    private readonly List<Drawable> large = [];

    public void File(Drawable drawable)
    {
        var bounds = drawable.WorldBounds;
        var (isLarge, at) = (MathF.Max(bounds.Width, bounds.Height) > 2 * Overhang, CellOf(bounds.Center));

        // Most of what moves stays in its cell from one frame to the next, and then there is nothing to look up.
        var cell = isLarge ? large
            : drawable.Cell is { } current && current != large && drawable.CellAt == at ? current
            : CollectionsMarshal.GetValueRefOrAddDefault(cells, at, out _) ??= [];
        drawable.CellAt = at;
        if (cell != drawable.Cell)
        {
            drawable.Cell?.Remove(drawable);
            drawable.Cell = cell;
            cell.Add(drawable);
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

    private static void Collect(List<Drawable> cell, Rect area, List<Drawable> found)
    {
        foreach (var drawable in cell)
        {
            if (drawable.WorldBounds.Overlaps(area))
            {
                found.Add(drawable);
            }
        }
    }

    private static (int X, int Y) CellOf(Vector2 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));
}
