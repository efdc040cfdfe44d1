namespace Tovak.Engine;

/// <summary>The part of the canvas that drawing is kept to: a rectangle, and within it a circle when its radius is above 0.</summary>
public readonly record struct Clip(Vector2 Min, Vector2 Max, Vector2 Centre = default, float Radius = 0)
{
    public static readonly Clip WholeCanvas = new(-DrawList.CanvasSize / 2, DrawList.CanvasSize / 2);

    public Clip Within(Vector2 min, Vector2 max) => this with { Min = Vector2.Max(Min, min), Max = Vector2.Min(Max, max) };

    public Clip WithinCircle(Vector2 centre, float radius) =>
        Within(centre - new Vector2(radius), centre + new Vector2(radius)) with { Centre = centre, Radius = radius };
}
