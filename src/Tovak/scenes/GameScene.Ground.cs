/*
 * Lays the island's ground as layers of strewn sprites, then puts the camp's bare patch in the
 * middle and a shore on each of the four sides. IslandRadius sizes both the grass and the shores,
 * so they keep meeting when it changes. GroundOrder decides what covers what, whatever the order
 * of creation, and the map's decorations use it too.
 */
namespace Tovak.Scenes;

// The island itself: its grass, the camp's bare patch, and the shore with the wall that keeps everyone out of the sea.
public static partial class GameScene
{
    /// <summary>
    /// Half the side of a square, not a circle's radius: the grass covers 90 by 90, and each shore
    /// lies 45 from the centre.
    /// </summary>
    private const float IslandRadius = 45;

    private static readonly Color Grass = Color.FromHex(0x9cc462);

    /// <summary>Drawing orders below the world's 0, from the bottom up.</summary>
    private enum GroundOrder
    {
        /// <summary>
        /// The members count up from here to Decorations at -4. One more than three additions would
        /// bring the last past -1 and up to the world's 0.
        /// </summary>
        DarkGrass = -10,
        LightGrass,
        Tufts,
        Flowers,
        Dirt,
        Shore,
        Decorations,
    }

    public static void AddGround()
    {
        var ground = new SceneObject("Ground");
        ground.Add(Strewn("grass_dark", GroundOrder.DarkGrass, spacing: 3, density: 0.6f));
        ground.Add(Strewn("grass_light", GroundOrder.LightGrass, spacing: 3, density: 0.6f));
        ground.Add(Strewn("grass_tuft", GroundOrder.Tufts, spacing: 1, density: 0.75f)).sway = 0.16f;
        ground.Add(Strewn("grass_flower", GroundOrder.Flowers, spacing: 1.4f, density: 0.5f));
        AddClearing(ground.AddChild("clearing"));
        for (var side = 0; side < 4; side++)
        {
            AddShore(ground.AddChild("shore"), degrees: 90 * side);
        }
    }

    /// <summary>
    /// Needs three pictures for each name, numbered 1 to 3, as in grass_dark_1.
    /// </summary>
    private static Meadow Strewn(string sprite, GroundOrder order, float spacing, float density) => new()
    {
        sprites = [.. Enumerable.Range(1, 3).Select(number => Sprite.Find($"{sprite}_{number}")!)],
        area = Rect.Around(Vector2.Zero, new Vector2(2 * IslandRadius)),
        spacing = spacing,
        density = density,
        Order = (int)order,
    };

    /// <summary>Nothing grows on the camp's patch: to the generator it looks taken.</summary>
    private static void AddClearing(SceneObject clearing)
    {
        clearing.Add(new SpriteRenderer { Sprite = Sprite.Find("camp_dirt"), Order = (int)GroundOrder.Dirt });
        // Eight corners on an oval: corner 0 is (2.1, 0), corner 1 about (1.48, 1.13), corner 2
        // (0, 1.6).
        Vector2[] outline = [.. Enumerable.Range(0, 8).Select(corner => Maths.Direction(45 * corner) * new Vector2(2.1f, 1.6f))];
        // Spawn points lie on MapObjectSpawner and decorations on MapObject, so the outline is
        // needed on both layers.
        foreach (var layer in (int[])[Layers.MapObjectSpawner, Layers.MapObject])
        {
            new SceneObject("outline", clearing) { Layer = layer }.Add(new PolygonCollider(outline) { IsTrigger = true });
        }
    }

    private static void AddShore(SceneObject side, float degrees)
    {
        side.Layer = Layers.Wall;
        side.LocalRotation = degrees;
        // Turned so that local up points out to sea: 0 degrees puts the side at (0, 45), 90
        // degrees at (-45, 0).
        side.LocalPosition = (Maths.Direction(degrees + 90) * IslandRadius).WithZ(0);
        // Two units longer than the island at both ends and two deep, so neighbouring walls
        // overlap at the corners and leave no gap.
        var wall = new Rect(new Vector2(-IslandRadius - 2, -0.02f), new Vector2(IslandRadius + 2, 2));
        side.Add(new PolygonCollider(PolygonCollider.Box(wall)));
        side.Add(new Shore
        {
            edge = Sprite.Find("shore_edge")!,
            corner = Sprite.Find("shore_corner")!,
            sea = Sprite.Find("sea_tile")!,
            wave = Sprite.Find("sea_wave")!,
            length = 2 * IslandRadius,
            Order = (int)GroundOrder.Shore,
        });
    }
}
