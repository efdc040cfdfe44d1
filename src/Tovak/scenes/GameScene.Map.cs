/*
 * Sets up the MapManager with its three ingredients: decorations, resources by id, and the
 * template of a spawn point. The resource table goes through small helpers that wrap a node's
 * template in a SpawnMapInfo2, while animals and carcasses bring templates of their own. Spawn
 * points and decorations are triggers on the two layers that the camp's clearing also covers, so a
 * change of layer here has to be matched there.
 */
namespace Tovak.Scenes;

// What the world is generated from.
public static partial class GameScene
{
    /// <summary>
    /// Also the Size of each resource, so a resource takes up as much room as its spawn point.
    /// </summary>
    private const float SpawnPointRadius = 0.3f;

    /// <summary>
    /// Each name needs a picture with the prefix decor_: "fern" is drawn with decor_fern.
    /// </summary>
    private static readonly string[] DecorationKinds =
        ["mushrooms", "toadstool", "fern", "daisies", "bluebells", "poppies", "pebbles", "log", "bones", "reeds", "puddle", "clover"];

    private static Template Sapling => Nodes.Tree(50101, 1, "tree_sapling", size: 1.25f);

    /// <summary>
    /// Has the look, size and id of the common sapling, but carries a tutorial key. It is not in
    /// Resources, so the generator is not given it.
    /// </summary>
    private static Template TutorialSapling => Nodes.Tree("tree_sapling", 1.25f, fall =>
        new TutorialPickingObject { PickingID = 50101, fallObject = fall, tutorialKey = TutorialKeys.MoveCenter });

    /// <summary>
    /// The resources are keyed by UniqueID, so no two rows of the table may share an id. The
    /// decorations all get the same ratio.
    /// </summary>
    private static void AddMap() => new SceneObject("MapManager").Add(new MapManager
    {
        spawnMapInfoArray = [.. DecorationKinds.Select(kind => new SpawnMapInfo { MapObjectPrefab = Decoration(kind), Ratio = 99 })],
        spawnPickingDic = new(Resources().Select(kind => KeyValuePair.Create(kind.UniqueID, kind))),
        mapObjectSpawnerPrefab = new Template("spawn point", root =>
        {
            root.Layer = Layers.MapObjectSpawner;
            root.Add(new CircleCollider { IsTrigger = true, Radius = SpawnPointRadius });
            root.Add<TestObject>();
        }),
    });

#pragma warning disable format
    private static SpawnMapInfo2[] Resources() =>
    [
        Plant(50001, 1, "plant_leafy"),              Kind(50101, 1, Sapling),        Rock(50201, 1, "rock_stone"),
        Plant(50002, 2, "plant_flax"),               Tree(50102, 2, "tree_birch"),   Rock(50202, 2, "rock_basalt"),
        Kind(51004, 3, Animals.Deer),                Tree(50104, 3, "tree_oak"),     Rock(50203, 3, "rock_marble"),
        Kind(51005, 4, Animals.Armadillo),           Tree(50105, 4, "tree_redwood"), Rock(50204, 4, "rock_obsidian"),
        Kind(51006, 5, Animals.Hog),                 Tree(50106, 5, "tree_ebony"),   Rock(50205, 5, "rock_iron"),
        Kind(50004, 6, Animals.DeerCarcass),
        Kind(50005, 6, Animals.ArmadilloCarcass),
        Kind(50006, 6, Animals.HogCarcass),
    ];
#pragma warning restore format

    /// <summary>
    /// The id and level go to both the node and its map entry, which keeps the two in step; Tree
    /// and Rock do the same.
    /// </summary>
    private static SpawnMapInfo2 Plant(int id, int level, string sprite) => Kind(id, level, Nodes.Plant(id, level, sprite));

    private static SpawnMapInfo2 Tree(int id, int level, string sprite) => Kind(id, level, Nodes.Tree(id, level, sprite));

    private static SpawnMapInfo2 Rock(int id, int level, string sprite) => Kind(id, level, Nodes.Rock(id, level, sprite));

    private static SpawnMapInfo2 Kind(int id, int level, Template template) =>
        new() { UniqueID = id, Level = level, MapObjectPrefab = [template], Size = SpawnPointRadius };

    /// <summary>
    /// The radius equals SpawnPointRadius but is a number of its own, so changing one leaves the
    /// other as it is. Being a trigger, a decoration does not stand in anyone's way.
    /// </summary>
    private static Template Decoration(string kind) => new(kind, root =>
    {
        root.Layer = Layers.MapObject;
        root.Add(new CircleCollider { IsTrigger = true, Radius = 0.3f });
        root.Add(new SpriteRenderer { Sprite = Sprite.Find($"decor_{kind}"), Order = (int)GroundOrder.Decorations });
    });
}
