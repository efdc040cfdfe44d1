/*
 * Each template names its effect and gives the height, the bursts and how far it lights up. When
 * one is spawned, Effect calls the burst function, adds a child for each burst, and adds a
 * DestroyEffect that lasts as long as the longest of them. A light is added only where flash is
 * above zero. Flames and Debris hold the settings that several effects share.
 */
namespace Tovak.Scenes;

/// <summary>Short effects that remove themselves. They are spawned on the ground and drawn over the units.</summary>
public static class Effects
{
    /// <summary>
    /// The first burst's drawing order. The others count up from it, so the explosion's three get
    /// 5, 6 and 7.
    /// </summary>
    private const int Order = 5;

    public static Template Hit { get; } = Effect("hit", 0.2f, () =>
        [new() { spriteName = "fx_hit_spark", duration = 0.2f, spin = 90, startScale = 0.4f, endScale = 1 }], flash: 0.5f);

    /// <summary>
    /// The smoke sets no duration and so keeps Burst's own default, which also counts towards how
    /// long the effect lives. The spark is listed second to be drawn over the smoke.
    /// </summary>
    public static Template Muzzle { get; } = Effect("muzzle", 0, () =>
    [
        new() { spriteName = "fx_smoke", count = 2, spread = 0.08f, rise = 0.1f, spin = 90, startScale = 0.2f, endScale = 0.5f },
        new() { spriteName = "fx_hit_spark", duration = 0.1f, spin = 90, startScale = 0.3f, endScale = 0.6f },
    ], flash: 0.6f);

    public static Template Dust { get; } = Effect("dust", 0.05f, () =>
        [new() { spriteName = "fx_dust", count = 6, duration = 0.5f, spread = 0.35f, rise = 0.08f, spin = 60, startScale = 0.4f, endScale = 0.8f }]);

    /// <summary>
    /// Lives for 0.7 seconds, the smoke's duration and the longest of 0.7, 0.3 and 0.5. The light
    /// lasts just as long and so outlives the fireball.
    /// </summary>
    public static Template Explosion { get; } = Effect("explosion", 0.15f, () =>
    [
        new() { spriteName = "fx_smoke", count = 6, duration = 0.7f, spread = 0.5f, rise = 0.2f, spin = 90, startScale = 0.4f, endScale = 0.9f },
        new() { spriteName = "fx_explosion", duration = 0.3f, spin = 40, startScale = 0.4f, endScale = 1.2f },
        Debris("fx_ember", 7),
    ], flash: 1.4f);

    /// <summary>
    /// Shrinks from 0.9 to 0.3 while it rises, where most of the others grow.
    /// </summary>
    public static Template Sparkles { get; } = Effect("sparkles", 0.3f, () =>
        [new() { spriteName = "fx_sparkle", count = 7, duration = 0.7f, spread = 0.45f, rise = 0.25f, spin = 90, startScale = 0.9f, endScale = 0.3f }]);

    public static Template WoodChips { get; } = Effect("wood chips", 0.3f, () => [Debris("fx_wood_chip", 4)]);

    public static Template StoneChips { get; } = Effect("stone chips", 0.25f, () => [Debris("fx_stone_chip", 4)]);

    public static Template Leaves { get; } = Effect("leaves", 0.25f, () => [Debris("fx_leaf", 4)]);

    /// <summary>
    /// The spark is over after 0.2 seconds, but the effect stays for the 0.5 seconds of the
    /// feathers.
    /// </summary>
    public static Template Feathers { get; } = Effect("feathers", 0, () =>
        [new() { spriteName = "fx_hit_spark", duration = 0.2f, spin = 90, startScale = 0.4f, endScale = 1 }, Debris("fx_feather", 3)]);

    /// <summary>
    /// Differs from Scorch in its height alone: this one starts at the spawn point, the other 0.25
    /// above it.
    /// </summary>
    public static Template FireBreath { get; } = Flames("fire breath", 0);

    /// <summary>A fireball that bursts on a body.</summary>
    public static Template Scorch { get; } = Flames("scorch", 0.25f);

    /// <summary>The arc of a swing, for the hand of a figure that faces left.</summary>
    public static Template Slash { get; } = Effect("slash", 0, () =>
        [new() { spriteName = "fx_slash", duration = 0.16f, startScale = 0.7f, endScale = 1 }]);

    /// <summary>A gun's flame, which points right.</summary>
    public static Template GunFlash { get; } = Effect("gun flash", 0, () =>
        [new() { spriteName = "fx_muzzle_flash", duration = 0.12f, startScale = 0.7f, endScale = 1.1f }], flash: 0.8f);

    /// <summary>
    /// The negative rise makes the drops fall, as it does for debris.
    /// </summary>
    public static Template Sweat { get; } = Effect("sweat", 0, () =>
        [new() { spriteName = "fx_sweat", duration = 0.7f, rise = -0.12f, startScale = 0.6f, endScale = 0.9f }]);

    /// <summary>
    /// The embers last 0.5 seconds, twice as long as the flame, and so set the lifetime of the
    /// effect and its light.
    /// </summary>
    private static Template Flames(string name, float height) => Effect(name, height, () =>
        [new() { spriteName = "fx_explosion", duration = 0.25f, spin = 40, startScale = 0.2f, endScale = 0.6f }, Debris("fx_ember", 5)], flash: 0.8f);

    /// <summary>
    /// Returns a new Burst for each call, which is needed because each one becomes a component of
    /// its own object.
    /// </summary>
    private static Burst Debris(string sprite, int count) =>
        new() { spriteName = sprite, count = count, duration = 0.5f, spread = 0.4f, rise = -0.3f, spin = 400, startScale = 0.9f, endScale = 0.7f };

    /// <param name="flash">How far it lights the night.</param>
    private static Template Effect(string name, float height, Func<Burst[]> bursts, float flash = 0) => new(name, root =>
    {
        // The function is called anew for every spawn, so that no two spawned effects share a
        // Burst. An array made once with the template would put the same components on several
        // objects.
        var (layers, order) = (bursts(), Order);
        foreach (var burst in layers)
        {
            // The order goes up with each burst, so the position in the list decides what covers
            // what.
            root.AddChild(burst.spriteName, 0, height).Add(burst).Order = order++;
        }

        // Max throws on an empty list, so an effect needs at least one burst.
        var duration = layers.Max(burst => burst.duration);
        root.Add(new DestroyEffect { duration = duration });
        if (flash > 0)
        {
            root.AddChild("flash", 0, height).Add(Glows.Flash(flash, duration));
        }
    });
}
