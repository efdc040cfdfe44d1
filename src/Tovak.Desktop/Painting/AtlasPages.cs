namespace Tovak.Desktop;

/// <summary>
/// The room that an <see cref="Atlas"/> keeps its pixels in. Small pictures share pages, so that a frame is painted in few batches. A big
/// one has a page to itself, so that a backdrop can be let go after its screen without anything else having to be made again.
/// </summary>
internal sealed class AtlasPages(Func<int, int, Page> createPage) : IDisposable
{
    /// <summary>
    /// A shared page is as wide as the widest texture that every graphics card takes, and as tall as what a full camp shows by day and
    /// by night needs. Split over smaller pages, the sorted draw list would switch between them a hundred times a frame, each switch a
    /// batch of its own.
    /// </summary>
    private const int SharedWidth = 4096;
    private const int SharedHeight = 3072;

    /// <summary>The largest picture that shares a page.</summary>
    private const int LongestShared = 1024;
    private const int MostSharedPixels = 400 * 400;

    /// <summary>Pages are kept up to this many times the pixels of the view: all that a run shows, by day and by night.</summary>
    private const int ViewsKept = 32;

    private readonly List<Page> all = [];
    private readonly List<Page> shared = [];
    private long area;

    public Patch Store(Raster raster)
    {
        var (width, height) = (raster.Width + 2, raster.Height + 2);
        var (page, (x, y)) = Math.Max(width, height) > LongestShared || width * height > MostSharedPixels
            ? (Add(width, height), (0, 0))
            : FindSharedRoom(width, height);
        page.Write(x, y, width, height, raster.WithRim());
        return Patch.Of(raster, page, x + 1, y + 1);
    }

    /// <summary>While too much is kept, lets go of the page that has been out of sight longest. What the last frame showed stays.</summary>
    public Page? DropStalest(int frame, float viewArea)
    {
        if (area <= Math.Max(viewArea * ViewsKept, 2 * SharedWidth * SharedHeight)
            || all.MinBy(static page => page.ShownInFrame) is not { } stalest
            || stalest.ShownInFrame >= frame - 1)
        {
            return null;
        }

        all.Remove(stalest);
        shared.Remove(stalest);
        area -= stalest.Width * stalest.Height;
        stalest.Dispose();
        return stalest;
    }

    public void Dispose()
    {
        all.ForEach(page => page.Dispose());
        all.Clear();
        shared.Clear();
        area = 0;
    }

    private (Page Page, (int X, int Y) Place) FindSharedRoom(int width, int height)
    {
        for (var i = 0; ; i++)
        {
            if (i == shared.Count)
            {
                shared.Add(Add(SharedWidth, SharedHeight));
            }

            if (shared[i].Reserve(width, height) is { } place)
            {
                return (shared[i], place);
            }
        }
    }

    private Page Add(int width, int height)
    {
        all.Add(createPage(width, height));
        area += width * height;
        return all[^1];
    }
}
