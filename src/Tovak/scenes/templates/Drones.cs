namespace Tovak.Scenes;

/// <summary>Templates of the drones. Each has its own place round the player's head.</summary>
public static class Drones
{
    private const float Scale = 0.72f;

#pragma warning disable format
    /// <summary>By unit id: the sprite, and where it hovers, measured from the player's feet.</summary>
    public static IReadOnlyDictionary<int, (string Sprite, Vector2 Place)> Looks { get; } = new Dictionary<int, (string, Vector2)>
    {
        [UnitIds.HealthDrone]      = ("drone_health",   new(-0.42f, 0.95f)),
        [UnitIds.PowerDrone]       = ("drone_attack",   new( 0.44f, 0.95f)),
        [UnitIds.GatheringDrone]   = ("drone_gather",   new(-0.45f, 0.55f)),
        [UnitIds.SpeedDrone]       = ("drone_speed",    new( 0.52f, 0.55f)),
        [UnitIds.TotalHealthDrone] = ("drone_vitality", new( 0,     1.15f)),
    };
#pragma warning restore format

    public static IEnumerable<Template> All =>
    [
        Drone(UnitIds.PowerDrone, (fly, front, back) =>
            new AttackDamageDroneObject { followAnim = fly, frontBody = front, backBody = back }),
        Drone(UnitIds.HealthDrone, (fly, front, back) => new HPUpDroneObject { followAnim = fly, frontBody = front, backBody = back }),
        Drone(UnitIds.SpeedDrone, (fly, front, back) => new MoveSpeedDroneObject { followAnim = fly, frontBody = front, backBody = back }),
        Drone(UnitIds.GatheringDrone, (fly, front, back) =>
            new PickingDroneObject { followAnim = fly, frontBody = front, backBody = back }),
        Drone(UnitIds.TotalHealthDrone, (fly, front, back) =>
            new HPLowDroneObject { followAnim = fly, frontBody = front, backBody = back }),
    ];

    /// <summary>A drone that only hovers in its place round a point.</summary>
    public static SceneObject Hovering(SceneObject parent, int id)
    {
        var (sprite, place) = Looks[id];
        var root = parent.AddChild(sprite, place.X * 1.15f, place.Y - 0.2f);
        AddFlight(root);
        AddHull(root, sprite);
        return root;
    }

    private static Template Drone(int id, Func<MyDefaultAnim, SceneObject, SceneObject, DroneObject> kind) =>
        new(DataTable.Unit[id].UnitPrefabPath, root =>
        {
            var (sprite, place) = Looks[id];
            var hover = AddFlight(root);
            (hover.width, hover.height, hover.followSpeed, hover.isTime) = (place.X, place.Y, 0.07f, false);

            // A drone looks the same from behind.
            root.Add(kind(hover, AddHull(root, sprite), AddHull(root, sprite)));
        });

    private static MyDefaultAnim AddFlight(SceneObject root)
    {
        root.LocalScale = new Vector2(Scale);
        root.Add(new SortingGroup { Order = 1 });
        return root.Add(new MyDefaultAnim { speed = new Vector2(0.13f, 0.21f), dis = new Vector2(0.05f, 0.04f) });
    }

    private static SceneObject AddHull(SceneObject root, string sprite)
    {
        var hull = root.AddLayered(sprite);

        // The rotor is seen edge on, so it spins by narrowing and widening.
        hull.Find("rotor")!.ScaleTo(new Vector2(-1, 1), 0.11f).Ease(Curve.InOutSine).Yoyo();
        return hull;
    }
}
