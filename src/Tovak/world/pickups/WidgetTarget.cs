namespace Tovak;

/// <summary>Stays in the world under a widget of the HUD, so that things in the world can fly to the widget.</summary>
public sealed class WidgetTarget : Component
{
    private readonly SceneObject place = new("widget target");

    /// <summary>The world's stand-in for a widget.</summary>
    public static SceneObject Under(SceneObject _widget)
    {
        var target = _widget.Get<WidgetTarget>() ?? _widget.Add<WidgetTarget>();
        target.OnUpdate();
        return target.place;
    }

    protected override void OnUpdate() =>
        place.Position = (Camera.Main?.CanvasToWorld(Object.UiRect.Bounds.Center) ?? Vector2.Zero).WithZ(-1);

    protected override void OnDestroy() => place.Destroy();
}
