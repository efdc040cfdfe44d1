namespace Tovak.Engine;

/// <summary>A circle in the world or, with corners, the convex polygon that lies inside that circle.</summary>
internal readonly record struct Shape(Vector2 Center, float Radius, Vector2[]? Corners = null)
{
    /// <summary>Within this share of a circle's squared radius, a polygon's middle proves that the two overlap.</summary>
    private const float MiddleReach = 0.98f;

    public Rect Bounds => Corners == null
        ? Rect.Around(Center, new Vector2(2 * Radius))
        : new Rect(Corners.Aggregate(Vector2.Min), Corners.Aggregate(Vector2.Max));

    public bool Overlaps(in Shape other)
    {
        var reach = Radius + other.Radius;
        return Vector2.DistanceSquared(Center, other.Center) <= reach * reach && (Corners, other.Corners) switch
        {
            (null, null) => true,
            (null, { } polygon) => Reaches(Center, Radius, other.Center, polygon),
            ({ } polygon, null) => Reaches(other.Center, other.Radius, Center, polygon),
            ({ } mine, { } theirs) => !HasSeparatingEdge(mine, Center, theirs) && !HasSeparatingEdge(theirs, other.Center, mine),
        };
    }

    /// <summary>
    /// How far, up to a limit, this circle may move before it could meet or leave another shape: as far as its rim is from the other's
    /// circle, or, for a polygon within reach, from the polygon's nearest edge.
    /// </summary>
    public float Leeway(in Shape other, float limit)
    {
        var reach = Radius + other.Radius;
        var distanceSquared = Vector2.DistanceSquared(Center, other.Center);
        if (distanceSquared >= (reach + limit) * (reach + limit))
        {
            return limit;
        }

        var distance = MathF.Sqrt(distanceSquared);
        var leeway = other.Corners == null || distance > reach ? MathF.Abs(distance - reach) : MathF.Abs(Distance(Center, other.Corners) - Radius);
        return MathF.Min(leeway, limit);
    }

    private static bool Reaches(Vector2 center, float radius, Vector2 middle, Vector2[] polygon)
    {
        // A convex polygon holds the mean of its corners, so a circle round that point reaches it. Kept well inside the radius, so that
        // rounding can never make this answer differ from the edge by edge one below.
        if (Vector2.DistanceSquared(center, middle) <= radius * radius * MiddleReach)
        {
            return true;
        }

        var (isLeftOfOne, isRightOfOne) = (false, false);
        var start = polygon[^1];
        foreach (var end in polygon)
        {
            var (edge, toCenter) = (end - start, center - start);
            if (Vector2.DistanceSquared(toCenter, NearestAlong(edge, toCenter)) <= radius * radius)
            {
                return true;
            }

            isLeftOfOne |= Side(edge, toCenter) > 0;
            isRightOfOne |= Side(edge, toCenter) < 0;
            start = end;
        }

        // A point inside lies on the same side of every edge.
        return isLeftOfOne != isRightOfOne;
    }

    /// <summary>From a point to a polygon's nearest edge.</summary>
    private static float Distance(Vector2 point, Vector2[] polygon)
    {
        var (nearest, start) = (float.MaxValue, polygon[^1]);
        foreach (var end in polygon)
        {
            var (edge, toPoint) = (end - start, point - start);
            nearest = MathF.Min(nearest, Vector2.Distance(toPoint, NearestAlong(edge, toPoint)));
            start = end;
        }

        return nearest;
    }

    /// <summary>The point of an edge nearest to another point, both measured from the edge's start.</summary>
    internal static Vector2 NearestAlong(Vector2 edge, Vector2 point) => edge * Maths.Clamp01(Vector2.Dot(point, edge) / edge.LengthSquared());

    private static bool HasSeparatingEdge(Vector2[] polygon, Vector2 inside, Vector2[] other)
    {
        var start = polygon[^1];
        foreach (var end in polygon)
        {
            var inward = Side(end - start, inside - start);
            var separates = true;
            foreach (var corner in other)
            {
                separates &= Side(end - start, corner - start) * inward < 0;
            }

            if (separates)
            {
                return true;
            }

            start = end;
        }

        return false;
    }

    private static float Side(Vector2 edge, Vector2 point) => edge.X * point.Y - edge.Y * point.X;
}
