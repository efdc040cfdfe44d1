/*
 * Builds the pet templates. Pet takes an animal's path, sprite, gait, bob, call, attack and
 * optional kind, and its build step assembles them on a root. The attack is a delegate because its
 * component needs the front and back figures, which exist only once the creature has been added;
 * Melee fits that delegate, while Sweep and Shoot return one. Order matters in the build step: the
 * figures come first, then the attack and the kind that read them, then the sensor and AI that
 * depend on the kind, and Setting last.
 */
using static Tovak.Scenes.PetGaits;

namespace Tovak.Scenes;

/// <summary>Templates of the ten pets, and of three more kinds that are ready for a row of the unit table.</summary>
public static class Pets
{
    private const string Sound = "tovak_sound_ingame_";

    /// <summary>How far a flier bobs. A walker keeps to the ground.</summary>
    private const float Hover = 0.1f;

    private static readonly string[] Pecks = [Sound + "pet_peck_1", Sound + "pet_peck_2"];

    /// <summary>
    /// Both halves hang on the root before the effect is added, since they are worked out as its
    /// arguments.
    /// </summary>
    private static readonly Template Eggshell = new("eggshell", root =>
        root.Add(new EggEffectObject { leftEgg = ShellHalf(root, 1), rightEgg = ShellHalf(root, -1) }));

    private static readonly Template Dart = Shots.Of("shot_feather", () =>
        new ProjectileObject { shootSound = Sound + "pet_shot_dart", bombSound = Sound + "impact_arrow" });

    private static readonly Template Egg = Shots.Of("shot_egg", () =>
        new EggProjectileObject { eggPrefab = Eggshell, shootSound = Sound + "pet_shot_dart", bombSound = Sound + "impact_egg" });

    private static readonly Template Fireball = Shots.Of("shot_fireball", () =>
        new ProjectileObject { shootSound = Sound + "pet_shot_fire", bombSound = Sound + "impact_fire", bombEffect = Effects.Scorch });

    private delegate UnitAttackAnim Attack(Figure front, Figure back);

#pragma warning disable format
    /// <summary>
    /// These three carry literal paths and so need no row in the unit table. They are initialised
    /// once, so each read of All hands out the same three templates, while the other ten are made
    /// anew.
    /// </summary>
    public static Template Snake { get; }    = Pet("Character/pet_snake_object",    "snake",         Slithering, 0, "snake", Melee<SnakeBite>, _ => new SnakeObject());
    public static Template Gatherer { get; } = Pet("Character/pet_squirrel_object", "squirrel",      Hopping,    0, null,    Peck, _ => new PickingPetObject());
    public static Template Carrier { get; }  = Pet("Character/pet_tortoise_object", "pack_tortoise", Plodding,   0, null,    Peck, _ => new InventoryPetObject());

    /// <summary>
    /// PathOf looks up the unit table while the list is built, so the ten ids need their rows by
    /// then. The call is named apart from the sprite, which lets both dragons share "dragon".
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        Pet(PathOf(UnitIds.Parrot),      "parrot",       Fluttering, Hover, "parrot",      Peck),
        Pet(PathOf(UnitIds.Toucan),      "toucan",       Gait.Flier, Hover, "tuccan",      Peck),
        Pet(PathOf(UnitIds.Pelican),     "pelican",      Waddling,   0,     "pelican",     Peck),
        Pet(PathOf(UnitIds.Sparrow),     "sparrow",      Fluttering, Hover, "sparrow",     Sweep(Effects.Feathers, Pecks)),
        Pet(PathOf(UnitIds.Owl),         "owl",          Soaring,    Hover, "owl",         Sweep(Effects.Feathers, Pecks)),
        Pet(PathOf(UnitIds.Eagle),       "eagle",        Soaring,    Hover, "eagle",       Sweep(Effects.Feathers, Pecks)),
        Pet(PathOf(UnitIds.Hummingbird), "hummingbird",  Humming,    Hover, "hummingbird", Shoot(Dart)),
        Pet(PathOf(UnitIds.Chicken),     "chicken",      Strutting,  0,     "chicken",     Shoot(Egg), _ => new EggPetObject()),
        Pet(PathOf(UnitIds.Dragon),      "baby_dragon",  Dragon,     Hover, "dragon",      Shoot(Fireball)),
        Pet(PathOf(UnitIds.TotemDragon), "totem_dragon", Totem,      Hover, "dragon",      Sweep(Effects.FireBreath, [Sound + "pet_shot_fire"]), Burning),
        Snake, Gatherer, Carrier,
    ];
