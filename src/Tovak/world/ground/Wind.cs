namespace Tovak;

/// <summary>The breeze that runs over the island in waves, so that grass and trees lean together.</summary>
public static class Wind
{
    /// <summary>Its push at a place, from -1 (to the left) to 1.</summary>
    public static float At(Vector2 _pos) => (float)Math.Sin(Time.Now * 1.8 - _pos.X * 0.7 - _pos.Y * 0.4);
}
