namespace Tovak;

/// <summary>A flag on one map: a pin on its place, or an arrow on the window's edge that points the way to it.</summary>
public sealed class DummySlot : Component
{
    public required Image pinPanel;

    /// <summary>Its pictures point up.</summary>
    public required Image arrowPanel;
    public required Sprite?[] dummyColorPinArray;
    public required Sprite?[] dummyColorArrowArray;

    public void SetColor(int _colorIndex) =>
        (pinPanel.Sprite, arrowPanel.Sprite) = (dummyColorPinArray[_colorIndex], dummyColorArrowArray[_colorIndex]);

    public void SetArrow(bool _isArrow)
    {
        arrowPanel.Object.SetActive(_isArrow);
        pinPanel.Object.SetActive(!_isArrow);
    }

    public void SetArrowAngle(Vector2 _dir) => arrowPanel.Object.LocalRotation = float.RadiansToDegrees(MathF.Atan2(_dir.Y, _dir.X)) + 270;
}
