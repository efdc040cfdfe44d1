namespace Tovak;

/// <summary>The two ends of a colour fade.</summary>
public readonly record struct MyLerpColor(Color StartColor, Color EndColor)
{
    /// <summary>A fade from a colour to nothing.</summary>
    public MyLerpColor(Color _color) : this(_color, _color.WithAlpha(0))
    {
    }
}
