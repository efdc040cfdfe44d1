namespace Tovak;

// The tutorial has the player work on two tiles of the starting camp, and on no other.
public sealed partial class CraftManager
{
    private const int TutorialFenceTile = 500502;
    private const int TutorialTurretTile = 501501;

    private static readonly IReadOnlyList<(string Key, int TileIndex)> TutorialTiles =
    [
        (TutorialKeys.BatchFence, TutorialFenceTile),
        (TutorialKeys.SelectFence, TutorialFenceTile),
        (TutorialKeys.SelectTurret, TutorialTurretTile),
    ];

    /// <summary>The tile, unless the tutorial is waiting for another.</summary>
    private static TileObject? Permitted(TileObject? _tile)
    {
        for (var i = 0; i < TutorialTiles.Count; i++)
        {
            if (TutorialManager.IsAt(TutorialTiles[i].Key) && _tile?.TileIndex != TutorialTiles[i].TileIndex)
            {
                return null;
            }
        }

        return _tile;
    }

    private void ShowTutorialTiles()
    {
        if (!TutorialManager.IsGuiding)
        {
            return;
        }

        foreach (var (key, index) in TutorialTiles)
        {
            TutorialManager.Instance?.GetTutorialInfo(key)?.CursorTargetObject = GetActiveTile(index)?.Object;
        }

        // The mark over the turret in front would hide the fence's tile.
        GetActiveTile(Grid.Step(TutorialFenceTile, -1, -1))?.SetRepair(false);
    }
}
