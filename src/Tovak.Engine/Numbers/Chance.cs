namespace Tovak.Engine;

/// <summary>Draws from the running application's seeded random source.</summary>
public static class Chance
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when that is empty.</summary>
    public static int Range(int min, int max) => max > min ? App.Current.Random.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static Vector2 Direction() => Maths.Direction(Range(0f, 360f));

    public static Vector2 InUnitCircle() => Direction() * MathF.Sqrt(Value);

    /// <summary>A version-4 UUID in its lower-case, hyphenated form.</summary>
    public static string NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        App.Current.Random.NextBytes(bytes);
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true).ToString();
    }
}
