/*
 * Keeps one table of enemy kinds and turns each row into a template that assembles the creature
 * and an entry for the waves. All hands each row to Build, whose callback gives a root its body,
 * sensor, movement, figure, attack, AI and unit, in that order. The attack column holds factories
 * made by Blow, Shot or ThreeHeads; Build calls them only once the figure exists, because a
 * shooter takes its muzzles from the front and back figures. Registry reads the same rows, keyed
 * by ID.
 */
namespace Tovak.Scenes;

/// <summary>The creatures of the night: their templates, each named for the path in its row, and their place in the waves.</summary>
public static class Enemies
{
    private const string Sounds = Nodes.Sounds;
    private const int FirstID = 20001;
    private const float ShotSpeed = 6;

    /// <summary>
    /// Static fields are set in the order they are written, and the rows of Kinds take these arrays
    /// as they are made. Moved below Kinds, they would still be null there. Rows share them, so a
    /// change to one array reaches several enemies.
    /// </summary>
    private static readonly string[] Light = [Sounds + "enemy_hit_1", Sounds + "enemy_hit_2"];
    private static readonly string[] Heavy = [Sounds + "enemy_hit_heavy", Sounds + "enemy_hit_2"];
    private static readonly string[] Spit = [Sounds + "enemy_shot_spit", Sounds + "impact_goo"];
    private static readonly string[] Magic = [Sounds + "enemy_shot_magic", Sounds + "enemy_shot_throw"];
    private static readonly string[] Bow = [Sounds + "enemy_shot_throw", Sounds + "impact_arrow"];
    private static readonly string[] Fire = [Sounds + "impact_fire", Sounds + "enemy_shot_spit"];

#pragma warning disable format
    /// <summary>
    /// Rows stand in the order of their first wave, not of their IDs. An ID must be unique, or
    /// ToDictionary throws in Registry, and it must also have an entry in DataTable.Unit, which
    /// supplies the template's path.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        //  id     sprite           gait                   price first chance
        new(20001, "prowler",       EnemyGaits.Imp,       new( 15,  0, 100), Blow(Light)),
        new(20002, "spitcap",       EnemyGaits.Toadstool, new( 15,  1, 100), Shot("shot_spit", Spit)),
        new(20003, "gazer",         EnemyGaits.Bat,       new( 15,  2, 100), Shot("shot_plasma", Magic)),
        new(20009, "howler",        EnemyGaits.Hound,     new( 45,  4,  50), Blow(Light)),
        new(20008, "bloater",       EnemyGaits.Slime,     new( 45,  6,  50), Shot("shot_ice", Spit)),
        new(20006, "hexer",         EnemyGaits.Shaman,    new( 45,  8,  50), Shot("shot_orb", Magic, heldIn: "arm_left")),
        new(20004, "gorer",         EnemyGaits.Bull,      new( 75, 11,  25), Blow(Heavy)),
        new(20005, "pounder",       EnemyGaits.Ape,       new( 90, 14,  25), Blow(Heavy)),
        new(20010, "stinger",       EnemyGaits.Wasp,      new(105, 17,  25), Blow(Light)),
        new(20012, "gorer_rider",   EnemyGaits.Lancer,    new(105, 20,  25), Blow(Light)),
        new(20013, "stinger_rider", EnemyGaits.Archer,    new(105, 23,  25), Shot("shot_arrow", Bow, heldIn: "arm_left")),
        new(20011, "dread_hydra",   EnemyGaits.Hydra,     new(195, 29,  10), ThreeHeads("shot_fireball", Fire), Radius: 0.22f),
        new(20007, "dread_king",    EnemyGaits.Giant,     new(240, 39,  10), Blow(Heavy), Radius: 0.22f, Reach: 0.3f),
    ];
#pragma warning restore format

    /// <summary>
    /// Select is lazy, so DataTable.Unit is read while this is enumerated, and each new pass builds
    /// new templates.
    /// </summary>
    public static IEnumerable<Template> All => Kinds.Select(Build);

    /// <summary>What the waves are drawn from.</summary>
    public static Dictionary<int, EnemyRegistInfo> Registry() => Kinds.ToDictionary(kind => kind.ID, kind => kind.InWaves);

    private static Template Build(Kind kind) => new(DataTable.Unit[kind.ID].UnitPrefabPath, root =>
    {
        // The voice number follows the ID and not the row: dread_king stands last, but 20007 -
        // 20001 + 1 gives enemy_7.
        var voice = $"{Sounds}enemy_{kind.ID - FirstID + 1}";
        root.AddBody(Layers.Enemy, Tags.Unit, kind.Radius, kind.Reach);
        root.AddSensor<UnitListener>(Layers.EnemySensor, Tags.Player, Tags.Pet, Tags.Craft);
        root.Add<UnitMovement>();
        var anim = root.AddCreature(kind.Sprite, kind.Gait);
        // The factory reads anim.front and anim.back, so the creature has to be added before its
        // attack.
        root.Add(kind.Attack(anim));
        anim.EventSetting();
        root.Add(new UnitEnemyRangeAI { traceSound = $"{voice}_notice" });
        root.Add(new EnemyUnit { dieSoundName = $"{voice}_die" }).Setting();
    });

    private static Func<UnitTestAnim, EnemyAttack> Blow(string[] sounds) => _ => new EnemyAttackRange { soundName = sounds };

    /// <param name="heldIn">The limb that carries the muzzle, where that is not the head.</param>
    private static Func<UnitTestAnim, EnemyAttack> Shot(string sprite, string[] sounds, string? heldIn = null)
    {
        // Fetched once, when the row is made, so the enemies of a row share one shot picture. The
        // component below is new for each call.
        var shot = Shots.Picture(sprite);
        return anim => new EnemyLongAttackRange
        {
            projectile = shot,
            frontProjectile = [Muzzle(anim.front)],
            backProjectile = [Muzzle(anim.back)],
            hitEffect = Effects.Hit,
            speed = ShotSpeed,
            soundName = sounds,
        };

        SceneObject Muzzle(Figure figure)
        {
            var muzzle = figure.Part("muzzle");
            if (heldIn != null)
            {
                // Hung on the limb, the muzzle moves with it as the attack is posed: the hexer's
                // orb leaves from arm_left.
                muzzle.SetParent(figure.Part(heldIn));
            }

            return muzzle;
        }
    }

    private static Func<UnitTestAnim, EnemyAttack> ThreeHeads(string sprite, string[] sounds)
    {
        var shot = Shots.Picture(sprite);
        return anim => new EnemyCustomLongAttackRange
        {
            projectile = shot,
            frontProjectile = Mouths(anim.front),
            backProjectile = Mouths(anim.back),
            hitEffect = Effects.Hit,
            speed = ShotSpeed,
            delay = 0.2f,
            soundName = sounds,
        };

        // The hydra's side necks are posed as its arms, so each gets a mouth at an offset of its
        // own. Front and back figures need separate sets, as their parts are separate objects.
        static SceneObject[] Mouths(Figure figure) =>
        [
            figure.Part("muzzle"),
            figure.Part("arm_left").AddChild("mouth", -0.4f, 0.3f),
            figure.Part("arm_right").AddChild("mouth", 0, 0.45f),
        ];
    }

    /// <param name="Radius">Of the solid body.</param>
    /// <param name="Reach">The radius that reach is measured by. A shooter must not reach further than its sensor sees.</param>
    private sealed record Kind(
        int ID, string Sprite, Gait Gait, EnemyRegistInfo InWaves, Func<UnitTestAnim, EnemyAttack> Attack,
        float Radius = 0.15f, float Reach = 0.22f);
}
