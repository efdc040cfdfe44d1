using Tovak.Scenes;

namespace Tovak.Tests;

/// <summary>Puts structures and sparring partners into a run.</summary>
public static class Yard
{
    public static Vector3 Spot { get; } = new(10, 0, -1);

    /// <summary>A structure near the <see cref="Spot"/>, of which the camp knows nothing.</summary>
    public static CraftObject Raise(int id, float right = 0, float up = 0)
    {
        var craft = DataTable.Craft[id].UnitPrefab!.Spawn(Spot + new Vector3(right, up, 0)).Require<CraftObject>();
        craft.Init(id);
        craft.Save();
        return craft;
    }

    /// <summary>Builds a structure for nothing, so many tiles from the one that the player starts on, and enters it in the camp.</summary>
    public static CraftObject Found(int id, int x, int y)
    {
        var tile = TileManager.Instance.CreateTile(new TileIndex(500 + x, 500 + y));
        CraftManager.Instance.CreateCraft(tile, id);
        var craft = tile.GetCraftObject()!;
        TileManager.Instance.HideTile(tile);
        CraftManager.Instance.SaveAll();
        return craft;
    }

    /// <summary>Quits, continues, and restores the structure from its record.</summary>
    public static CraftObject Reload(this Play game, CraftObject craft)
    {
        game.Restart();
        game.Continue();
        var restored = DataTable.Craft[craft.UniqueID].UnitPrefab!.Spawn().Require<CraftObject>();
        restored.Init(craft.UniqueID);
        restored.SaveID = craft.SaveID;
        Assert.True(restored.Load());
        return restored;
    }

    /// <summary>An enemy's body with 1000 health and no mind of its own.</summary>
    public static UnitObject Dummy(float right, float up)
    {
        var unit = new Template("dummy", root =>
        {
            root.AddBody(Layers.Enemy, Tags.Unit, radius: 0.15f, reach: 0.22f);
            root.Add<UnitMovement>();
            root.AddCreature("prowler", Gait.Biped);
            root.Add<UnitObject>().Setting();
        }).Spawn(Spot + new Vector3(right, up, 0)).Require<UnitObject>();
        unit.Init(20001);
        unit.UnitHP = unit.UnitMaxHP = 1000;
        return unit;
    }

    /// <summary>The names of the pictures that it shows.</summary>
    public static string Look(this CraftObject craft) =>
        string.Join(' ', craft.Object.GetAll<SpriteRenderer>(includeInactive: false).Select(renderer => renderer.Sprite?.Name));
}
