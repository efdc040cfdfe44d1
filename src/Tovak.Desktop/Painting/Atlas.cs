using System.Runtime.InteropServices;

namespace Tovak.Desktop;

/// <summary>
/// Sprites and glyphs as pixels, made when first shown. A picture is rasterised at up to twice the size it is shown at, which
/// filters cleanly at any offset and angle, on a ladder of sizes. While it grows or shrinks the nearest rung that exists is used;
/// a new rung is made only once the picture has stayed at that size.
/// </summary>
internal sealed class Atlas(Func<int, int, Page> createPage, bool isStill) : IDisposable
{
    private const int RungsPerDoubling = 2;
    private const int LowestRung = -12;
    private const int FramesToSettle = 8;

    /// <summary>What is shown at many times its size is a glow or a shade, which has no detail to gain.</summary>
    private const int HighestRung = 3;

    /// <summary>A picture longer than this gets no more pixels than the window shows of it.</summary>
    private const int LargeSide = 1024;
    private const int LargestSide = 4096;

    private readonly Dictionary<(Sprite? Sprite, Glyph Glyph), List<Rung>> ladders = [];
    private readonly AtlasPages pages = new(createPage);
    private Patch? white;
    private float pixelScale;
    private int frame;

    /// <summary>An opaque white patch, for solid colours.</summary>
    public Patch White => white ??= pages.Store(new Raster([uint.MaxValue], 1, 1, Vector2.Zero, Vector2.One));

    /// <summary>Starts afresh for another window size, and forgets what past screens left behind when it takes too much room.</summary>
    public void BeginFrame(float pixelsPerCanvasUnit)
    {
        frame++;
        if (pixelsPerCanvasUnit != pixelScale)
        {
            Dispose();
            pixelScale = pixelsPerCanvasUnit;
        }

        var view = DrawList.CanvasSize * pixelScale;
        while (pages.DropStalest(frame, viewArea: view.X * view.Y) is { } dropped)
        {
            Forget(dropped);
        }
    }

    public void NoteShown(Page page) => page.ShownInFrame = frame;

    /// <summary>The patch for a quad's sprite or glyph, or null when it shows nothing.</summary>
    public Patch? Find(in Quad quad)
    {
        var detail = quad.Detail == Vector2.Zero ? DrawList.ScaleOf(quad.Transform) : quad.Detail;
        var (x, y) = (RungOf(detail.X), RungOf(detail.Y));
        var ladder = CollectionsMarshal.GetValueRefOrAddDefault(ladders, (quad.Sprite, quad.Glyph), out _) ??= [];
        var rungs = CollectionsMarshal.AsSpan(ladder);
        int wanted = -1, nearest = -1, nearestDistance = int.MaxValue;
        for (var i = 0; i < rungs.Length; i++)
        {
            var distance = Math.Abs(rungs[i].X - x) + Math.Abs(rungs[i].Y - y);
            wanted = distance == 0 ? i : wanted;
            if (rungs[i].IsMade && distance < nearestDistance)
            {
                (nearest, nearestDistance) = (i, distance);
            }
        }

        if (nearestDistance == 0)
        {
            return rungs[nearest].Patch;
        }

        if (isStill || (wanted >= 0 && rungs[wanted].HasSettled(frame)))
        {
            return Make(quad, ladder, x, y);
        }

        if (wanted < 0)
        {
            ladder.Add(new Rung { X = x, Y = y, FirstWanted = frame, LastWanted = frame });
        }

        // Something first seen small is most often popping open, so it starts at its natural size.
        return nearest >= 0 ? ladder[nearest].Patch : Make(quad, ladder, Math.Max(x, 0), Math.Max(y, 0));
    }

    public void Dispose()
    {
        pages.Dispose();
        ladders.Clear();
        white = null;
    }

    /// <summary>Rung 0 is twice the natural size. The slack keeps a picture that breathes a little on one rung.</summary>
    private static int RungOf(float detail) =>
        (int)Math.Clamp(MathF.Floor(MathF.Log2(detail) * RungsPerDoubling + 0.3f), LowestRung, HighestRung);

    private Patch? Make(in Quad quad, List<Rung> ladder, int x, int y)
    {
        var scale = 2 * pixelScale * new Vector2(MathF.Pow(2, (float)x / RungsPerDoubling), MathF.Pow(2, (float)y / RungsPerDoubling));
        var size = quad.Sprite?.Size ?? new Vector2(quad.Glyph.Size);
        scale = Vector2.Min(scale, Vector2.Clamp(scale * 0.6f, new Vector2(LargeSide) / size, new Vector2(LargestSide - 2) / size));
        var raster = quad.Sprite is { } sprite ? SpriteArt.Rasterise(sprite, scale) : GlyphArt.Rasterise(quad.Glyph, scale);
        var patch = raster is null ? null : pages.Store(raster);
        ladder.RemoveAll(rung => rung.X == x && rung.Y == y);
        ladder.Add(new Rung { X = x, Y = y, IsMade = true, Patch = patch });
        return patch;
    }

    private void Forget(Page page)
    {
        white = white?.Page == page ? null : white;
        foreach (var ladder in ladders.Values)
        {
            ladder.RemoveAll(rung => rung.Patch?.Page == page);
        }
    }

    /// <summary>One size of one picture: made, or only asked for so far.</summary>
    private struct Rung
    {
        public int X, Y;
        public bool IsMade;
        public Patch? Patch;
        public int FirstWanted, LastWanted;

        /// <summary>Notes that the size is wanted again, and says whether it has been for long enough without a break.</summary>
        public bool HasSettled(int frame)
        {
            FirstWanted = LastWanted < frame - 1 ? frame : FirstWanted;
            LastWanted = frame;
            return frame - FirstWanted >= FramesToSettle;
        }
    }
}
