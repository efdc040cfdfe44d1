using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tovak.Desktop;

/// <summary>Premultiplied RGBA pixels from the top row down, and the region of the picture (y up) that they show.</summary>
internal sealed record Raster(uint[] Pixels, int Width, int Height, Vector2 Min, Vector2 Max)
{
    /// <summary>Clear pixels left around a trimmed shape, so that its edge is filtered instead of cut.</summary>
    private const int Margin = 2;

    /// <summary>Paints a region of a picture at a scale and trims the result. It is painted in its own pixels, y down.</summary>
    public static Raster? Paint(SKRect region, float originY, Vector2 scale, Action<SKCanvas> paint)
    {
        var width = Math.Max(1, (int)MathF.Round(region.Width * scale.X));
        var height = Math.Max(1, (int)MathF.Round(region.Height * scale.Y));
        var step = new Vector2(region.Width / width, region.Height / height);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(1 / step.X, 1 / step.Y);
            canvas.Translate(-region.Left, -region.Top);
            paint(canvas);
        }

        var all = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var used = UsedPart(all, width, height);
        if (used.Width <= 0)
        {
            return null;
        }

        var pixels = new uint[used.Width * used.Height];
        for (var row = 0; row < used.Height; row++)
        {
            all.Slice((used.Top + row) * width + used.Left, used.Width).CopyTo(pixels.AsSpan(row * used.Width));
        }

        var min = new Vector2(region.Left + used.Left * step.X, originY - region.Top - used.Bottom * step.Y);
        return new Raster(pixels, used.Width, used.Height, min, min + new Vector2(used.Width, used.Height) * step);
    }

    public static Raster Of(Texture texture)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels).ToArray();
        var bytes = MemoryMarshal.AsBytes(pixels.AsSpan());
        for (var i = 0; i < bytes.Length; i += 4)
        {
            for (var channel = 0; channel < 3; channel++)
            {
                bytes[i + channel] = (byte)(bytes[i + channel] * bytes[i + 3] / 255);
            }
        }

        return new Raster(pixels, texture.Width, texture.Height, Vector2.Zero, new Vector2(texture.Width, texture.Height));
    }

    /// <summary>The pixels with their outermost ones repeated all round, so that filtering never reaches a neighbour on the page.</summary>
    public uint[] WithRim()
    {
        var rimmed = new uint[(Width + 2) * (Height + 2)];
        for (var row = 0; row < Height + 2; row++)
        {
            var source = Pixels.AsSpan(Math.Clamp(row - 1, 0, Height - 1) * Width, Width);
            var target = rimmed.AsSpan(row * (Width + 2), Width + 2);
            source.CopyTo(target[1..]);
            (target[0], target[^1]) = (source[0], source[^1]);
        }

        return rimmed;
    }

    private static SKRectI UsedPart(ReadOnlySpan<uint> pixels, int width, int height)
    {
        int left = width, right = 0, top = height, bottom = 0;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                left = Math.Min(left, first);
                right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
                top = Math.Min(top, y);
                bottom = y + 1;
            }
        }

        return right == 0
            ? SKRectI.Empty
            : SKRectI.Intersect(new SKRectI(left - Margin, top - Margin, right + Margin, bottom + Margin), SKRectI.Create(width, height));
    }
}
