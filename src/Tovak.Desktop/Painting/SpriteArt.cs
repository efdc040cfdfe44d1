using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tovak.Desktop;

/// <summary>The sprites' vector drawings. Each is parsed once for the whole process, on whichever thread first needs it.</summary>
public static class SpriteArt
{
    private static readonly ConcurrentDictionary<Sprite, SKPicture?> Drawings = new();

    // The SVG reader keeps tables of its own that two threads must not fill at once.
    private static readonly Lock Parsing = new();
    private static int waiting;

    /// <summary>Draws a sprite in its own pixels, with y down.</summary>
    public static void Draw(Sprite sprite, SKCanvas canvas)
    {
        if (DrawingOf(sprite) is { } picture)
        {
            canvas.DrawPicture(picture);
        }
    }

    /// <summary>Parses every sprite in the background, so that its first showing costs no frame.</summary>
    public static void StartPreloading() => new Thread(Preload) { IsBackground = true, Name = "Sprites" }.Start();

    internal static Raster? Rasterise(Sprite sprite, Vector2 scale) =>
        Raster.Paint(SKRect.Create(sprite.Size.X, sprite.Size.Y), sprite.Size.Y, scale, canvas => Draw(sprite, canvas));

    private static void Preload()
    {
        // The longest files first: theirs is the parsing that would be felt, and the title's picture is one of them.
        var wholes = from file in Assets.Index("Sprites", ".svg")
                     orderby new FileInfo(file.Value).Length descending
                     select Sprite.FindOptional(file.Key);

        // A picture in parts is seldom shown whole, so that can wait until everything else is ready.
        var pieces = wholes.OfType<Sprite>().SelectMany(whole => whole.Parts.Where(part => !part.IsPoint).DefaultIfEmpty(whole));
        foreach (var sprite in pieces.Concat(wholes.OfType<Sprite>()))
        {
            DrawingOf(sprite);

            // Lets a frame that needs a sprite right now go first.
            SpinWait.SpinUntil(static () => Volatile.Read(ref waiting) == 0);
        }
    }

    private static SKPicture? DrawingOf(Sprite sprite)
    {
        if (Drawings.TryGetValue(sprite, out var drawing))
        {
            return drawing;
        }

        Interlocked.Increment(ref waiting);
        lock (Parsing)
        {
            Interlocked.Decrement(ref waiting);
            return Drawings.GetOrAdd(sprite, Parse);
        }
    }

    private static SKPicture? Parse(Sprite sprite)
    {
        var root = XElement.Load(sprite.FilePath);
        if (sprite.PartName is { } part)
        {
            root.Elements().Where(element => element.Name.LocalName != "defs" && element.Attribute("id")?.Value != part).Remove();
        }

        // Only the recorded drawing is kept: the reader's document is many times its size, and disposing of it would take both.
        return new SKSvg().FromSvg(root.ToString(SaveOptions.DisableFormatting));
    }
}
