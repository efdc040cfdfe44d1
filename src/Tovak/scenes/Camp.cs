namespace Tovak.Scenes;

/// <summary>The scene data of building: the grid, its tiles, the controller with its menu, and what a run starts with.</summary>
public static class Camp
{
    /// <summary>Where the fixtures wait, far out at sea, until they are given their tiles.</summary>
    private static readonly Vector3 Offstage = new(0, 200, -1);

    private static readonly Template Tile = new("tile_object", root => root.Add(new TileObject
    {
        renderer = root.AddChild("diamond")
            .Add(new SpriteRenderer { Sprite = Sprite.Find("build_tile"), Color = MyValue.AlphaColor, Order = BuildOrder.Tile }),
        repairObject = Mark(root, "build_repair_mark", 0.62f),
        moveCursorObject = Mark(root, "icon_move", 0.3f),
    }));

    /// <summary>The grid's middle tile, (500, 500), lies on the world's origin.</summary>
    public static CraftManager Build()
    {
        new SceneObject("TileManager") { Position = new Vector3(0, -Footprint.Step.Y, 0) }
            .Add(new TileManager { widthSize = Footprint.Step.X, heightSize = Footprint.Step.Y, tileTemplate = Tile });

        var root = new SceneObject("CraftManager");
        var dim = root.AddChild("dim");
        dim.SetActive(false);
        dim.Add(new Veil { Color = Color.FromHex(0x14261c).WithAlpha(0.55f), Order = BuildOrder.Dim });
        return root.Add(new CraftManager
        {
            craftModeBlackPanel = dim,
            hoverCursor = Mark(root, "build_tile_cursor", 0, BuildOrder.Tile),
            buildUI = BuildScreen.Build(Canvas.Make("Building", CanvasOrder.Building)),
        });
    }

    public static TestCraftMaker BuildMaker() => new SceneObject("CraftMaker").Add(new TestCraftMaker
    {
        characterSkillObject = Fixture<CharacterSkillObject>(CraftIds.Antenna),
        benchObject = Fixture<BenchObject>(CraftIds.Bench),
        portalObject1 = Fixture<PortalObject>(CraftIds.Tunnel),
        portalObject2 = Fixture<PortalObject>(CraftIds.Tunnel),
        lightObject1 = Fixture<LightObject>(CraftIds.PowerPlant),
        lightObject2 = Fixture<LightObject>(CraftIds.PowerPlant),
        nestObject1 = Fixture<FieldNestObject>(CraftIds.WildNest),
        nestObject2 = Fixture<FieldNestObject>(CraftIds.WildNest),
    });

    private static T Fixture<T>(int id) where T : CraftObject => DataTable.Craft[id].UnitPrefab!.Spawn(Offstage).Require<T>();

    /// <summary>A picture at some height over an object of its own, which starts hidden.</summary>
    private static SceneObject Mark(SceneObject parent, string sprite, float height, int order = BuildOrder.Marker)
    {
        var mark = parent.AddChild(sprite);
        mark.SetActive(false);
        mark.AddChild("picture", 0, height).Add(new SpriteRenderer { Sprite = Sprite.Find(sprite), Order = order });
        return mark;
    }
}
