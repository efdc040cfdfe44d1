/*
 * Draws the sprites into grids and saves them as PNG files. Run groups them by the folder that
 * holds them and cuts each group into pages; Draw lays out one page, which Run saves and disposes.
 */
using SkiaSharp;
using Tovak.Desktop;

namespace Tovak.Tools;

/// <summary>The verb <c>sheet</c>.</summary>
internal static class SheetVerb
{
    public const string Usage = """
        sheet OUT_DIR
            Writes labelled contact sheets of all sprites, folder by folder, at the size a player sees.
        """;

    private const int Columns = 10;
    private const int Rows = 6;
    private const int Cell = 180;
    private const int Margin = 8;
    private const int LabelHeight = 22;
    private const float LabelSize = 13;
    /// <summary>
    /// The largest scale Draw uses: bigger sprites shrink to their cell, but small ones are not
    /// blown up to fill it.
    /// </summary>
    private const float PlayersScale = 96 / Sprite.PixelsPerUnit;

    private static readonly SKColor Grass = new(0x9c, 0xc4, 0x62);
    private static readonly SKColor Ink = new(0x33, 0x26, 0x1f);

    public static int Run(Arguments arguments)
    {
        var folder = arguments.Word("OUT_DIR");
        arguments.End();

        // OfType drops the names for which no sprite was found.
        var sprites = Sprite.Names.Select(Sprite.FindOptional).OfType<Sprite>();
        foreach (var family in sprites.GroupBy(sprite => Path.GetFileName(Path.GetDirectoryName(sprite.FilePath))))
        {
            // A folder of 130 sprites gives pages of 60, 60 and 10, numbered from 1.
            foreach (var (index, page) in family.Chunk(Columns * Rows).Index())
            {
                var path = Path.Combine(folder, $"{family.Key}-{index + 1}.png");
                using var sheet = Draw(page);
                Pictures.SavePng(sheet, path);
                Console.WriteLine(path);
            }
        }

        return 0;
    }

    private static SKBitmap Draw(Sprite[] sprites)
    {
        // Rows are rounded up, so 13 sprites take (13 + 9) / 10 = 2 rows and a last page is only
        // as tall as it needs.
        var sheet = new SKBitmap(Columns * Cell, (sprites.Length + Columns - 1) / Columns * Cell);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var font = new SKFont(GlyphArt.Typeface) { Subpixel = true };
        canvas.Clear(Grass);
        foreach (var (index, sprite) in sprites.Index())
        {
            canvas.Save();
            // The origin moves to the middle of the label's top edge: sprite 13 gets x = 3.5 * 180
            // = 630 and y = 2 * 180 - 22 = 338.
            canvas.Translate((index % Columns + 0.5f) * Cell, (index / Columns + 1) * Cell - LabelHeight);

            // Reset first, because the font is shared and a long name before may have shrunk it.
            font.Size = LabelSize;
            font.Size *= MathF.Min(1, (Cell - Margin) / font.MeasureText(sprite.Name));
            canvas.DrawText(sprite.Name, 0, LabelSize, SKTextAlign.Center, font, ink);

            var room = new Vector2(Cell - Margin, Cell - Margin - LabelHeight) / sprite.Size;
            canvas.Scale(MathF.Min(PlayersScale, MathF.Min(room.X, room.Y)));
            // In the sprite's own units, as the scale is already set; it stands centred on the
            // label.
            canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y);
            SpriteArt.Draw(sprite, canvas);
            canvas.Restore();
        }

        return sheet;
    }
}
