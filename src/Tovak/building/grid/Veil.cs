namespace Tovak;

/// <summary>One colour over all of the world that sorts below it.</summary>
public sealed class Veil : Renderer
{
    public override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(1000));

    protected override void Draw(DrawList _list, in Matrix3x2 _toCanvas) =>
        _list.AddSolid(Rect.Around(Vector2.Zero, DrawList.CanvasSize), Matrix3x2.Identity, Color);
}
