/*
 * Shared colours, so that a change to one shows in each widget that is built with it; Dim, black
 * at 0.6 alpha, is what WindowFrame.Attach lays over the canvas behind a window.
 */
namespace Tovak.Scenes;

/// <summary>The colours of the interface's texts and covers.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.FromHex(0x33261f);
    public static readonly Color Ink = Color.FromHex(0x4b382c);
    public static readonly Color SoftInk = Color.FromHex(0x80623f);
    public static readonly Color Parchment = Color.FromHex(0xfbf3df);
    public static readonly Color Green = Color.FromHex(0x3c7f3f);
    public static readonly Color Red = Color.FromHex(0xc8433a);
    public static readonly Color Amber = Color.FromHex(0xffc244);
    public static readonly Color Gem = Color.FromHex(0x45c4d8);
    public static readonly Color Dim = Color.Black.WithAlpha(0.6f);
}