#pragma warning restore format

    /// <summary>
    /// A property, not a field: Gatherer and Carrier read it while the static members are
    /// initialised in the order of the text, and a field declared down here would still be null at
    /// that point.
    /// </summary>
    private static Attack Peck => Melee<UnitAttackAnimRange>;

    private static string PathOf(int id) => DataTable.Unit[id].UnitPrefabPath;

    /// <summary>
    /// The figures go unused; they are taken only so that the method fits Attack.
    /// </summary>
    private static UnitAttackAnim Melee<T>(Figure front, Figure back) where T : UnitAttackAnim, new() => new T { soundName = Pecks };

    /// <summary>A blow that also strikes whatever stands close to its target.</summary>
    private static Attack Sweep(Template effect, string[] sounds) => (front, back) => new UnitSplashAttackRage
    {
        hitEffect = effect,
        frontEffectPos = front.Object.AddChild("blow", -0.45f, 0.25f),
        backEffectPos = back.Object.AddChild("blow", -0.45f, 0.45f),
        splashAttackRange = 0.3f,
        soundName = sounds,
    };

    /// <summary>
    /// The muzzles are listed front first, then back, and are looked up in the figures of the pet
    /// being built.
    /// </summary>
    private static Attack Shoot(Template shot) => (front, back) =>
        new ProjectileAttackRange { projectile = shot, spawnTrans = [front.Part("muzzle"), back.Part("muzzle")] };

    /// <summary>
    /// The views arrive as front, then back, so the flame renderers keep that order.
    /// </summary>
    private static TotemDragonObject Burning(Figure[] views) => new()
    {
        fireRenderer = Array.ConvertAll(views, view => view.Part("flame").Require<SpriteRenderer>()),
        fireSprites = [Sprite.Find("totem_flame_1"), Sprite.Find("totem_flame_2"), Sprite.Find("totem_flame_3")],
        speed = 0.12f,
    };

    private static Template Pet(
        string path, string sprite, Gait gait, float bob, string? call, Attack attack, Func<Figure[], PetObject>? kind = null) =>
        new(path, root =>
        {
            // Pets are solid only to each other, so that a flock spreads out.
            // Each is a hair off centre, or two on one spot would never part.
            root.AddBody(Layers.Pet, Tags.Pet, radius: 0.15f, reach: 0.1f, offset: Chance.Direction() * 0.01f);
            root.Add<PetMovement>();
            var anim = root.AddCreature(sprite, gait);
            Figure[] views = [anim.front, anim.back];
            Suspend(root, views, bob);
            root.Add(attack(anim.front, anim.back));
            anim.EventSetting();

            // Made before the sensor, because its type decides what follows: a PickingPetObject
            // gets the GatherSensor layer and PetPickingAI, and other kinds get FightSensor and
            // PetAI.
            var pet = kind?.Invoke(views) ?? new PetObject();
            var isGatherer = pet is PickingPetObject;
            root.AddSensor<UnitListener>(isGatherer ? Layers.GatherSensor : Layers.FightSensor, Tags.Unit, Tags.Picking);
            // A null call, as for the squirrel and the tortoise, leaves the sound empty; "snake"
            // gives "tovak_sound_ingame_pet_snake".
            root.Add(isGatherer ? new PetPickingAI() : new PetAI()).traceSound = call == null ? "" : $"{Sound}pet_{call}";
            pet.dieSoundName = Sound + "pet_die";
            root.Add(pet).Setting();
        });

    /// <summary>Hangs the views from the body that bobs, and leaves one shadow on the ground.</summary>
    private static void Suspend(SceneObject root, Figure[] views, float bob)
    {
        // With a bob of 0 the body hangs at BobTop itself; a flier's starts 0.1 below it.
        var body = root.AddChild("body", 0, PetObject.BobTop - bob);
        // The back view starts inactive and takes turns with the front, so a shadow left inside
        // the front figure would vanish along with it.
        views[0].Part("shadow").SetParent(root);
        views[1].Part("shadow").SetActive(false);
        Array.ForEach(views, view => view.Object.SetParent(body));
    }

    /// <summary>
    /// One picture serves both halves: a side of 1 shows it as drawn, and -1 mirrors it left to
    /// right.
    /// </summary>
    private static SceneObject ShellHalf(SceneObject root, float side)
    {
        var half = root.AddChild("half");
        half.LocalScale = new Vector2(side, 1);
        half.Add(new SpriteRenderer { Sprite = Sprite.Find("fx_eggshell"), Order = 20 * Figure.OrderStep });
        return half;
    }
}
