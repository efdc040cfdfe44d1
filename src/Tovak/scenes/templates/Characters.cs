/*
 * Makes two templates for each row of Looks, from the two prefab paths in the character's table
 * row. Both forms run through the same Build and differ only in the sprite, which has "_evolved"
 * added for the second. Build puts body, sensors, figures, animation, movement, attack and
 * equipment on the root before the PlayerObject, whose Setting runs ahead of the animation's
 * SettingEvents. The order matters most for the last sensor, which has to come after Setting.
 */
namespace Tovak.Scenes;

/// <summary>Templates of the five playable characters, each in its plain and its evolved form.</summary>
public static class Characters
{
    /// <summary>
    /// Set on the gathering sensor alone. The fight sensor beside it is given no range here.
    /// </summary>
    private const float GatheringRange = 1.8f;

    /// <summary>The world is awake this far round the player.</summary>
    private const float StreamRange = 11;
    /// <summary>
    /// Both are prefixes. Build adds the rest, so the high voice's first cry of pain is
    /// tovak_sound_ingame_cha_high_damage_1.
    /// </summary>
    private const string Voice = "tovak_sound_ingame_cha_";
    private const string HighVoice = "tovak_sound_ingame_cha_high_";

#pragma warning disable format
    /// <summary>
    /// A character is added with a row here. Its sprite needs a picture of its own and one with
    /// "_evolved" after the name.
    /// </summary>
    public static IReadOnlyList<(int ID, string Sprite, string Voice)> Looks { get; } =
    [
        (UnitIds.Tovak,     "castaway",   Voice),
        (UnitIds.Boss,      "boss",       Voice),
        (UnitIds.Druid,     "druid",      HighVoice),
        (UnitIds.BigSister, "big_sister", HighVoice),
        (UnitIds.Architect, "architect",  Voice),
    ];
#pragma warning restore format

    /// <summary>
    /// Evaluated lazily: each pass over it calls Forms again and makes new Template objects, ten
    /// for the five rows. Keep the result in a list where the same instances are needed twice.
    /// </summary>
    public static IEnumerable<Template> All => Looks.SelectMany(look => Forms(look.ID, look.Sprite, look.Voice));

    private static Template[] Forms(int id, string sprite, string voice)
    {
        // The cast is needed for CharacterLimitPrefabPath, and throws for an id whose row is not a
        // character's.
        var row = (CharacterData)DataTable.Unit[id];
        return
        [
            new(row.UnitPrefabPath, root => Build(root, sprite, voice)),
            new(row.CharacterLimitPrefabPath, root => Build(root, $"{sprite}_evolved", voice)),
        ];
    }

    private static void Build(SceneObject root, string sprite, string voice)
    {
        root.AddBody(Layers.Player, Tags.Player, radius: 0.15f, reach: 0.22f);
        root.AddSensor<PlayerListener>(Layers.FightSensor, Tags.Unit, Tags.Picking);
        // Has the same listener type and tags as the fight sensor but another layer. It is kept in
        // a variable because PlayerObject needs this one as its PickingListenr.
        var gathering = root.AddSensor<PlayerListener>(Layers.GatherSensor, Tags.Unit, Tags.Picking);
        gathering.SetRange(GatheringRange);

        var (front, back) = root.AddFigures(sprite);
        // The slash is placed to the left of the figure, at -0.56, since its arc is drawn for one
        // that faces left. Only the hungry poses get the sweat as well.
        var (slash, sweat) = (Showing(Effects.Slash, -0.56f, 0.34f, front, back), Showing(Effects.Sweat, 0.2f, 0.64f, front, back));
        var anim = root.Add(new PlayerAnim
        {
            front = front,
            back = back,
            defaultDic = PlayerPoses.Sated(slash),
            hungryDic = PlayerPoses.Hungry(slash, sweat),
        });
        root.AddChild("light", 0, 0.2f).Add(Glows.Lantern());
        root.Add<PlayerMovement>();
        root.Add<PlayerAI>();
        root.Add(new PlayerAttackAnim { soundName = Weapons.Sounds("hit_fist_1", "hit_fist_2"), hitEffect = Effects.Hit });
        root.Add(new PlayerObject
        {
            PickingListenr = gathering,
            playerEquip = root.Add(new PlayerEquip { front = Dressable(front), back = Dressable(back) }),
            damageSound = [$"{voice}damage_1", $"{voice}damage_2", $"{voice}damage_3"],
            dieSoundName = $"{voice}die",
            hungrySound = "tovak_sound_ingame_cha_starving",
            eatSound = "tovak_sound_ingame_cha_eat_cookie",
        }).Setting();
        // Follows PlayerObject's Setting, when all the components that are added above are on the
        // root.
        anim.SettingEvents();

        // Added after the unit has found its colliders, so that the world does not vanish when the player dies.
        root.AddSensor<MapObjectListener>(Layers.Stream).SetRange(StreamRange);
    }

    /// <summary>
    /// Called once for each view, front and back. The figure must have the parts hand, hat, head,
    /// arm_left and body, but antlers are only looked for and may be null. The hat's order is the
    /// head's plus one, read once here, so a later change to the head's order would not move the
    /// hat.
    /// </summary>
    private static PlayerAnimPartObject Dressable(Figure figure) => figure.Object.Add(new PlayerAnimPartObject
    {
        weaponPivot = figure.Part("hand"),
        hatRenderer = figure.Part("hat").Add(new SpriteRenderer { Order = figure.Part("head").Require<SpriteRenderer>().Order + 1 }),
        antlers = figure.Object.Find("antlers"),
        armRenderer = figure.Part("arm_left").Require<SpriteRenderer>(),
        bodyRenderer = figure.Part("body").Require<SpriteRenderer>(),
    });

    /// <summary>An action that plays an effect at a point of whichever view is shown.</summary>
    private static Action Showing(Template effect, float x, float y, Figure front, Figure back) =>
        () => effect.Spawn((front.Object.IsActiveSelf ? front : back).Object).LocalPosition = new Vector3(x, y, 0);
}
