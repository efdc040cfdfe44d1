namespace Tovak;

/// <summary>A crown or a plant, which leans with the <see cref="Wind"/> about its pivot. It costs nothing while out of sight.</summary>
public sealed class Foliage : SpriteRenderer
{
    private const float SheerAlpha = 0.4f;

    /// <summary>How far the player walks in behind it before it is at its sheerest.</summary>
    private const float FadeDistance = 0.15f;

    /// <summary>How far the wind leans it, as a share of its height.</summary>
    public float sway;

    /// <summary>The foot of a tree that is tall enough to hide the player, who then shows through it.</summary>
    public SceneObject? foot;

    protected override void Draw(DrawList _list, in Matrix3x2 _toCanvas)
    {
        if (Sprite != null)
        {
            var leaning = new Matrix3x2(1, 0, sway * Wind.At(Position.XY), 1, 0, 0);
            _list.Add(Sprite, leaning * _toCanvas, Color.WithAlpha(Color.A * float.Lerp(1, SheerAlpha, Cover())));
        }
    }

    /// <summary>How much of the player it hides, from 0 to 1.</summary>
    private float Cover()
    {
        if (foot == null || PlayerObject.Instance is not { } player)
        {
            return 0;
        }

        var (offset, crown) = (player.Object.DrawnPosition - foot.Position.XY, Bounds);
        var depth = MathF.Min(crown.Width / 2 - MathF.Abs(offset.X), MathF.Min(offset.Y - FadeDistance, crown.Max.Y - offset.Y));
        return Maths.Clamp01(depth / FadeDistance);
    }
}
