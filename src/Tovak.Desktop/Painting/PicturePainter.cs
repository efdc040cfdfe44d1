/*
 * Renders a draw list into a bitmap with Skia. The static Paint makes the bitmap and a painter
 * that lives for that one call, clears to the background and hands the list to the base class.
 * CreatePage supplies pages whose pixels lie in ordinary memory, and Fill draws a batch of
 * triangles from one of them.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tovak.Desktop;

/// <summary>Paints a frame in memory, from the same rasters and triangles as the window does, for where there is no display.</summary>
public sealed class PicturePainter : Painter
{
    /// <summary>
    /// Brighten adds the product of source and target to the target: 0.5 painted on 0.4 gives 0.5 ×
    /// 0.4 + 0.4 = 0.6. The last argument keeps colours from exceeding their alpha.
    /// </summary>
    private static readonly IReadOnlyDictionary<Blend, SKBlender> Blenders = new Dictionary<Blend, SKBlender>
    {
        [Blend.Alpha] = SKBlender.CreateBlendMode(SKBlendMode.SrcOver),
        [Blend.Multiply] = SKBlender.CreateBlendMode(SKBlendMode.Multiply),
        [Blend.Brighten] = SKBlender.CreateArithmetic(k1: 1, k2: 0, k3: 1, k4: 0, enforcePMColor: true),
    };

    private readonly SKCanvas canvas;

    private PicturePainter(SKBitmap picture) : base(isStill: true) => canvas = new SKCanvas(picture);

    /// <summary>
    /// The caller owns the bitmap that comes back. Disposing of the painter frees its canvas only.
    /// </summary>
    public static SKBitmap Paint(DrawList list, int width, int height)
    {
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var painter = new PicturePainter(picture);
        painter.canvas.Clear(new SKColorF(list.Background.R, list.Background.G, list.Background.B));
        painter.Paint(list, new Vector2(width, height), height, list.Background);
        return picture;
    }

    public override void Dispose()
    {
        base.Dispose();
        canvas.Dispose();
    }

    protected override Page CreatePage(int width, int height) => new MemoryPage(width, height);

    protected override void Fill(Vertex[] vertices, int count, Page page, Blend blend)
    {
        // The array may be longer than the batch, so only the first count entries are converted.
        var used = vertices[..count];
        // Skia wants texture positions in pixels, so a share of 0.5 on a page 1024 wide becomes
        // 512.
        using var triangles = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(used, vertex => new SKPoint(vertex.Position.X, vertex.Position.Y)),
            Array.ConvertAll(used, vertex => new SKPoint(vertex.OnPage.X * page.Width, vertex.OnPage.Y * page.Height)),
            Array.ConvertAll(used, vertex => Straight(vertex.Tint)));
        using var image = SKImage.FromPixels(((MemoryPage)page).Bitmap.PeekPixels());
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader, Blender = Blenders[blend] };
        // Modulate multiplies the page's colour by the corner tints; the paint's blender then
        // decides how the product meets the canvas.
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }

    /// <summary>
    /// Undoes premultiplying, because SKColor holds straight colour. Red sits in the lowest byte:
    /// 64 at alpha 128 becomes 64 × 255 / 128 = 127. No channel may exceed the alpha, or the cast
    /// to a byte wraps.
    /// </summary>
    private static SKColor Straight(uint tint)
    {
        // At least 1, so that a fully clear tint does not divide by zero.
        var alpha = Math.Max(tint >> 24, 1);
        return new SKColor(Channel(0), Channel(8), Channel(16), (byte)(tint >> 24));

        byte Channel(int shift) => (byte)((tint >> shift & 0xFF) * 255 / alpha);
    }

    private sealed class MemoryPage(int width, int height) : Page(width, height)
    {
        public SKBitmap Bitmap { get; } = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

        public override void Write(int x, int y, int blockWidth, int blockHeight, uint[] pixels)
        {
            var target = MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan());
            for (var row = 0; row < blockHeight; row++)
            {
                // Rows are found by the page's width, not the block's: on a page 100 wide, a block
                // at x 3, y 2 starts at pixel 203. A block that is too wide would run on into the
                // next row.
                pixels.AsSpan(row * blockWidth, blockWidth).CopyTo(target[((y + row) * Width + x)..]);
            }
        }

        public override void Dispose() => Bitmap.Dispose();
    }
}
