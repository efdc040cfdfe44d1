namespace Tovak.Scenes;

// The lairs that the night's enemies come out of.
public static partial class GameScene
{
    private const int NestCount = 5;

    /// <summary>The nests, hidden until the run places them.</summary>
    private static EnemySpawnerObject[] AddNests() =>
    [
        .. Enumerable.Range(0, NestCount).Select(slot => GameManager.GetNestID(slot) switch
        {
            UnitIds.SkullNest => AddNest("lair_skull", startIndex: 17),
            UnitIds.ThornNest => AddNest("lair_thorn", startIndex: 13),
            _ => AddNest("lair_burrow", startIndex: 9),
        }),
    ];

    /// <param name="startIndex">Its head start, which keeps a hundred gems from being had for a few blows.</param>
    private static EnemySpawnerObject AddNest(string sprite, int startIndex)
    {
        var root = new SceneObject(sprite) { Layer = Layers.Enemy, Tag = Tags.Unit };
        root.SetActive(false);
        root.Add(new CircleCollider { Radius = 0.5f });
        root.Add(new UnitColliderSize { colliderSize = 0.7f });
        var standing = Look(sprite);
        standing.Add(new Flutter { swell = new Vector2(-0.012f, 0.025f), speed = 2 });
        standing.Add(Glows.Magic(1.4f));
        root.Add(new UnitObjAnim
        {
            animDic = { [UnitAnimState.Default] = standing, [UnitAnimState.Die] = Look($"{sprite}_destroyed") },
        });
        var nest = root.Add(new EnemySpawnerObject
        {
            spawnPos = root.AddChild("spawnPos", 0.8f),
            startIndex = startIndex,
            dieSoundName = Nodes.Sounds + "nest_die",
        });
        nest.Setting();
        return nest;

        SceneObject Look(string name) => root.AddChild(name).Add(new SpriteRenderer { Sprite = Sprite.Find(name) }).Object;
    }
}
