namespace Tovak.Engine;

/// <summary>One character of the font at a size. With an outline it is the shape grown by that much, to go under the plain one.</summary>
public readonly record struct Glyph(int CodePoint, float Size, float Outline = 0);
