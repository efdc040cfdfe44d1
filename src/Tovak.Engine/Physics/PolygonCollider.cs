/*
 * Carries local corners into the world by a matrix and wraps them in a Shape with their mean as
 * centre, which Shape.Reaches relies on to lie inside.
 */
namespace Tovak.Engine;

/// <summary>A convex polygon of at most eight corners, in either winding.</summary>
public sealed class PolygonCollider(params Vector2[] corners) : Collider
{
    /// <summary>
    /// Shared by every Shape returned here: the next ShapeAt overwrites the corners of earlier
    /// ones.
    /// </summary>
    private readonly Vector2[] worldCorners = new Vector2[corners.Length];

    /// <summary>The corners of a rectangle.</summary>
    public static Vector2[] Box(Rect box) => [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];

    private protected override Shape ShapeAt(Matrix3x2 matrix)
    {
        var center = Vector2.Zero;
        for (var i = 0; i < corners.Length; i++)
        {
            worldCorners[i] = Vector2.Transform(corners[i], matrix);
            center += worldCorners[i] / corners.Length;
        }

        // The farthest corner sets the radius, so an unscaled 2 by 4 box gets √5, about 2.24.
        var reach = 0f;
        foreach (var corner in worldCorners)
        {
            reach = MathF.Max(reach, Vector2.Distance(center, corner));
        }

        return new Shape(center, reach, worldCorners);
    }
}
