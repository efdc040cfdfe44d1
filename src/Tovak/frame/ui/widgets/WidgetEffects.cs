namespace Tovak;

/// <summary>How the HUD's widgets answer a gain and a loss.</summary>
public static class WidgetEffects
{
    /// <summary>Jumps to a little over its rest scale, and settles.</summary>
    public static Tween Pop(this SceneObject _widget, Vector2 _restScale)
    {
        _widget.LocalScale = _restScale * 1.1f;
        return _widget.ScaleTo(_restScale, 0.2f);
    }

    /// <summary>Turns red and white again, in real time.</summary>
    public static void FlashRed(this Graphic _graphic) =>
        _graphic.ColorTo(MyValue.ColorRed, 0.1f).Yoyo(2).RealTime().Then(() => _graphic.Color = MyValue.ColorWhite);
}
