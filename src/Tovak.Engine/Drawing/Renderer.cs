namespace Tovak.Engine;

/// <summary>Draws something at its object. A negative scale mirrors it.</summary>
public abstract class Renderer : Drawable
{
    /// <summary>Multiplies the picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>A box around all that it draws, in the object's own space. Call <see cref="Drawable.Reshaped"/> when it changes.</summary>
    public abstract Rect Bounds { get; }

    public Tween ColorTo(Color color, float duration) => Tween.Of(Object, () => Color, value => Color = value, color, duration);

    public Tween FadeTo(float alpha, float duration) =>
        Tween.Of(Object, () => Color.A, value => Color = Color.WithAlpha(value), alpha, duration);

    internal sealed override void Measure() => WorldBounds = Bounds.Transform(Object.Matrix);

    internal sealed override void DrawAll(DrawList list, in Matrix3x2 worldToCanvas)
    {
        var toWorld = Object.Matrix;
        toWorld.Translation = Object.DrawnPosition;
        list.Blend = Blend;
        Draw(list, toWorld * worldToCanvas);
    }

    /// <summary>Called only while it is in sight, and only when a picture is wanted: it must change nothing in the game.</summary>
    protected abstract void Draw(DrawList list, in Matrix3x2 toCanvas);

    private protected sealed override bool IsInSight(WorldView world, Rect sight) => WorldBounds.Overlaps(sight);
}
