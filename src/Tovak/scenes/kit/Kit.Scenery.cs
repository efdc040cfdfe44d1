namespace Tovak.Scenes;

// The world's pictures on a screen.
public static partial class Kit
{
    /// <summary>A sprite that stands with its own pivot, usually its feet, on a point measured from the parent's centre.</summary>
    public static Image Standing(string sprite, float x, float y, float scale = 1)
    {
        var image = Picture(sprite);
        image.UiRect.Size *= scale;
        return image.At(Anchor.Center, x, y).Pivoted(image.Sprite is { } found ? found.Pivot / found.Size : Anchor.Center);
    }

    /// <summary>A picture cut into its parts, which can then be found by name and moved about their joints.</summary>
    public static UiRect Layered(string sprite) =>
        Box([.. (Sprite.Find(sprite)?.Parts ?? []).Where(part => !part.IsPoint).Select(part =>
            Standing(part.Name, part.Joint.X * Sprite.PixelsPerUnit, part.Joint.Y * Sprite.PixelsPerUnit).Named(part.PartName!))])
        .Named(sprite);

    /// <summary>Drifts off by so much and back for ever, once in so many seconds.</summary>
    public static T Drifting<T>(this T widget, float x, float y, float seconds) where T : Component
    {
        widget.Object.MoveLocalTo(new Vector3(x, y, 0), seconds / 2).Relative().Ease(Curve.InOutSine).Yoyo().RealTime();
        return widget;
    }

    /// <summary>Swells to a scale and back for ever, once in so many seconds.</summary>
    public static T Breathing<T>(this T widget, float x, float y, float seconds) where T : Component
    {
        widget.Object.ScaleTo(new Vector2(x, y), seconds / 2).Ease(Curve.InOutSine).Yoyo().RealTime();
        return widget;
    }

    /// <summary>Turns about its pivot for ever, once in so many seconds.</summary>
    public static T Turning<T>(this T widget, float seconds) where T : Component
    {
        widget.Object.RotateTo(-360, seconds).Ease(Curve.Linear).Loop().RealTime();
        return widget;
    }
}
