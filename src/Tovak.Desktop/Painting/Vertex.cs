using System.Runtime.InteropServices;

namespace Tovak.Desktop;

/// <summary>A triangle's corner: its pixel from the view's upper left, its premultiplied RGBA tint, and its place on the page from 0 to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Tint, Vector2 OnPage);
