namespace Tovak.Engine;

/// <summary>Rich text in a rectangle. It wraps, and shrinks when it must; its lines are kept until something changes.</summary>
public sealed class Label : Graphic, IMeasured
{
    private const float ShrinkStep = 2;

    private readonly RichText rich = new();
    private readonly TextLayout layout = new();
    private (string Text, float FontSize, float MinFontSize, bool Wraps) read;
    private (float Width, float Height)? measured;
    private Vector2? fittedTo;
    private float naturalWidth;
    private float scale = 1;
    private bool fits;

    public string Text
    {
        get;
        set => Remeasure(ref field, value);
    } = "";

    public float FontSize
    {
        get;
        set => Remeasure(ref field, value);
    } = 40;

    /// <summary>The size down to which it shrinks to fit; at 0 it never shrinks.</summary>
    public float MinFontSize
    {
        get;
        set => Remeasure(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Remeasure(ref field, value);
    } = true;

    /// <summary>Where the text lies in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Sprite names for the values of sprite tags that are not sprite names themselves.</summary>
    public IReadOnlyDictionary<string, string>? SpriteAliases { get; init; }

    /// <summary>The text as a player reads it, without tags.</summary>
    public string PlainText
    {
        get
        {
            Read();
            return rich.Plain;
        }
    }

    /// <summary>Whether, even at its smallest, the text leaves its rectangle or has a word cut in two.</summary>
    public bool Overflows
    {
        get
        {
            FitTo(UiRect.Size);
            return !fits;
        }
    }

    /// <summary>The font size after any shrinking.</summary>
    public float FittedSize
    {
        get
        {
            FitTo(UiRect.Size);
            return MathF.Round(FontSize * scale);
        }
    }

    /// <summary>Where the text itself lies in the object's space.</summary>
    public Rect TextArea
    {
        get
        {
            var area = UiRect.Area;
            FitTo(area.Size);

            // A text at the top or the bottom keeps half its leading from the edge, where there is room for it.
            var size = layout.Size * scale;
            var inset = new Vector2(0, Math.Clamp(area.Height - size.Y, 0, Leading) / 2);
            var min = area.Min + inset + (area.Size - 2 * inset - size) * Align;
            return new Rect(min, min + size);
        }
    }

    private float Leading => FontSize * (TextLayout.LineHeight - 1);

    float IMeasured.MeasureWidth()
    {
        Read();
        return naturalWidth;
    }

    float IMeasured.MeasureHeight(float width)
    {
        Read();
        if (measured?.Width != width)
        {
            FitTo(new Vector2(width, float.PositiveInfinity));
            measured = (width, MathF.Max(layout.Size.Y * scale, FontSize) + Leading);
        }

        return measured.Value.Height;
    }

    protected internal override void Draw(DrawList list, Color tint)
    {
        var area = TextArea;
        if (OutlineWidth > 0)
        {
            DrawLines(list, area, tint, OutlineWidth * scale);
        }

        DrawLines(list, area, tint, 0);
    }

    private void DrawLines(DrawList list, Rect area, Color tint, float outline)
    {
        var toCanvas = Object.Matrix;
        var faded = tint.WithAlpha(tint.A * Alpha);

        // The outline lies under the whole letter and would show through a fading one, so it fades sooner.
        var outlineColor = OutlineColor.WithAlpha(OutlineColor.A * faded.A * faded.A);
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(area.Min.X + (area.Width - line.Width * scale) * Align.X, area.Max.Y - line.Baseline * scale);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = rich.Letters[i];
                var (width, size) = (letter.Width * scale, letter.Size * scale);
                if (letter.Sprite != null && outline == 0)
                {
                    var middle = pen + new Vector2(width / 2, size * TextLayout.Middle);
                    list.Add(letter.Sprite, Rect.Around(middle, new Vector2(width, size * Letter.PictureHeight)), toCanvas, faded);
                }
                else if (!letter.IsBlank && letter.CodePoint != Letter.Picture)
                {
                    var ink = outline > 0 ? outlineColor : letter.Color ?? Color.WithAlpha(1);
                    list.Add(new Glyph(letter.CodePoint, size, outline), pen, toCanvas, ink * faded);
                }

                pen.X += width;
            }
        }
    }

    private void Remeasure<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            UiRect.Unsettle(Object);
        }
    }

    private void Read()
    {
        if (read != (Text, FontSize, MinFontSize, Wraps))
        {
            read = (Text, FontSize, MinFontSize, Wraps);
            rich.Read(Text, FontSize, SpriteAliases);
            layout.Break(rich.Letters, float.PositiveInfinity);
            (naturalWidth, measured, fittedTo) = (layout.Size.X, null, null);
        }
    }

    private void FitTo(Vector2 room)
    {
        Read();
        if (fittedTo == room)
        {
            return;
        }

        fittedTo = room;
        for (var size = FontSize; ; size -= ShrinkStep)
        {
            scale = size / FontSize;
            layout.Break(rich.Letters, Wraps ? room.X / scale : float.PositiveInfinity);
            var excess = (layout.Size - new Vector2(TextLayout.Slack)) * scale - room;
            fits = excess is { X: <= 0, Y: <= 0 } && !layout.CutsWord;
            if (fits || MinFontSize <= 0 || size - ShrinkStep < MinFontSize)
            {
                return;
            }
        }
    }
}
