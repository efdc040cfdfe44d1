namespace Tovak;

// Keeping the view inside the world.
public sealed partial class CamManager
{
    /// <summary>Stands in for an extent of 0 when bounds are replaced: that side is open.</summary>
    private const float Open = 9999;

    /// <summary>Eases the bounds in <see cref="SetScreenYTest"/>.</summary>
    public Curve curve = Curve.InOutQuad;

    // The upper (start) and lower (end) bounds of the camera's position.
    private float startScreenX = 99;
    private float endScreenX = 99;
    private float startScreenY;
    private float endScreenY;
    private bool isScreen;

    /// <summary>Where the view's upper right corner was in the world when each axis was last measured.</summary>
    private Vector2 corner;

    /// <summary>Switches the bounds on or off.</summary>
    public void SetScreen(bool _isActive) => isScreen = _isActive;

    /// <summary>Bounds the view by the largest and smallest x that it may show. Replacing reuses the last measurement.</summary>
    public void SetScreenX(float _upper, float _lower, bool _isReplace = false)
    {
        isScreen = true;
        if (_isReplace)
        {
            (startScreenX, endScreenX) = Replace(_upper, _lower, corner.X);
            return;
        }

        // With extents of 0 the camera does not move sideways at all.
        startScreenX = _upper == 0 ? 0 : startScreenX;
        endScreenX = _lower == 0 ? 0 : endScreenX;
        if (startScreenX != 0 || endScreenX != 0)
        {
            corner.X = Camera.ViewportToWorld(Vector2.One).X;
            (startScreenX, endScreenX) = Inset(_upper, _lower, corner.X - Position.X);
        }
    }

    /// <summary>The same for the largest and smallest y.</summary>
    public void SetScreenY(float _upper, float _lower, bool _isReplace = false)
    {
        isScreen = true;
        if (_isReplace)
        {
            (startScreenY, endScreenY) = Replace(_upper, _lower, corner.Y);
            return;
        }

        corner.Y = Camera.ViewportToWorld(Vector2.One).Y;
        (startScreenY, endScreenY) = Inset(_upper, _lower, corner.Y - Position.Y);
    }

    /// <summary>For trying out bounds: <see cref="SetScreenX"/>, measured from the middle of the world.</summary>
    public void SetScreenXTest(float _upper, float _lower, bool _isReplace)
    {
        if (!_isReplace)
        {
            Position = Vector2.Zero.WithZ(Position.Z);
        }

        SetScreenX(_upper, _lower, _isReplace);
    }

    /// <summary>The same for <see cref="SetScreenY"/>, except that replaced bounds open over a second.</summary>
    public void SetScreenYTest(float _upper, float _lower, bool _isReplace)
    {
        if (!_isReplace)
        {
            Position = Vector2.Zero.WithZ(Position.Z);
            SetScreenY(_upper, _lower);
            return;
        }

        isScreen = true;
        var (upper, lower) = Replace(_upper, _lower, corner.Y);
        MyHelper.Instance.WaitCallEvent(Object, "ScreenY", 1, null, progress =>
        {
            startScreenY = Maths.Lerp(corner.Y, upper, curve.At(progress));
            endScreenY = Maths.Lerp(corner.Y, lower, curve.At(progress));
        });
    }

    private static (float Upper, float Lower) Inset(float _upper, float _lower, float _margin) => (_upper - _margin, _lower + _margin);

    private static (float Upper, float Lower) Replace(float _upper, float _lower, float _margin) =>
        Inset(_upper == 0 ? Open : _upper, _lower == 0 ? -Open : _lower, _margin);

    /// <summary>The bounds cross when the view is wider than the world; the camera then sits on one of them.</summary>
    private static float Limit(float _value, float _lower, float _upper) => _value < _lower ? _lower : MathF.Min(_value, _upper);

    private Vector2 KeepInBounds(Vector2 _point) =>
        new(Limit(_point.X, endScreenX, startScreenX), Limit(_point.Y, endScreenY, startScreenY));
}
