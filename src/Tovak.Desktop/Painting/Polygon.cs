/*
 * Cuts a convex shape by half-planes, without allocating once it is built. SetRectangle starts a
 * shape, Transform moves it, KeepSlice and Keep narrow it through Cut, and Corners shows what is
 * left. The two arrays swap roles at each cut, so a span taken from Corners must be used before
 * the shape changes again.
 */
namespace Tovak.Desktop;

/// <summary>A convex shape that is cut down by straight edges. Masks and fills are cut here, so they never break a batch.</summary>
internal sealed class Polygon
{
    private const int CircleSides = 64;
    /// <summary>
    /// A cut adds at most one corner to a convex shape. A rectangle cut by a slice and a round clip
    /// reaches at most 4 + 2 + 4 + 64 = 74.
    /// </summary>
    private const int MostCorners = CircleSides + 16;

    private static readonly Vector2[] CircleNormals =
        [.. Enumerable.Range(0, CircleSides).Select(side => Direction((float)side / CircleSides))];

    private Vector2[] corners = new Vector2[MostCorners];
    private Vector2[] spare = new Vector2[MostCorners];
    private int count;

    public ReadOnlySpan<Vector2> Corners => corners.AsSpan(0, count);

    public void SetRectangle(Vector2 min, Vector2 max)
    {
        (corners[0], corners[1], corners[2], corners[3]) = (min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y));
        count = 4;
    }

    public void Transform(in Matrix3x2 matrix)
    {
        for (var i = 0; i < count; i++)
        {
            corners[i] = Vector2.Transform(corners[i], matrix);
        }
    }

    /// <summary>Keeps a slice of at most half a turn about a centre.</summary>
    public void KeepSlice(Vector2 centre, float from, float to)
    {
        // The normals point out of the slice, a quarter turn beyond its edges. From 0 to 0.25 they
        // are (-1, 0) and (0, -1), which keeps what has both x and y above the centre's.
        var (before, after) = (Direction(from - 0.25f), Direction(to + 0.25f));
        Cut(before, Vector2.Dot(before, centre));
        Cut(after, Vector2.Dot(after, centre));
    }

    public void Keep(in Clip clip)
    {
        Cut(Vector2.UnitX, clip.Max.X);
        Cut(Vector2.UnitY, clip.Max.Y);
        // Negating both normal and limit turns "at most" into "at least".
        Cut(-Vector2.UnitX, -clip.Min.X);
        Cut(-Vector2.UnitY, -clip.Min.Y);
        if (clip.Radius > 0)
        {
            foreach (var normal in CircleNormals)
            {
                // Each side touches the circle from outside, so the shape kept overshoots the
                // radius by about 0.12 percent at most.
                Cut(normal, Vector2.Dot(normal, clip.Centre) + clip.Radius);
            }
        }
    }

    private static Vector2 Direction(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));

    /// <summary>Takes away all that lies further along a normal than the limit.</summary>
    private void Cut(Vector2 normal, float limit)
    {
        var kept = 0;
        // A pass can write two corners, so it starts only while two places are free.
        for (int i = 0, previous = count - 1; i < count && kept < MostCorners - 1; previous = i++)
        {
            float from = Vector2.Dot(corners[previous], normal) - limit, to = Vector2.Dot(corners[i], normal) - limit;
            if (from > 0 != to > 0)
            {
                // With distances 3 and -1 the crossing lies 3 / 4 of the way along. The signs
                // differ here, so the divisor is never zero.
                spare[kept++] = Vector2.Lerp(corners[previous], corners[i], from / (from - to));
            }

            if (to <= 0)
            {
                spare[kept++] = corners[i];
            }
        }

        (corners, spare, count) = (spare, corners, kept);
    }
}
