/*
 * Draws one glyph of the default font, with its outline if it has one, into a white raster at the
 * scale that Atlas.Make asks for.
 */
using SkiaSharp;

namespace Tovak.Desktop;

/// <summary>The font's outlines.</summary>
public static class GlyphArt
{
    public static readonly SKTypeface Typeface = SKTypeface.FromFile(Font.Default.FilePath);

    internal static Raster? Rasterise(Glyph glyph, Vector2 scale)
    {
        using var font = new SKFont(Typeface, glyph.Size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(font.GetGlyph(glyph.CodePoint));
        // A glyph without contours, such as a space, gives null, which the atlas keeps as a made
        // rung without a patch.
        if (path is null || path.IsEmpty)
        {
            return null;
        }

        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = glyph.Outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };

        // The region starts on a whole pixel counted from the pen, so that every glyph of a line has the same baseline.
        var room = new Vector2(glyph.Outline) + new Vector2(2) / scale;
        // With outline 3 at scale 2 the room is 4 units, or 8 pixels: 6 for the stroke and 2 to
        // spare for rounding and soft edges.
        var min = Vector2.Round((new Vector2(path.Bounds.Left, path.Bounds.Top) - room) * scale) / scale;
        var max = Vector2.Round((new Vector2(path.Bounds.Right, path.Bounds.Bottom) + room) * scale) / scale;
        return Raster.Paint(new SKRect(min.X, min.Y, max.X, max.Y), 0, scale, canvas =>
        {
            canvas.DrawPath(path, paint);
            if (glyph.Outline > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                canvas.DrawPath(path, paint);
            }
        });
    }
}
