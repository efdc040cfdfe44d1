namespace Tovak.Engine;

/// <summary>
/// A solid's outline, placed from the point that carries it: a circle, or a convex polygon inside that circle that keeps the outward
/// normal of each edge. Solids never turn, so the normals hold for as long as the outline does.
/// </summary>
internal struct SolidForm
{
    public Vector2 Center;
    public float Radius;
    public Vector2[]? Corners;

    /// <summary>The normal of the edge from each corner to the next.</summary>
    public Vector2[]? Normals;

    /// <summary>The upright box around the form, carried to a place.</summary>
    public readonly Rect BoundsAt(Vector2 at)
    {
        if (Corners == null)
        {
            return new Rect(at + Center - new Vector2(Radius), at + Center + new Vector2(Radius));
        }

        var (min, max) = (Corners[0], Corners[0]);
        foreach (var corner in Corners)
        {
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        return new Rect(at + min, at + max);
    }

    /// <summary>Takes the outline of a measured shape, placed from an origin, into the arrays it already has when it can.</summary>
    public void Take(in Shape shape, Vector2 origin)
    {
        (Center, Radius) = (shape.Center - origin, shape.Radius);
        if (shape.Corners is not { } corners)
        {
            (Corners, Normals) = (null, null);
            return;
        }

        if (Corners?.Length != corners.Length)
        {
            (Corners, Normals) = (new Vector2[corners.Length], new Vector2[corners.Length]);
        }

        var twiceArea = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            Corners[i] = corners[i] - origin;
            twiceArea += Cross(corners[i] - shape.Center, corners[(i + 1) % corners.Length] - shape.Center);
        }

        // Anticlockwise corners have their outside on the right of each edge.
        var outward = twiceArea >= 0 ? 1 : -1;
        for (var i = 0; i < corners.Length; i++)
        {
            var edge = corners[(i + 1) % corners.Length] - corners[i];
            Normals![i] = new Vector2(edge.Y, -edge.X).Normalized * outward;
        }
    }

    /// <summary>
    /// How far apart this form and another stand, each carried to its place: negative where they overlap. The normal points from this
    /// one toward the other: the way the other must go to get clear.
    /// </summary>
    public readonly float Gap(Vector2 at, in SolidForm other, Vector2 otherAt, out Vector2 normal)
    {
        switch (Corners, other.Corners)
        {
            case (null, null):
                return Between(at + Center, otherAt + other.Center, Radius + other.Radius, out normal);
            case (null, _):
                var gap = other.Reach(otherAt, at + Center, Radius, out normal);
                normal = -normal;
                return gap;
            case (_, null):
                return Reach(at, otherAt + other.Center, other.Radius, out normal);
            default:
                normal = Vector2.Zero;
                var widest = float.MinValue;
                Separate(at, other, otherAt, 1, ref widest, ref normal);
                other.Separate(otherAt, this, at, -1, ref widest, ref normal);
                return widest;
        }
    }

    /// <summary>How far apart two circles stand, given their centres and the sum of their radii.</summary>
    public static float Between(Vector2 center, Vector2 otherCenter, float reach, out Vector2 normal)
    {
        var between = otherCenter - center;
        var length = between.Length();

        // Circles with one centre part along x.
        normal = length > 1e-6f ? between / length : Vector2.UnitX;
        return length - reach;
    }

    private static float Cross(Vector2 one, Vector2 other) => one.X * other.Y - one.Y * other.X;

    /// <summary>How far a circle stands from this polygon; the normal points out of the polygon toward the circle.</summary>
    private readonly float Reach(Vector2 at, Vector2 center, float radius, out Vector2 normal)
    {
        var (corners, normals) = (Corners!, Normals!);
        var (deepest, face) = (float.MinValue, Vector2.Zero);
        var (nearest, nearestPoint) = (float.MaxValue, Vector2.Zero);
        for (var i = 0; i < corners.Length; i++)
        {
            var start = at + corners[i];
            var side = Vector2.Dot(center - start, normals[i]);
            if (side > deepest)
            {
                (deepest, face) = (side, normals[i]);
            }

            // The nearest point of a convex polygon lies on an edge that faces the circle's centre.
            if (side > 0)
            {
                var edge = at + corners[i + 1 < corners.Length ? i + 1 : 0] - start;
                var point = start + Shape.NearestAlong(edge, center - start);
                if (Vector2.DistanceSquared(center, point) is var distance && distance < nearest)
                {
                    (nearest, nearestPoint) = (distance, point);
                }
            }
        }

        // A centre inside leaves by the face it is nearest to.
        if (deepest <= 0)
        {
            normal = face;
            return deepest - radius;
        }

        var length = MathF.Sqrt(nearest);
        normal = length > 1e-6f ? (center - nearestPoint) / length : face;
        return length - radius;
    }

    /// <summary>Widens the gap between two polygons to the widest that one of this one's edges shows.</summary>
    private readonly void Separate(Vector2 at, in SolidForm other, Vector2 otherAt, int direction, ref float widest, ref Vector2 normal)
    {
        var (corners, normals) = (Corners!, Normals!);
        for (var i = 0; i < corners.Length; i++)
        {
            var nearest = float.MaxValue;
            foreach (var corner in other.Corners!)
            {
                nearest = MathF.Min(nearest, Vector2.Dot(otherAt + corner - (at + corners[i]), normals[i]));
            }

            if (nearest > widest)
            {
                (widest, normal) = (nearest, normals[i] * direction);
            }
        }
    }
}
