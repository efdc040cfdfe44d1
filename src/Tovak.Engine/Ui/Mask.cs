namespace Tovak.Engine;

/// <summary>Keeps the drawing and the pointing of the descendants to this object's rectangle, or to the circle inside it.</summary>
public sealed class Mask : Component
{
    public bool IsRound { get; set; }

    internal Clip Narrow(Clip clip)
    {
        var bounds = Object.UiRect.Bounds;
        return IsRound ? clip.WithinCircle(bounds.Center, MathF.Min(bounds.Width, bounds.Height) / 2) : clip.Within(bounds.Min, bounds.Max);
    }
}
