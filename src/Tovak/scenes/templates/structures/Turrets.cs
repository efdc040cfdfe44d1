/*
 * Turns each row of Kinds into a turret template. Turret builds the tower, wreck, head and light,
 * then adds the animation, aim, attack range and sensor, and last the TurretObject that ties head
 * and tower together. Aim reads the muzzle points from the head's sprites, and Kind.Shot supplies
 * the projectile with its sounds. A repeater differs in two components, its aim and its attack
 * range, and both are chosen by the same IsRepeater flag.
 */
namespace Tovak.Scenes;

/// <summary>The nine turrets.</summary>
public static class Turrets
{
    /// <summary>
    /// Shared start of the firing and impact names: the stone turret gets
    /// tovak_sound_ingame_turret_stone and tovak_sound_ingame_impact_stone.
    /// </summary>
    private const string Sound = "tovak_sound_ingame_";
    /// <summary>
    /// Pictures are numbered 0 to 4, so entries of HeadOfMarker must stay in that range.
    /// </summary>
    private const int HeadPictures = 5;
    private const float SplashRadius = 0.6f;

    /// <summary>Short enough for the head to stay on its tower.</summary>
    private const float Recoil = 0.07f;

    /// <summary>The head's picture that each muzzle marker is read from.</summary>
    private static readonly int[] HeadOfMarker = [4, 3, 0, 1, 2];

#pragma warning disable format
    /// <summary>
    /// Each id must exist in DataTable.Craft, which gives the template its path. The picture
    /// completes sprite names such as turret_stone_base, turret_stone_rubble and
    /// turret_stone_head_0.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        //  id     picture            shot          firing      impact
        new(20001, "stone",           "stone",      "stone",    "impact_stone"),
        new(20002, "basalt",          "stone",      "basalt",   "impact_stone"),
        new(20102, "basalt_cut",      "bomb",       "mortar",   "explosion_small", IsSplash: true),
        new(20003, "marble",          "bolt",       "marble",   "impact_bullet"),
        new(20103, "marble_polished", "cannonball", "cannon",   "impact_bullet"),
        new(20006, "obsidian",        "shard",      "repeater", "impact_bullet",   IsRepeater: true),
        new(20106, "obsidian_banded", "bomb",       "howitzer", "explosion_small", IsSplash: true),
        new(20008, "iron",            "bullet",     "iron",     "impact_bullet",   IsRepeater: true),
        new(20108, "iron_refined",    "plasma",     "rail",     "impact_bullet"),
    ];
#pragma warning restore format

    /// <summary>
    /// The query is lazy, so each enumeration builds the templates again.
    /// </summary>
    public static IEnumerable<Template> All => Kinds.Select(Turret);

    private static Template Turret(Kind kind) => Structure.Defence(kind.Id, isWall: false, it =>
    {
        var name = $"turret_{kind.Picture}";
        var tower = Structure.Picture(it.Body, $"{name}_base");
        // The head hangs from the root, not the body, so hiding the body alone leaves it visible;
        // TurretObject and the aim component both receive it.
        var head = it.Root.AddChild("head").Add(new SpriteRenderer { Order = 1 });
        Structure.Picture(it.Wreck, $"{name}_rubble");
        it.Body.AddChild("light", 0, 0.3f).Add(Glows.Lamp());

        it.Root.Add(new TurretAnim { bodyArray = [it.Body], breakArray = [it.Wreck], power = Recoil });
        it.Root.Add(Aim(kind, head, [.. Enumerable.Range(0, HeadPictures).Select(index => Sprite.Find($"{name}_head_{index}"))]));
        it.Root.Add(kind.IsRepeater
            ? new TurretRepeaterAttackRange { projectile = kind.Shot }
            : new TurretLongAttackRange { projectile = kind.Shot });
        it.Root.AddSensor<UnitListener>(Layers.FightSensor, Tags.Unit);
        it.Is(new TurretObject
        {
            head = head.Object,
            towerRenderer = tower,
            wholeSprite = tower.Sprite,
            damagedSprite = Sprite.Find($"{name}_damaged"),
        });
    });

    private static TurretLookDir Aim(Kind kind, SpriteRenderer head, Sprite?[] pictures)
    {
        // Position in the result is the marker and the value read is the picture: marker 0 takes
        // its muzzle from picture 4, marker 2 from picture 0.
        var muzzles = Array.ConvertAll(HeadOfMarker, picture => Point(picture, "muzzle"));
        if (!kind.IsRepeater)
        {
            return new TurretLookDir { turrectRenderer = head, turretSpriteArray = pictures, shootPosArray = muzzles };
        }

        // Indexed by marker, then by barrel from 0, although the sprite's parts count from
        // muzzle_1.
        var barrels = Array.ConvertAll(HeadOfMarker, picture =>
            Enumerable.Range(1, TurretRepeaterLookDir.Barrels).Select(barrel => Point(picture, $"muzzle_{barrel}")).ToArray());
        return new TurretRepeaterLookDir
        {
            turrectRenderer = head,
            turretSpriteArray = pictures,
            shootPosArray = muzzles,
            shootPosList = barrels,
        };

        // A missing picture or marker gives the zero point instead of an error.
        Vector2 Point(int picture, string name) => pictures[picture]?.Part(name)?.Joint ?? Vector2.Zero;
    }

    private sealed record Kind(
        int Id, string Picture, string ShotPicture, string Firing, string Impact, bool IsSplash = false, bool IsRepeater = false)
    {
        /// <summary>
        /// Kinds may share a shot picture and still differ in sound: 20001 and 20002 both name
        /// shot_stone, but fire with stone and basalt.
        /// </summary>
        public Template Shot => Shots.Of($"shot_{ShotPicture}", () =>
        {
            var shot = IsSplash ? new ProjectileSplashObject { range = SplashRadius } : new ProjectileObject();
            (shot.shootSound, shot.bombSound, shot.shootEffect) = ($"{Sound}turret_{Firing}", Sound + Impact, Effects.Muzzle);
            return shot;
        });
    }
}
