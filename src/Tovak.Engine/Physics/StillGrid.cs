using System.Runtime.InteropServices;

namespace Tovak.Engine;

/// <summary>
/// The solids of one layer that stand still, by number, each filed under every cell its box covers. One too wide for that, such as a
/// shore, is on a short list that every search looks at. The cells wrap round, so the grid has no edge.
/// </summary>
internal sealed class StillGrid
{
    private const float CellSize = 1.5f;
    private const int Side = 64;
    private const int WidestInCells = 6;

    private readonly List<int>?[] cells = new List<int>?[Side * Side];
    private readonly List<int> wide = [];
    private int[] lastSearch = [];
    private int searches;

    public void File(int still, Rect box)
    {
        if (still >= lastSearch.Length)
        {
            Array.Resize(ref lastSearch, Math.Max(2 * lastSearch.Length, still + 1));
        }

        if (IsWide(box))
        {
            wide.Add(still);
            return;
        }

        for (var row = Line(box.Min.Y); row <= Line(box.Max.Y); row++)
        {
            for (var column = Line(box.Min.X); column <= Line(box.Max.X); column++)
            {
                (cells[Cell(column, row)] ??= []).Add(still);
            }
        }
    }

    /// <summary>Takes a solid out from under the box it was filed with.</summary>
    public void Unfile(int still, Rect box)
    {
        if (IsWide(box))
        {
            wide.Remove(still);
            return;
        }

        for (var row = Line(box.Min.Y); row <= Line(box.Max.Y); row++)
        {
            for (var column = Line(box.Min.X); column <= Line(box.Max.X); column++)
            {
                cells[Cell(column, row)]!.Remove(still);
            }
        }
    }

    /// <summary>Adds to a list, once each, the solids filed where a box lies; some of them may lie further off.</summary>
    public void Find(Rect box, List<int> found)
    {
        var search = ++searches;
        if (wide.Count > 0)
        {
            found.AddRange(wide);
        }

        // A box as wide as the grid sees every cell once.
        var (left, bottom) = (Line(box.Min.X), Line(box.Min.Y));
        var (right, top) = (Math.Min(Line(box.Max.X), left + Side - 1), Math.Min(Line(box.Max.Y), bottom + Side - 1));
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                foreach (var still in CollectionsMarshal.AsSpan(cells[Cell(column, row)]))
                {
                    if (lastSearch[still] != search)
                    {
                        lastSearch[still] = search;
                        found.Add(still);
                    }
                }
            }
        }
    }

    private static bool IsWide(Rect box) =>
        (long)Line(box.Max.X) - Line(box.Min.X) >= WidestInCells || (long)Line(box.Max.Y) - Line(box.Min.Y) >= WidestInCells;

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int Cell(int column, int row) => (column & (Side - 1)) + (row & (Side - 1)) * Side;
}
