namespace Tovak.Dev;

/// <summary>What the two homes do alike.</summary>
public static class Homestead
{
    /// <summary>Spawns a character for the camera to follow. At home the build tiles lie around the grid's middle, else around him.</summary>
    public static PlayerObject MoveIn(int characterID, Vector3 place, bool isHome)
    {
        var player = DataTable.Unit[characterID].UnitPrefab!.Spawn(place).Require<PlayerObject>();
        player.Init(characterID);
        CraftManager.Instance.Init(player, isHome ? TileManager.Instance.Object : player.Object, isHome);
        CamManager.Instance?.SetTarget(player.Object);
        return player;
    }

    public static void LimitCamera(Rect yard)
    {
        var camera = CamManager.Instance;
        camera?.SetScreen(true);
        camera?.SetScreenX(yard.Max.X, yard.Min.X, false);
        camera?.SetScreenY(yard.Max.Y, yard.Min.Y, false);
    }
}
