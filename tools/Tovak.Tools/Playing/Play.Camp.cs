namespace Tovak.Tools;

// Building, with the real menu and real clicks. Tiles are counted from the camp's centre: x to the upper right, y to the upper left.
public sealed partial class Play
{
    private const int CenterTile = 500;

    /// <summary>Long enough for the camera and the balloon to come to rest.</summary>
    private const float BuildRest = 0.35f;

    private static BuildUI Menu => CraftManager.Instance.buildUI;

    public static Vector2 TilePlace(float x, float y) => TileManager.Instance.GetTilePos(CenterTile + x, CenterTile + y).XY;

    public static CraftObject? CraftAt(int x, int y) => CraftManager.Instance.GetCraftObject(CenterTile + x, CenterTile + y);

    /// <summary>One line for each structure, with all that a continue must keep.</summary>
    public static List<string> Camp() =>
    [
        .. from craft in CraftManager.Instance.Crafts
           orderby craft.TileIndex
           select $"{craft.UniqueID} on {string.Join('+', craft.GetLink().Order())}"
               + $" at {craft.Position.X:0.00;-0.00;0} {craft.Position.Y:0.00;-0.00;0} hp {craft.UnitHP}/{craft.UnitMaxHP}"
               + $" alive {craft.IsLife} shape {craft.UnitAnim?.CurrentAnimKey} turned {craft.IsTurned}",
    ];

    /// <summary>
    /// Gives the player a structure's materials, and builds it with its main tile on a tile. The area reaches two tiles from what stands,
    /// so (-2, -2) to (2, 2) is free at first, but for (1, ±1) and (2, ±1). The menu is left open or closed as it was found.
    /// </summary>
    public CraftObject Build(int craftId, int x, int y)
    {
        var wasOpen = CraftManager.Instance.IsBuild;
        Array.ForEach(DataTable.Mat[craftId].CraftInfo, cost => UserDataManager.Instance.AddInventory(cost.MatID, cost.Count));
        var built = Place(craftId, x, y);
        if (!wasOpen)
        {
            Click("Close");
            Wait(BuildRest);
        }

        return built;
    }

    /// <summary>Builds a structure from what is in the bag, and leaves the menu open.</summary>
    public CraftObject Place(int craftId, int x, int y)
    {
        Choose(craftId);
        var middle = CraftManager.FootprintOf(craftId).First(tile => tile.Value).Key;
        ClickTile(x + middle.x * 0.45f, y + middle.y * 0.45f);
        Answer("OK");
        return CraftAt(x, y) is { } built && built.UniqueID == craftId ? built : throw Failure($"{craftId} was not built on ({x}, {y}).");
    }

    /// <summary>Puts a structure on a free tile at once, without menu or materials. The camp is not stored.</summary>
    public static void PutUp(int craftId, int x, int y)
    {
        var tile = TileManager.Instance.CreateTile(new TileIndex(CenterTile + x, CenterTile + y));
        CraftManager.Instance.CreateCraft(tile, craftId);
        TileManager.Instance.HideTile(tile);
        PlayerObject.Current.CraftEnergy++;
    }

    /// <summary>Opens the build menu, unless it is open.</summary>
    public void OpenBuild()
    {
        if (!CraftManager.Instance.IsBuild)
        {
            Click("Build");
            Wait(BuildRest);
        }
    }

    /// <summary>Opens the build menu, turns to a structure's slot and clicks it.</summary>
    public void Choose(int craftId)
    {
        OpenBuild();
        var tab = BuildUI.TabCraftIDs.TakeWhile(ids => !ids.Contains(craftId)).Count();
        var slot = Menu.GetSlot(craftId)?.Object.UiRect ?? throw Failure($"The build menu does not offer {craftId}.");
        Click(Menu.tabOnObjectArray[tab].Parent!.Position.XY);
        ScrollTo(Menu.scrollArray[tab], slot);
        Click(slot.Bounds.Center);
    }

    /// <summary>Clicks a tile, and through the pages that a station's first preview opens.</summary>
    public void ClickTile(float x, float y)
    {
        ClickWorld(TilePlace(x, y));
        while (TutorialManager.Instance?.IsDescription == true)
        {
            Click("Continue");
        }

        Wait(BuildRest);
    }

    /// <summary>Clicks one of the balloon's buttons.</summary>
    public void Answer(string button)
    {
        Click(button);
        Wait(BuildRest);
    }
}
