namespace Tovak;

/// <summary>Lifts the dark wherever a <see cref="Glow"/> shines. Its own alpha is how dark it is.</summary>
public sealed class NightLights : Graphic
{
    /// <summary>A siege has a flash for every shot, and light is dear to paint.</summary>
    private const int MostLights = 32;

    /// <summary>The ground is seen at a slant, so a pool on it is wider than tall.</summary>
    private static readonly Vector2 Slant = new(1, 0.85f);

    private readonly Sprite pool = Sprite.Find("fx_light")!;

    protected override void Draw(DrawList _list, Color _tint)
    {
        if (Alpha <= 0 || Camera.Main is not { } camera)
        {
            return;
        }

        var drawn = 0;
        _list.Blend = Blend.Brighten;
        foreach (var glow in Glow.Lit)
        {
            var size = 2 * glow.radius * MathF.Abs(glow.Object.LocalScale.Y) * Slant;
            var area = Rect.Around(glow.Object.DrawnPosition, size);
            if (area.Overlaps(camera.View) && drawn++ < MostLights)
            {
                _list.Add(pool, area, camera.ToCanvas, glow.color.WithAlpha(Alpha * glow.Brightness));
            }
        }

        _list.Blend = Blend.Alpha;
    }
}
