namespace Tovak.Engine;

/// <summary>A circle in the world or, with corners, the convex polygon that lies inside that circle.</summary>
internal readonly record struct Shape(Vector2 Center, float Radius, Vector2[]? Corners = null)
{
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

    private static bool Reaches(Vector2 center, float radius, Vector2 middle, Vector2[] polygon)
    {
        // A convex polygon holds the mean of its corners, so a circle round that point reaches it. Kept well inside the radius, so that
        // rounding can never make this answer differ from the edge by edge one below.
        if (Vector2.DistanceSquared(center, middle) <= radius * radius * 0.98f)
        {
            return true;
        }

        var (isLeftOfOne, isRightOfOne) = (false, false);
        var start = polygon[^1];
        foreach (var end in polygon)
        {
            var (edge, toCenter) = (end - start, center - start);
            var nearest = edge * Maths.Clamp01(Vector2.Dot(toCenter, edge) / edge.LengthSquared());
            if (Vector2.DistanceSquared(toCenter, nearest) <= radius * radius)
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
