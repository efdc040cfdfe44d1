namespace Tovak.Engine;

/// <summary>Keeps the drawing and the pointing of the descendants to this object's rectangle, or to the circle inside it.</summary>
public sealed class Mask : Component
{
    public bool IsRound { get; set; }

    /// <summary>How far inside the rectangle the cut lies.</summary>
    public float Inset { get; set; }

    internal Clip Narrow(Clip clip)
    {
        var bounds = Object.UiRect.Area.Grow(-Inset).Transform(Object.Matrix);
        return IsRound ? clip.WithinCircle(bounds.Center, MathF.Min(bounds.Width, bounds.Height) / 2) : clip.Within(bounds.Min, bounds.Max);
    }
}
