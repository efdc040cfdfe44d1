/*
 * Makes the templates for three animals and what is left of them. Animal builds what they share,
 * then calls a function that adds the AI and returns the unit, which it fills in and adds last.
 * Carcass builds a still picture with a node to pick. Both take the template's name from the unit
 * table, so each id needs a row there.
 */
namespace Tovak.Scenes;

/// <summary>Templates of the wild animals and their carcasses, each named for the path in its row.</summary>
public static class Animals
{
    /// <summary>
    /// The time is shared by the two poses of the curled state: 2 / 2 gives a speed of 1.
    /// </summary>
    private const float CurledSeconds = 2;

    public static Template Deer { get; } = Animal(UnitIds.Deer, level: 3, "deer", (root, _) =>
    {
        root.Add<DeerAI>();
        return new DeerUnit();
    });

    public static Template Armadillo { get; } = Animal(UnitIds.Armadillo, level: 4, "armadillo", (root, anim) =>
    {
        // The curled pictures are added to these same two views. walkingLooks therefore has to be
        // listed first, while the views hold just the walking parts; in the other order it would
        // contain the curled pictures too.
        SceneObject[] views = [anim.front.Object, anim.back.Object];
        var armadillo = new ArmadilloUnit
        {
            walkingLooks = [.. views.SelectMany(view => view.Children)],
            curledLooks = [.. views.Select(view => view.AddPicture("curled", "armadillo_curled"))],
            IsGuard = false,
        };
        // The guard goes up with the event at index 0, the first pose, and comes down with the end
        // event. Both handlers act on the unit made above, so each armadillo has its own guard.
        anim.animDic[UnitAnimState.Skill] = new()
        {
            animFrontList = [new Pose(), new Pose()],
            speed = CurledSeconds / 2,
            isEnd = true,
            eventIndex = 0,
            indexEvent = () => armadillo.IsGuard = true,
            endEvent = () => armadillo.IsGuard = false,
        };
        root.Add<DeerAI>();
        return armadillo;
    });

    /// <summary>
    /// The one animal here with a sensor and an attack. The sensor is set for the tags of the
    /// player and of pets.
    /// </summary>
    public static Template Hog { get; } = Animal(UnitIds.Boar, level: 5, "hog", (root, anim) =>
    {
        root.AddSensor<UnitListener>(Layers.AnimalSensor, Tags.Player, Tags.Pet);
        root.Add(new UnitAttackAnimRange { soundName = [Nodes.Sounds + "enemy_hit_1", Nodes.Sounds + "enemy_hit_2"] });
        anim.EventSetting();
        root.Add<HogAI>();
        return new AnimalUnit();
    });

    public static Template DeerCarcass { get; } = Carcass(50004, "deer");

    public static Template ArmadilloCarcass { get; } = Carcass(50005, "armadillo");

    public static Template HogCarcass { get; } = Carcass(50006, "hog");

    /// <summary>
    /// A new array on each call, but of the same templates, which are made once.
    /// </summary>
    public static Template[] All => [Deer, Armadillo, Hog, DeerCarcass, ArmadilloCarcass, HogCarcass];

    /// <summary>
    /// The kind names both the sprite and the sounds: "hog" gives animal_hog and animal_hog_die.
    /// </summary>
    private static Template Animal(int id, int level, string kind, Func<SceneObject, UnitTestAnim, AnimalUnit> addNature) =>
        new(DataTable.Unit[id].UnitPrefabPath, root =>
        {
            root.AddBody(Layers.Picking, Tags.Unit, radius: 0.2f, reach: 0.3f);
            root.Add<UnitMovement>();
            root.Add(new NodeRecoil { chips = Effects.Hit });
            // The creature is an argument, so the figure is in place before addNature runs. The
            // unit it returns is not yet on the root; its id, level and sounds are set first, then
            // it is added and Setting is called.
            var animal = addNature(root, root.AddCreature(kind, Gait.FourLegs with { WalkSpeed = 0.18f }));
            (animal.PickingID, animal.PickingLevel) = (id, level);
            (animal.damageSound, animal.dieSoundName) = ([$"{Nodes.Sounds}animal_{kind}"], $"{Nodes.Sounds}animal_{kind}_die");
            root.Add(animal).Setting();
        });

    /// <summary>
    /// All carcasses have picking level 6, whatever the level of the living animal. The recoil
    /// swings the picture by 4 degrees and not the root, which carries the node.
    /// </summary>
    private static Template Carcass(int id, string kind) => new(DataTable.Unit[id].UnitPrefabPath, root =>
    {
        var body = root.AddPicture("body", $"{kind}_carcass");
        root.Add(new UnitObjAnim { animDic = { [UnitAnimState.Default] = body } });
        root.Add(new NodeRecoil { chips = Effects.Dust, swingObject = body, swingDegrees = 4 });
        root.AddNode(new AnimalPickingObject { PickingID = id, PickingLevel = 6 }, radius: 0.2f, "pick_carcass");
    });
}
