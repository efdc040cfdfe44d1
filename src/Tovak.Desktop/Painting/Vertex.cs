using System.Runtime.InteropServices;

namespace Tovak.Desktop;

/// <summary>A triangle's corner: its pixel from the view's upper left, its premultiplied RGBA tint, its share of the page.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Tint, Vector2 OnPage);
