namespace Tovak.Scenes;

/// <summary>What shines after dark. The night takes red and green from the world, so giving them back is what looks bright.</summary>
public static class Glows
{
    /// <summary>The player is never lost in the dark.</summary>
    public static Glow Lantern() => new() { radius = 3.1f, color = Color.FromHex(0xac7000) };

    public static Glow Fire() => new() { radius = 1.6f, color = Color.FromHex(0x8c3400) };

    /// <summary>Small and hot, to be seen from across the camp.</summary>
    public static Glow Embers(float radius) => new() { radius = radius, color = Color.FromHex(0xe05800) };

    /// <summary>Enough to make out a turret, and what stands at it.</summary>
    public static Glow Lamp() => new() { radius = 0.9f, color = Color.FromHex(0x442c00) };

    public static Glow Magic(float radius) => new() { radius = radius, color = Color.FromHex(0xf04090) };

    public static Glow Flash(float radius, float duration) => new() { radius = radius, color = Color.FromHex(0xd08018), duration = duration };
}
