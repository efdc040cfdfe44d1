namespace Tovak.Engine;

/// <summary>
/// What one frame shows, back to front, in canvas space: 1242 x 2208, the origin at the centre, y up.
/// Every call takes the matrix from the caller's own space to the canvas.
/// </summary>
public sealed class DrawList
{
    public static readonly Vector2 CanvasSize = new(1242, 2208);

    private Quad[] quads = new Quad[1024];
    private int count;

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);

    /// <summary>The colour behind everything.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Holds for all that is added until it is set again.</summary>
    public Clip Clip { get; set; } = Clip.WholeCanvas;

    /// <summary>Holds for all that is added until it is set again.</summary>
    public Blend Blend { get; set; }

    public void Clear()
    {
        count = 0;
        Background = Color.Black;
        Clip = Clip.WholeCanvas;
        Blend = Blend.Alpha;
    }

    /// <summary>A sprite as the world shows it: its pivot on the origin, at 200 pixels a unit.</summary>
    public void Add(Sprite sprite, in Matrix3x2 toCanvas, Color tint)
    {
        const float Unit = 1 / Sprite.PixelsPerUnit;
        var placed = new Matrix3x2(Unit, 0, 0, Unit, -sprite.Pivot.X * Unit, -sprite.Pivot.Y * Unit);
        Next(placed * toCanvas, Vector2.Zero, sprite.Size, tint).Sprite = sprite;
    }

    /// <summary>A sprite stretched over a rectangle. With a region (0 to 1, y up), only that much of both is drawn.</summary>
    public void Add(Sprite sprite, Rect area, in Matrix3x2 toCanvas, Color tint, Rect? region = null, Sweep? sweep = null)
    {
        var (from, to) = region is { } part ? (part.Min, part.Max) : (Vector2.Zero, Vector2.One);
        ref var quad = ref Next(Fit(Vector2.Zero, sprite.Size, area.Min, area.Max) * toCanvas, from * sprite.Size, to * sprite.Size, tint);
        quad.Sprite = sprite;
        quad.Sweep = sweep;
    }

    /// <summary>A sprite stretched over a rectangle with its borders kept, or shrunk alike where they do not fit.</summary>
    public void AddSliced(Sprite sprite, Rect area, in Matrix3x2 toCanvas, Color tint)
    {
        var (left, top, right, bottom) = sprite.Slice;
        var (min, max, size) = (area.Min, area.Max, sprite.Size);
        if (max.X <= min.X || max.Y <= min.Y)
        {
            return;
        }

        var scale = MathF.Min(1, MathF.Min((max.X - min.X) / (left + right), (max.Y - min.Y) / (top + bottom)));
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, new(left, bottom), size - new Vector2(right, top), size];
        ReadOnlySpan<Vector2> edges = [min, min + cuts[1] * scale, max - new Vector2(right, top) * scale, max];

        // An axis without borders is simply stretched, and needs that much more detail.
        var stretch = (max - min) / size;
        var detail = ScaleOf(toCanvas) * new Vector2(left + right > 0 ? scale : stretch.X, top + bottom > 0 ? scale : stretch.Y);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Vector2 from = new(cuts[column].X, cuts[row].Y), to = new(cuts[column + 1].X, cuts[row + 1].Y);
                Vector2 low = new(edges[column].X, edges[row].Y), high = new(edges[column + 1].X, edges[row + 1].Y);
                if (high.X > low.X && high.Y > low.Y)
                {
                    // Borders that meet in the picture leave no middle: the seam between them is stretched instead.
                    to = Vector2.Max(to, from + new Vector2(0.5f));
                    ref var quad = ref Next(Fit(from, to, low, high) * toCanvas, from, to, tint);
                    quad.Sprite = sprite;
                    quad.Detail = detail;
                }
            }
        }
    }

    public void Add(Texture texture, Rect area, in Matrix3x2 toCanvas, Color tint)
    {
        var size = new Vector2(texture.Width, texture.Height);
        Next(Fit(Vector2.Zero, size, area.Min, area.Max) * toCanvas, Vector2.Zero, size, tint).Texture = texture;
    }

    /// <summary>A glyph with the pen at a point of the baseline.</summary>
    public void Add(Glyph glyph, Vector2 pen, in Matrix3x2 toCanvas, Color tint) =>
        Next(Matrix3x2.CreateTranslation(pen) * toCanvas, Vector2.Zero, Vector2.Zero, tint).Glyph = glyph;

    public void AddSolid(Rect area, in Matrix3x2 toCanvas, Color color, Sweep? sweep = null) =>
        Next(toCanvas, area.Min, area.Max, color).Sweep = sweep;

    /// <summary>How much a matrix enlarges each of its own axes.</summary>
    public static Vector2 ScaleOf(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private static Matrix3x2 Fit(Vector2 from, Vector2 to, Vector2 min, Vector2 max)
    {
        var scale = (max - min) / (to - from);
        var offset = min - from * scale;
        return new Matrix3x2(scale.X, 0, 0, scale.Y, offset.X, offset.Y);
    }

    private ref Quad Next(in Matrix3x2 transform, Vector2 min, Vector2 max, Color tint)
    {
        if (count == quads.Length)
        {
            Array.Resize(ref quads, count * 2);
        }

        ref var quad = ref quads[count++];
        quad = new Quad { Transform = transform, Min = min, Max = max, Tint = tint, Blend = Blend, Clip = Clip };
        return ref quad;
    }
}
