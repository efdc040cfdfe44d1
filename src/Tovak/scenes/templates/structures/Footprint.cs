namespace Tovak.Scenes;

/// <summary>A block of tiles that a structure covers, counted from its main tile along x (up-right) and y (up-left).</summary>
public sealed record Footprint(int Columns, int Rows)
{
    /// <summary>Half a tile's width and height, in world units.</summary>
    public static Vector2 Step { get; } = new(0.4f, 0.28f);

    public static Footprint Single { get; } = new(1, 1);

    public static Footprint Long { get; } = new(2, 1);

    public static Footprint Large { get; } = new(2, 2);

    /// <summary>The radius that reach is measured by: enough for an enemy at any corner to strike it.</summary>
    public float Reach => 0.5f + 0.2f * (Columns + Rows - 2);

    /// <summary>The main tile first; the far corner is the one that the middle lies halfway to.</summary>
    public OrderedDictionary<PossibleInfo, bool> Tiles() => new(
        from y in Enumerable.Range(0, Rows)
        from x in Enumerable.Range(0, Columns)
        select KeyValuePair.Create(new PossibleInfo(x, y), x == Columns - 1 && y == Rows - 1));

    /// <summary>The corners round the middle: of a share of the block, or of all of it and a margin in world units.</summary>
    public Vector2[] Outline(float share = 1, float margin = 0)
    {
        var marginInTiles = margin * Step.Length() / (2 * Step.X * Step.Y);
        var alongX = Step * (Columns * share / 2 + marginInTiles);
        var alongY = Step with { X = -Step.X } * (Rows * share / 2 + marginInTiles);
        return [-alongX - alongY, alongX - alongY, alongX + alongY, alongY - alongX];
    }
}
