namespace Tovak.Engine;

/// <summary>Shows the world around its object on the whole canvas. A scene without one shows no world.</summary>
public sealed class Camera : Component
{
    private Vector2 beforeStep;
    private Vector2 afterStep;

    public static Camera? Main => Shared<Camera>.Value;

    /// <summary>Half the height of the view, in units.</summary>
    public float Size { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect View => Rect.Around(DrawnAt, ViewSize);

    /// <summary>From the world to the canvas, as this frame is drawn.</summary>
    public Matrix3x2 ToCanvas => Matrix3x2.CreateTranslation(-DrawnAt) * Matrix3x2.CreateScale(CanvasPerUnit);

    private float CanvasPerUnit => DrawList.CanvasSize.Y / (2 * Size);

    private Vector2 ViewSize => DrawList.CanvasSize / CanvasPerUnit;

    /// <summary>Moved by a physics step, it is drawn between steps like a body; put somewhere since, it is drawn there.</summary>
    private Vector2 DrawnAt => Position.XY == afterStep ? Vector2.Lerp(beforeStep, afterStep, Time.StepBlend) : Position.XY;

    /// <summary>The viewport runs from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 ViewportToWorld(Vector2 point) => Position.XY + (point - new Vector2(0.5f)) * ViewSize;

    public Vector2 CanvasToWorld(Vector2 point) => DrawnAt + point / CanvasPerUnit;

    /// <summary>A widget stays steady on a moving object if it takes its <see cref="SceneObject.DrawnPosition"/> in a late update.</summary>
    public Vector2 WorldToCanvas(Vector2 point) => (point - DrawnAt) * CanvasPerUnit;

    public Tween SizeTo(float size, float duration) => Tween.Of(Object, () => Size, value => Size = value, size, duration);

    internal void BeginPhysicsStep() => beforeStep = afterStep = Position.XY;

    internal void EndPhysicsStep() => afterStep = Position.XY;

    protected internal override void OnCreate() => Shared<Camera>.Value = this;
}
