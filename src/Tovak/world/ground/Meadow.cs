namespace Tovak;

/// <summary>A layer of the ground: sprites strewn over an area, at most one a square. Only those in view are worked out.</summary>
public sealed class Meadow : Renderer
{
    public required Sprite[] sprites;
    public required Rect area;

    /// <summary>The side of a square, in world units.</summary>
    public float spacing = 1;

    /// <summary>The share of the squares that have a sprite.</summary>
    public float density = 0.5f;

    public float smallest = 0.85f;
    public float largest = 1.2f;

    /// <summary>How far the wind leans the sprites, as a share of their height.</summary>
    public float sway;

    /// <summary>How far a sprite can reach out of its square.</summary>
    private float overhang;

    public override Rect Bounds => area;

    protected override void OnCreate() =>
        overhang = largest * sprites.Max(sprite => MathF.Max(sprite.Bounds.Width, sprite.Bounds.Height)) * 0.6f;

    protected override void Draw(DrawList _list, in Matrix3x2 _toCanvas)
    {
        var view = (Camera.Main?.View ?? default).Grow(overhang);
        var (first, last) = (view.Min / spacing, view.Max / spacing);
        for (var row = (int)MathF.Floor(last.Y); row >= MathF.Floor(first.Y); row--)
        {
            for (var column = (int)MathF.Floor(first.X); column <= last.X; column++)
            {
                DrawSquare(_list, _toCanvas, column, row);
            }
        }
    }

    private void DrawSquare(DrawList _list, in Matrix3x2 _toCanvas, int _column, int _row)
    {
        var scatter = new Scatter(_column, _row, Order);
        var pos = new Vector2(_column + scatter.Next(), _row + scatter.Next()) * spacing;
        if (scatter.Next() >= density || !area.Contains(pos))
        {
            return;
        }

        var (sprite, size) = (sprites[(int)(scatter.Next() * sprites.Length)], scatter.Next(smallest, largest));
        var lean = sway == 0 ? 0 : sway * Wind.At(pos);
        _list.Add(sprite, new Matrix3x2(scatter.Next() < 0.5f ? size : -size, 0, lean, size, pos.X, pos.Y) * _toCanvas, Color);
    }
}
