/*
 * Gives scene objects a rectangle on demand and builds the tweens that move, resize, colour, fade
 * and fill parts of the interface. Each tween is tied to the object that owns the value and works
 * through the property's getter and setter, so whatever a setter does besides storing happens on
 * each write.
 */
namespace Tovak.Engine;

/// <summary>An object's rectangle, and the tweens of the interface.</summary>
public static class UiExtensions
{
    extension(SceneObject target)
    {
        /// <summary>The object's rectangle, which it is given if it has none.</summary>
        public UiRect UiRect => target.Get<UiRect>() ?? target.Add<UiRect>();
    }

    extension(UiRect rect)
    {
        // Offset counts from the anchor in the parent and catches up with the parent when read, so
        // the goal holds even if the parent is resized on the way.
        public Tween OffsetTo(Vector2 offset, float duration) =>
            Tween.Of(rect.Object, () => rect.Offset, value => rect.Offset = value, offset, duration);

        // Each write also sets Wanted and unsettles the rectangles up to the root, so layouts
        // above follow the changing size.
        public Tween SizeTo(Vector2 size, float duration) =>
            Tween.Of(rect.Object, () => rect.Size, value => rect.Size = value, size, duration);
    }

    extension(Graphic graphic)
    {
        public Tween ColorTo(Color color, float duration) =>
            Tween.Of(graphic.Object, () => graphic.Color, value => graphic.Color = value, color, duration);

        public Tween FadeTo(float alpha, float duration) =>
            Tween.Of(graphic.Object, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);
    }

    public static Tween FillTo(this Image image, float fill, float duration) =>
        Tween.Of(image.Object, () => image.Fill, value => image.Fill = value, fill, duration);

    public static Tween FadeTo(this UiGroup group, float alpha, float duration) =>
        Tween.Of(group.Object, () => group.Alpha, value => group.Alpha = value, alpha, duration);
}
