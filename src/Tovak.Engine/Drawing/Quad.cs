namespace Tovak.Engine;

/// <summary>One thing to draw: a sprite, a texture, a glyph, or with none of them a solid colour.</summary>
public struct Quad
{
    public Sprite? Sprite;
    public Texture? Texture;
    public Glyph Glyph;

    /// <summary>From the picture's own pixels (y up, from its lower left corner or a glyph's pen position) to the canvas.</summary>
    public Matrix3x2 Transform;

    /// <summary>The corners of the region that is drawn, in the picture's pixels. A glyph is always drawn whole.</summary>
    public Vector2 Min, Max;

    /// <summary>How much the picture as a whole is enlarged, where that is not what the transform says: a stretched slice.</summary>
    public Vector2 Detail;

    public Color Tint;
    public Blend Blend;
    public Clip Clip;

    /// <summary>The slice that is drawn, for a radial fill.</summary>
    public Sweep? Sweep;
}
