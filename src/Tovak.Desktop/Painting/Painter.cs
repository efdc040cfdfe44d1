namespace Tovak.Desktop;

/// <summary>Turns a draw list into batches of textured triangles. A window and a picture file differ only in who fills them.</summary>
public abstract class Painter : IDisposable
{
    private const int BatchSize = 6 * 2048;

    private readonly Vertex[] batch = new Vertex[BatchSize];
    private readonly Polygon polygon = new();
    private readonly List<Patch?> patches = [];
    private readonly Atlas atlas;
    private readonly TexturePages textures;
    private int batched;
    private Page? batchPage;
    private Blend batchBlend;
    private Matrix3x2 canvasToView;

    /// <param name="isStill">It paints one frame, so there is no later one to sharpen anything in.</param>
    protected Painter(bool isStill)
    {
        atlas = new Atlas(CreatePage, isStill);
        textures = new TexturePages(CreatePage);
    }

    public virtual void Dispose()
    {
        atlas.Dispose();
        textures.Dispose();
    }

    protected abstract Page CreatePage(int width, int height);

    /// <summary>Fills the triangles that the first vertices make, three by three.</summary>
    protected abstract void Fill(Vertex[] vertices, int count, Page page, Blend blend);

    /// <param name="list">What to paint.</param>
    /// <param name="viewSize">The size in pixels that the canvas is shown at.</param>
    /// <param name="artHeight">The view height that art is rasterised for: it lags behind while a window is being resized.</param>
    /// <param name="cleared">The colour that the view already has.</param>
    protected void Paint(DrawList list, Vector2 viewSize, float artHeight, Color cleared)
    {
        atlas.BeginFrame(artHeight / DrawList.CanvasSize.Y);
        textures.BeginFrame();
        var scale = viewSize / DrawList.CanvasSize;
        canvasToView = new Matrix3x2(scale.X, 0, 0, -scale.Y, viewSize.X / 2, viewSize.Y / 2);

        // Every picture is found, or made, before any is drawn: writing to a page that is being drawn from waits for that drawing.
        patches.Clear();
        foreach (ref readonly var quad in list.Quads)
        {
            patches.Add(PatchOf(quad));
        }

        if (list.Background != cleared)
        {
            var all = Clip.WholeCanvas;
            Add(new Quad { Transform = Matrix3x2.Identity, Min = all.Min, Max = all.Max, Clip = all, Tint = list.Background }, atlas.White);
        }

        for (var i = 0; i < patches.Count; i++)
        {
            Add(list.Quads[i], patches[i]);
        }

        Flush();
    }

    private static uint Premultiplied(Color color)
    {
        var straight = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        var bytes = (straight with { W = 1 }) * straight.W * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private static bool IsSolid(in Quad quad) => quad is { Glyph.Size: 0, Sprite: null, Texture: null };

    /// <summary>Null when the quad shows nothing.</summary>
    private Patch? PatchOf(in Quad quad) =>
        quad.Tint.A <= 0 || quad.Transform.GetDeterminant() == 0 || IsOutOfSight(quad) ? null
        : IsSolid(quad) ? atlas.White
        : quad.Texture is { } texture ? textures.Find(texture)
        : atlas.Find(quad);

    private void Add(in Quad quad, Patch? patch)
    {
        var (isGlyph, isSolid) = (quad.Glyph.Size > 0, IsSolid(quad));
        var transform = isGlyph ? OnWholePixelRow(quad.Transform) : quad.Transform;
        if (patch is null || !Matrix3x2.Invert(transform, out var canvasToPicture))
        {
            return;
        }

        var min = isSolid ? quad.Min : isGlyph ? patch.Min : Vector2.Max(quad.Min, patch.Min);
        var max = isSolid ? quad.Max : isGlyph ? patch.Max : Vector2.Min(quad.Max, patch.Max);
        if (max.X <= min.X || max.Y <= min.Y)
        {
            return;
        }

        var toPatch = isSolid ? new Matrix3x2(0, 0, 0, 0, 0.5f, 0.5f) : canvasToPicture;
        var canvasToPage = toPatch * patch.ToPage * Matrix3x2.CreateScale(1f / patch.Page.Width, 1f / patch.Page.Height);

        // Only half a turn is convex, so a longer sweep goes in two pieces.
        var (from, to) = quad.Sweep ?? new Sweep(0, 0.5f);
        for (var start = from; start < to; start += 0.5f)
        {
            polygon.SetRectangle(min, max);
            if (quad.Sweep is not null)
            {
                polygon.KeepSlice((quad.Min + quad.Max) / 2, start, MathF.Min(start + 0.5f, to));
            }

            polygon.Transform(transform);
            polygon.Keep(quad.Clip);
            AddPolygon(patch.Page, quad.Blend, canvasToPage, Premultiplied(quad.Tint));
        }
    }

    /// <summary>A rough test that spares rasterising the rows of a list that are scrolled away.</summary>
    private static bool IsOutOfSight(in Quad quad)
    {
        var centre = Vector2.Transform((quad.Min + quad.Max) / 2, quad.Transform);
        var extent = (quad.Max - quad.Min) / 2 + new Vector2(quad.Glyph.Size * 2);
        var reach = (extent * DrawList.ScaleOf(quad.Transform)).Length();
        return !(Vector2.Distance(centre, Vector2.Clamp(centre, quad.Clip.Min, quad.Clip.Max)) <= reach);
    }

    /// <summary>Upright text is sharpest with its baseline between two rows of pixels.</summary>
    private Matrix3x2 OnWholePixelRow(Matrix3x2 transform)
    {
        if (transform.M12 == 0)
        {
            var row = MathF.Round(transform.M32 * canvasToView.M22 + canvasToView.M32);
            transform.M32 = (row - canvasToView.M32) / canvasToView.M22;
        }

        return transform;
    }

    private void AddPolygon(Page page, Blend blend, in Matrix3x2 canvasToPage, uint tint)
    {
        var corners = polygon.Corners;
        if (page != batchPage || blend != batchBlend || batched + corners.Length * 3 > BatchSize)
        {
            Flush();
            (batchPage, batchBlend) = (page, blend);
        }

        for (var i = 2; i < corners.Length; i++)
        {
            foreach (var corner in (ReadOnlySpan<Vector2>)[corners[0], corners[i - 1], corners[i]])
            {
                batch[batched++] = new Vertex(Vector2.Transform(corner, canvasToView), tint, Vector2.Transform(corner, canvasToPage));
            }
        }
    }

    private void Flush()
    {
        if (batched > 0)
        {
            atlas.NoteShown(batchPage!);
            Fill(batch, batched, batchPage!, batchBlend);
            batched = 0;
        }
    }
}
