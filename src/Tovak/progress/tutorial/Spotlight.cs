namespace Tovak;

/// <summary>Dims the screen but for one framed opening. Both glide to what is asked of them, so that steps follow without a flash.</summary>
public sealed class Spotlight : Graphic
{
    /// <summary>A sliced sprite, laid along the opening's edge.</summary>
    public required Sprite? frame;

    private const float DimAlpha = 0.6f;

    /// <summary>What is left of a glide shrinks by e in the inverse of this many seconds.</summary>
    private const float Easing = 12;

    /// <summary>From the frame's outer edge to the middle of its line.</summary>
    private const float FrameInset = 11;

    private Rect shown;

    public Spotlight() => Color = Color.Black.WithAlpha(0);

    public bool IsDim { get; set; }

    /// <summary>What stays bright, on the canvas. It is only seen: the pointer does not get through it.</summary>
    public Rect? Opening { get; set; }

    protected override void OnUpdate()
    {
        var share = 1 - MathF.Exp(-Easing * Time.RealDelta);
        var goal = Opening ?? (IsDim ? Rect.Around(shown.Center, Vector2.Zero) : shown);
        shown = new Rect(Vector2.Lerp(shown.Min, goal.Min, share), Vector2.Lerp(shown.Max, goal.Max, share));
        Alpha = Maths.Lerp(Alpha, IsDim ? DimAlpha : 0, share);
    }

    protected override void Draw(DrawList _list, Color _tint)
    {
        var (screen, dim, same) = (UiRect.Bounds, Color * _tint, Matrix3x2.Identity);
        if (shown.Height < 2 * FrameInset)
        {
            _list.AddSolid(screen, same, dim);
            return;
        }

        var (min, max) = (Vector2.Clamp(shown.Min, screen.Min, screen.Max), Vector2.Clamp(shown.Max, screen.Min, screen.Max));
        _list.AddSolid(screen with { Max = screen.Max with { Y = min.Y } }, same, dim);
        _list.AddSolid(screen with { Min = screen.Min with { Y = max.Y } }, same, dim);
        _list.AddSolid(new Rect(new Vector2(screen.Min.X, min.Y), new Vector2(min.X, max.Y)), same, dim);
        _list.AddSolid(new Rect(new Vector2(max.X, min.Y), new Vector2(screen.Max.X, max.Y)), same, dim);
        if (frame != null)
        {
            _list.AddSliced(frame, shown.Grow(FrameInset), same, Color.White.WithAlpha(Alpha / DimAlpha));
        }
    }
}
