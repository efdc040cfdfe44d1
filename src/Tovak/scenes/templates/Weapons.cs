/*
 * Makes two layers of template for each weapon: Of gives the item's own, found under the path in
 * its table row, and Held gives the picture that goes in the hand, which the weapon object refers
 * to as weaponPrefab. Melee, Bow, Gun and Launcher differ in the weapon object they create and in
 * whether the held part carries a projectile, a flash, both or neither. Reading All runs these
 * methods again, and each id needs its row in DataTable.Item by then.
 */
namespace Tovak.Scenes;

/// <summary>Templates of every weapon and gathering tool, each under its item row's path.</summary>
public static class Weapons
{
    /// <summary>Degrees forward at which a picture that points up is carried.</summary>
    private const float MeleeCarry = 35;

    /// <summary>Degrees below level at which a picture that aims left is carried.</summary>
    private const float RangedCarry = 28;

    /// <summary>A bow is held this far beyond the hand, or the head would hide most of it.</summary>
    private const float BowReach = 0.08f;

#pragma warning disable format
    public static IEnumerable<Template> All =>
    [
        .. Melee([50001, 50008, 50017, 50018, 50006, 50007],    "hit_club_1", "hit_club_2"),
        .. Melee([50025, 50022, 50011],                         "hit_blade_1", "hit_blade_2"),
        .. Melee([50023, 50024],                                "hit_metal_1", "hit_metal_2"),
        .. Melee([50021],                                       "hit_pan"),
        .. Melee([ItemIds.Sickle,  80001, 80002, 80003, 80004], "pick_grass_1", "pick_grass_2"),
        .. Melee([ItemIds.Axe,     80101, 80102, 80103, 80104], "pick_wood_axe", "pick_wood_chop"),
        .. Melee([ItemIds.Pickaxe, 80201, 80202, 80203, 80204], "pick_stone_1", "pick_stone_2"),
        Bow(50005, "shot_stone", speed: 8, "shot_sling",   "impact_stone"),
        Bow(50010, "shot_arrow", speed: 9, "shot_bow",     "impact_arrow"),
        Bow(50020, "shot_arrow", speed: 9, "shot_longbow", "impact_arrow"),
        Gun(50016, "shot_pistol"),
        Gun(50026, "shot_rifle"),
        Launcher(50027),
    ];
#pragma warning restore format

    /// <summary>The full names of clips of the world.</summary>
    public static string[] Sounds(params string[] names) => [.. names.Select(Sound)];

    private static string Sound(string name) => $"tovak_sound_ingame_{name}";

    /// <summary>
    /// The ids of one call share its sounds, but each has a held template of its own, built from
    /// its id.
    /// </summary>
    private static IEnumerable<Template> Melee(int[] ids, params string[] sounds) =>
        ids.Select(id => Of(id, () => new WeaponObject { weaponPrefab = Held(id, MeleeCarry), soundName = Sounds(sounds) }));

    /// <summary>
    /// The sounds sit on the shot, not on the weapon as in Melee and Gun. Shot and held templates
    /// are made once, outside the lambda, so weapons built from this template share them.
    /// </summary>
    private static Template Bow(int id, string sprite, float speed, string shootSound, string bombSound)
    {
        var shot = Shots.Of(sprite, () => new() { speed = speed, shootSound = Sound(shootSound), bombSound = Sound(bombSound) });
        var held = Held(id, RangedCarry, shot, reach: BowReach);
        return Of(id, () => new LongWeaponObject { weaponPrefab = held, isLong = true, isProjectile = true });
    }

    /// <summary>
    /// No projectile is passed: a gun shows only a flash at its muzzle.
    /// </summary>
    private static Template Gun(int id, string sound) => Of(id, () => new LongWeaponObject
    {
        weaponPrefab = Held(id, RangedCarry, flash: Effects.GunFlash),
        soundName = Sounds(sound),
        isLong = true,
        isReaction = true,
    });

    private static Template Launcher(int id) => Of(id, () => new RocketObject
    {
        weaponPrefab = Held(id, RangedCarry, Shots.Of("shot_rocket", Rocket), Effects.GunFlash),
        isLong = true,
        isReaction = true,
        isProjectile = true,
    });

    /// <summary>
    /// Being a ProjectileSplashObject with no bombEffect set here, it is given Effects.Explosion by
    /// Shots.Of, where stones and arrows get Effects.Hit.
    /// </summary>
    private static ProjectileSplashObject Rocket() =>
        new() { speed = 6, range = 0.8f, shootEffect = Effects.Muzzle, shootSound = Sound("shot_rocket"), bombSound = Sound("explosion_big") };

    private static Template Of(int id, Func<WeaponObject> weapon) => new(DataTable.Item[id].ItemPrefabPath, root => root.Add(weapon()));

    private static Template Held(int id, float carry, Template? projectile = null, Template? flash = null, float reach = 0) =>
        new($"held_{id}", root =>
        {
            // The template's name doubles as the sprite's, so id 50005 needs a picture called
            // "held_50005".
            var sprite = Sprite.Find(root.Name);
            // Pictures aim left, so a negative x moves them away from the hand. The muzzle is a
            // child of the picture and shifts with it: by 0.08 for a bow, by nothing for the rest.
            var picture = root.AddChild("picture", -reach);
            picture.Add(new SpriteRenderer { Sprite = sprite, Order = Figure.OrderStep });

            // A missing sprite, or one without a "muzzle" part, puts the muzzle at the picture's
            // origin.
            var mouth = sprite?.Part("muzzle")?.Joint ?? Vector2.Zero;
            var muzzle = picture.AddChild("muzzle", mouth.X, mouth.Y);
            muzzle.LocalScale = new Vector2(-1, 1);

            root.LocalRotation = carry;
            root.Add(new WeaponInfoObject
            {
                sortingGroup = root.Add<SortingGroup>(),
                SpawnTrans = muzzle,
                projectileObject = projectile,
                flashEffect = flash,
            });
        });
}
