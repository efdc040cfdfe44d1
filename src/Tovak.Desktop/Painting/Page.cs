namespace Tovak.Desktop;

/// <summary>A sheet of pixels that triangles are textured from, kept wherever the painter draws.</summary>
public abstract class Page(int width, int height) : IDisposable
{
    private const int ShelfStep = 8;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int shelvedHeight;

    public int Width => width;

    public int Height => height;

    /// <summary>The atlas's frame in which something on it was last painted.</summary>
    internal int ShownInFrame { get; set; }

    /// <summary>Writes a block of premultiplied RGBA pixels.</summary>
    public abstract void Write(int x, int y, int blockWidth, int blockHeight, uint[] pixels);

    public abstract void Dispose();

    /// <summary>Finds room for a block on the lowest shelf that it fits without much waste, or on a new one.</summary>
    internal (int X, int Y)? Reserve(int blockWidth, int blockHeight)
    {
        var shelfHeight = Math.Min((blockHeight + ShelfStep - 1) / ShelfStep * ShelfStep, height - shelvedHeight);
        var canAddShelf = shelfHeight >= blockHeight && blockWidth <= width;
        var tallest = canAddShelf ? shelfHeight * 3 / 2 : height;
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Height >= blockHeight && shelves[i].Height <= tallest && shelves[i].Used + blockWidth <= width)
            {
                (best, tallest) = (i, shelves[i].Height);
            }
        }

        if (best < 0)
        {
            if (!canAddShelf)
            {
                return null;
            }

            best = shelves.Count;
            shelves.Add((shelvedHeight, shelfHeight, 0));
            shelvedHeight += shelfHeight;
        }

        var shelf = shelves[best];
        shelves[best] = shelf with { Used = shelf.Used + blockWidth };
        return (shelf.Used, shelf.Top);
    }
}
