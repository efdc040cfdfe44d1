namespace Tovak;

/// <summary>One side of the island: a beach along the object's x axis, with the sea above it and a corner at its right end.</summary>
public sealed class Shore : Renderer
{
    /// <summary>How much of the beach and the sea the camera shows beyond the map.</summary>
    public const float Width = 2.5f;

    /// <summary>The length after which the pictures repeat.</summary>
    private const float Repeat = 4;

    /// <summary>How far out the beach's picture reaches.</summary>
    private const float BeachDepth = 3;

    public required Sprite edge;
    public required Sprite corner;
    public required Sprite sea;
    public required Sprite wave;
    public float length;

    public override Rect Bounds => new(new Vector2(-length / 2, -1), new Vector2(length / 2 + BeachDepth + Repeat, BeachDepth + Repeat));

    protected override void Draw(DrawList _list, in Matrix3x2 _toCanvas)
    {
        // A whole number of pieces, squeezed a little, so that each side meets its corners.
        var pieces = (int)MathF.Ceiling(length / Repeat);
        var step = length / pieces;
        for (var i = 0; i < pieces + 2; i++)
        {
            var x = (i + 0.5f) * step - length / 2;
            _list.Add(sea, Place(x, BeachDepth + Repeat / 2 - 0.05f) * _toCanvas, Color);
            if (i < pieces)
            {
                _list.Add(edge, Matrix3x2.CreateScale(step / Repeat, 1) * Place(x, 0) * _toCanvas, Color);
                DrawWave(_list, _toCanvas, x - 1, 2 * i);
                DrawWave(_list, _toCanvas, x + 1, 2 * i + 1);
            }
        }

        _list.Add(corner, Place(length / 2, 0) * _toCanvas, Color);
    }

    private static Matrix3x2 Place(float _x, float _y) => Matrix3x2.CreateTranslation(_x, _y);

    /// <summary>A crest that rolls in toward the sand, and fades before it gets there.</summary>
    private void DrawWave(DrawList _list, in Matrix3x2 _toCanvas, float _x, int _index)
    {
        var scatter = new Scatter(_index, 0);
        var t = (float)((Time.Now / scatter.Next(3, 5) + scatter.Next()) % 1);
        _list.Add(wave, Place(_x + scatter.Next(-0.4f, 0.4f), 2.1f - 1.2f * t) * _toCanvas, Color.WithAlpha(MathF.Sin(t * MathF.PI)));
    }
}
