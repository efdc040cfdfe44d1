namespace Tovak.Scenes;

/// <summary>
/// A structure's template in the making. With it a station is one line:
/// <c>Structure.Of(CraftIds.FenceLab, "fence_forge", Footprint.Long, it => it.Is(new FenceForgeObject()).Prompt(icon))</c>
/// </summary>
public sealed class Structure
{
    private const string Sound = "tovak_sound_ingame_build_";

    /// <summary>How much of its footprint a structure fills, unless it is a wall. The rest is room to squeeze past.</summary>
    private const float SolidShare = 0.8f;

    /// <summary>How far beyond the footprint the prompt opens.</summary>
    private const float PromptMargin = 0.35f;

    private readonly Footprint footprint;
    private Figure? figure;
    private float height;

    private Structure(SceneObject root, Footprint footprint)
    {
        (Root, this.footprint) = (root, footprint);
        Body = root.AddChild("body");
        Wreck = root.AddChild("broken");
        Wreck.SetActive(false);
    }

    public SceneObject Root { get; }

    /// <summary>What is there while it stands.</summary>
    public SceneObject Body { get; }

    /// <summary>What is there while it is a wreck.</summary>
    public SceneObject Wreck { get; }

    /// <summary>A structure drawn with a sprite and, as a wreck, with its "_broken" twin. Its flames, lamps and cloths move and shine.</summary>
    public static Template Of(int id, string sprite, Footprint footprint, Action<Structure>? build = null, int layer = Layers.Default) =>
        Bare(id, footprint, layer, SolidShare, it =>
        {
            it.Dress(sprite);
            build?.Invoke(it);
        });

    /// <summary>A defence, which brings its own pictures and animation. A wall is solid all over its tile.</summary>
    public static Template Defence(int id, bool isWall, Action<Structure> build) =>
        Bare(id, Footprint.Single, CraftIds.IsDoor(id) ? Layers.Door : Layers.Default, isWall ? 1 : SolidShare, build);

    /// <summary>A child that shows one sprite, and is named for it.</summary>
    public static SpriteRenderer Picture(SceneObject parent, string sprite, int order = 0) =>
        parent.AddChild(sprite).Add(new SpriteRenderer { Sprite = Sprite.Find(sprite), Order = order });

    /// <summary>A part or point of the sprite ("flame", "food"). Parts are <see cref="Figure.OrderStep"/> apart in drawing order.</summary>
    public SceneObject Part(string name) => figure?.Part(name) ?? Body;

    /// <summary>Gives it its behaviour. Without one it is a plain <see cref="CraftObject"/>.</summary>
    public Structure Is(CraftObject craft)
    {
        Root.Add(craft);
        craft.possibleDic = footprint.Tiles();
        (craft.dieSoundName, craft.repairSoundName) = (Sound + "collapse", Sound + "repair");
        craft.breakSoundName = craft is FenceObject || Root.Layer == Layers.Fixture ? "" : Sound + "break";
        return this;
    }

    /// <summary>A prompt that runs <see cref="CraftObject.ShowUI"/> while it stands. It comes after <see cref="Is"/>.</summary>
    public InteractionObject Prompt(InteractionIconType icon) => Prompt<InteractionObject>(icon);

    /// <inheritdoc cref="Prompt(InteractionIconType)"/>
    public T Prompt<T>(InteractionIconType icon) where T : InteractionObject, new() =>
        Prompt<T>(Root, icon, Root.Require<CraftObject>().ShowUI);

    /// <summary>A prompt that only the wreck offers.</summary>
    public InteractionObject WreckPrompt(InteractionIconType icon, Action onClick) => Prompt<InteractionObject>(Wreck, icon, onClick);

    private static Template Bare(int id, Footprint footprint, int layer, float solidShare, Action<Structure> build) =>
        new(DataTable.Craft[id].UnitPrefabPath, root =>
        {
            (root.Layer, root.Tag, root.Position) = (layer, Tags.Craft, -Vector3.UnitZ);
            root.Add<SortingGroup>();
            root.Add(new UnitColliderSize { colliderSize = footprint.Reach });
            var it = new Structure(root, footprint);

            // Enemies ignore a wreck, so it must not be in their way. They pass through fixtures in any case.
            (layer == Layers.Fixture ? root : it.Body).Add(new PolygonCollider(footprint.Outline(solidShare)));
            build(it);
            if (root.Get<CraftObject>() == null)
            {
                it.Is(new CraftObject());
            }

            root.Require<CraftObject>().Setting();
        });

    private static Flutter? MotionOf(string? part) => part switch
    {
        "flame" => new Flutter { swell = new Vector2(-0.06f, 0.14f), sway = 4, speed = 9 },
        "embers" => new Flutter { swell = new Vector2(-0.04f, 0.16f), sway = 3, speed = 6 },
        "light" => new Flutter { swell = new Vector2(0.12f), speed = 3 },
        "cloth" => new Flutter { swell = new Vector2(0.06f, -0.02f), sway = 2.5f, speed = 4 },
        _ => null,
    };

    private static Glow? GlowOf(string? part) => part switch
    {
        "flame" => Glows.Fire(),
        "embers" => Glows.Embers(0.75f),
        "light" => Glows.Embers(0.25f),
        _ => null,
    };

    private void Dress(string sprite)
    {
        figure = Figure.Assemble(Body, sprite);
        Picture(Wreck, sprite + "_broken");
        Root.Add(new UnitCraftAnim { bodyArray = [Body], breakArray = [Wreck] });

        var picture = Sprite.Find(sprite);
        height = picture?.Bounds.Max.Y ?? 0;
        foreach (var part in picture?.Parts ?? [])
        {
            if (MotionOf(part.PartName) is { } motion)
            {
                Part(part.PartName!).Add(motion);
            }

            if (GlowOf(part.PartName) is { } glow)
            {
                Part(part.PartName!).Add(glow);
            }
        }
    }

    private T Prompt<T>(SceneObject holder, InteractionIconType icon, Action onClick) where T : InteractionObject, new()
    {
        var trigger = new PolygonCollider(footprint.Outline(margin: PromptMargin)) { IsTrigger = true };
        var prompt = holder.AddPrompt<T>(icon, onClick, trigger, height);
        prompt.craftObject = Root.Require<CraftObject>();
        return prompt;
    }
}
