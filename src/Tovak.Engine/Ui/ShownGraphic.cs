/*
 * Joins a graphic to the clip, alpha and pointer blocking that apply to it, and answers from them
 * whether it shows and whether it stops the pointer at a canvas point.
 */
namespace Tovak.Engine;

/// <summary>A graphic with what the masks and groups above it do to it.</summary>
internal readonly record struct ShownGraphic(Graphic Graphic, int Order, Clip Clip, float Alpha, bool BlocksPointer)
{
    private const float Faintest = 0.004f;

    public Rect ClipArea => new(Clip.Min, Clip.Max);

    public bool IsVisible =>
        Alpha * Graphic.Alpha > Faintest && Graphic.Object.Matrix.GetDeterminant() != 0 && Graphic.UiRect.Bounds.Overlaps(ClipArea);

    /// <summary>
    /// The clip is tested on the canvas but the area in the object's own space, so a turned graphic
    /// is hit by its true shape; a matrix without an inverse stops nothing.
    /// </summary>
    public bool Stops(Vector2 point) => BlocksPointer && Graphic.BlocksPointer && ClipArea.Contains(point)
        && (Clip.Radius <= 0 || Vector2.Distance(point, Clip.Centre) <= Clip.Radius)
        && Matrix3x2.Invert(Graphic.Object.Matrix, out var toLocal) && Graphic.UiRect.Area.Contains(Vector2.Transform(point, toLocal));
}
