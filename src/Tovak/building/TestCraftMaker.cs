namespace Tovak;

/// <summary>Sets up what a run starts with: a small camp beside the player, the antenna, and the island's broken fixtures.</summary>
public sealed partial class TestCraftMaker : Component, ISaveObject
{
    private const int CampSize = 5;

    /// <summary>The places of the camp's structures in the square of tiles around the player, counted row by row.</summary>
    private static readonly IReadOnlyList<(int Place, bool IsTurret)> Layout = [(8, true), (9, false), (18, true), (19, false)];

    private PlayerObject playerObject = null!;

    private static CraftManager Camp => CraftManager.Instance;

    private static TileManager Grid => TileManager.Instance;

    private static UserDataManager User => UserDataManager.Instance;

    public void Init(PlayerObject _playerObj)
    {
        playerObject = _playerObj;
        CreateHouse();
        CreateBatchedCraft();
        Camp.SaveAll();
    }

    public void CreateHouse()
    {
        var (turretID, fenceID) = User switch
        {
            { IsTutorial: true, IsBuySurvivalKit3: true } => (CraftIds.MarbleTurret, CraftIds.LogFence),
            { IsTutorial: true, IsBuySurvivalKit1: true } => (CraftIds.BasaltTurret, CraftIds.BranchFence),
            _ => (CraftIds.StoneTurret, CraftIds.TwigFence),
        };
        var tiles = Grid.CreateTiles(Grid.GetIndexByPos(playerObject.Position), CampSize);
        foreach (var (place, isTurret) in Layout)
        {
            Camp.CreateCraft(tiles[place], isTurret ? turretID : fenceID);

            // The tutorial has the player repair them.
            if (!User.IsTutorial && tiles[place].GetCraftObject() is { } craft)
            {
                craft.UnitHP = 0;
                craft.SetBreak(true);
            }
        }

        tiles.ForEach(Grid.HideTile);
        playerObject.CraftEnergy = Layout.Count;
    }
}
