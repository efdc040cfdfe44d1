namespace Tovak.Engine;

public enum FillStyle
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A sprite or a texture stretched over the rectangle, or with neither a plain colour. A sprite with borders keeps them.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    public Texture? Texture { get; set; }

    /// <summary>The sprite keeps its proportions, as large as fits in the rectangle. Without one, nothing is drawn.</summary>
    public bool IsFitted { get; set; }

    /// <summary>How much of it is drawn, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillStyle FillStyle { get; set; }

    /// <summary>Scales a sliced sprite's borders. One that is sliced only sideways follows the rectangle's height instead.</summary>
    public float BorderScale { get; set; } = 1;

    public Blend Blend { get; set; }

    /// <summary>Gives the rectangle the sprite's own size. A fitted image keeps the room that its screen gave it.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null && !IsFitted)
        {
            UiRect.Size = Sprite.Size;
        }
    }

    protected internal override void Draw(DrawList list, Color tint)
    {
        var area = UiRect.Area;
        if (Fill <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        list.Blend = Blend;
        Draw(list, area, Object.Matrix, Color * tint);
        list.Blend = Blend.Alpha;
    }

    private void Draw(DrawList list, Rect area, Matrix3x2 toCanvas, Color color)
    {
        var share = new Vector2(FillStyle == FillStyle.FromLeft ? Fill : 1, FillStyle == FillStyle.FromBottom ? Fill : 1);
        var filled = new Rect(area.Min, area.Min + area.Size * share);
        Sweep? sweep = FillStyle == FillStyle.Radial && Fill < 1 ? new Sweep(0, Fill) : null;
        if (Texture != null)
        {
            list.Add(Texture, area, toCanvas, color);
        }
        else if (Sprite == null)
        {
            if (!IsFitted)
            {
                list.AddSolid(filled, toCanvas, color, sweep);
            }
        }
        else if (IsFitted || Sprite.Slice == default || sweep != null)
        {
            var zoom = area.Size / Sprite.Size;
            var shown = IsFitted ? Rect.Around(area.Center, Sprite.Size * MathF.Min(zoom.X, zoom.Y)) : area;
            list.Add(Sprite, shown, toCanvas, color, new Rect(Vector2.Zero, share), sweep);
        }
        else
        {
            var scale = Sprite.Slice is { Top: 0, Bottom: 0 } ? area.Height / Sprite.Size.Y : BorderScale;

            // A bar that is nearly empty keeps its two ends whole.
            var ends = MathF.Min(area.Width, (Sprite.Slice.Left + Sprite.Slice.Right) * scale);
            filled = filled with { Max = filled.Max with { X = area.Min.X + Maths.Lerp(ends, area.Width, share.X) } };
            list.AddSliced(Sprite, new Rect(filled.Min / scale, filled.Max / scale), Matrix3x2.CreateScale(scale) * toCanvas, color);
        }
    }
}
