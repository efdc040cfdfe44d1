using System.Globalization;

namespace Tovak.Engine;

/// <summary>The game's arithmetic: single precision, angles in degrees counted anticlockwise from the x axis.</summary>
public static class Maths
{
    /// <summary>The nearest integer; halves go to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The blend at <paramref name="t"/>, which is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Direction(float degrees) => new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    /// <summary>The float as it is saved and shown: seven digits, a decimal point in every locale.</summary>
    public static string ToText(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > 1e-5f ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z) => new(vector, z);
    }

    extension(Vector3 vector)
    {
        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > 1e-5f ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);
    }
}
