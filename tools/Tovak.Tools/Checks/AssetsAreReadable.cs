/*
 * Asks the loaders for each clip and sprite by name, and test-draws each sprite on a small bitmap
 * to see whether it leaves any mark.
 */
using SkiaSharp;
using Tovak.Desktop;

namespace Tovak.Tools;

/// <summary>Every clip has a length, and every sprite can be read and shows something.</summary>
public sealed class AssetsAreReadable : IRule
{
    private const int TrialSize = 64;

    /// <summary>
    /// The pattern fails for a clip that is null as well as for one of zero length.
    /// </summary>
    public IEnumerable<string> Faults() =>
    [
        .. AudioClip.Names.Where(name => AudioClip.FindOptional(name) is not { Length: > 0 })
            .Select(name => $"clip \"{name}\": unreadable"),
        .. Sprite.Names.Where(name => !ShowsSomething(Sprite.FindOptional(name))).Select(name => $"sprite \"{name}\": unreadable or blank"),
    ];

    private static bool ShowsSomething(Sprite? sprite)
    {
        if (sprite is null)
        {
            return false;
        }

        using var picture = new SKBitmap(TrialSize, TrialSize);
        using var canvas = new SKCanvas(picture);
        // Clearing to transparent makes each byte zero, so a nonzero byte after drawing can only
        // come from the sprite.
        canvas.Clear();
        // Each axis is scaled separately, so the whole sprite fills the square whatever its
        // proportions.
        canvas.Scale(TrialSize / sprite.Size.X, TrialSize / sprite.Size.Y);
        SpriteArt.Draw(sprite, canvas);
        return picture.GetPixelSpan().ContainsAnyExcept((byte)0);
    }
}
