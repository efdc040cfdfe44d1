namespace Tovak;

/// <summary>Copies of a sprite that fly out from the object, grow or shrink and fade. It plays once, from the object's creation.</summary>
public sealed class Burst : Renderer
{
    public required string spriteName;
    public int count = 1;
    public float duration = 0.4f;

    /// <summary>How far the furthest piece flies, in world units.</summary>
    public float spread;

    /// <summary>How far the pieces have risen by the end; below zero they are thrown up and fall.</summary>
    public float rise;

    /// <summary>The most that a piece turns, in degrees.</summary>
    public float spin;
    public float startScale = 1;
    public float endScale = 1;

    private Sprite? sprite;
    private (Vector2 Way, float Turn)[] pieces = [];
    private double startedAt;

    public override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(2 * (spread + MathF.Abs(rise) + endScale)));

    protected override void OnCreate()
    {
        sprite = Sprite.Find(spriteName);
        startedAt = Time.Now;
        pieces = new (Vector2, float)[count];
        for (var i = 0; i < count; i++)
        {
            var way = Maths.Direction((i + Chance.Value) * 360 / count) * (spread * Chance.Range(0.5f, 1));
            pieces[i] = (way, float.DegreesToRadians(Chance.Range(-spin, spin)));
        }
    }

    protected override void Draw(DrawList _list, in Matrix3x2 _toCanvas)
    {
        var t = (float)(Time.Now - startedAt) / duration;
        if (sprite == null || t >= 1)
        {
            return;
        }

        var eased = Curve.OutQuad.At(t);
        var height = rise >= 0 ? rise * t : rise * t * (3 * t - 2);
        var color = Color.WithAlpha(Color.A * Maths.Clamp01(2.5f * (1 - t)));
        foreach (var (way, turn) in pieces)
        {
            var piece = Matrix3x2.CreateScale(float.Lerp(startScale, endScale, eased)) * Matrix3x2.CreateRotation(turn * (0.5f + t / 2));
            piece.Translation = way * eased + new Vector2(0, height);
            _list.Add(sprite, piece * _toCanvas, color);
        }
    }
}
