/*
 * Starts a new run on a bare island and offers the steps that building tests share. The game is
 * driven through its menu by Play, while Camp and User give direct access to the managers for
 * setting up and checking.
 */
namespace Tovak.Tests;

/// <summary>A run on a bare island, for tests that build with the real menu.</summary>
public abstract class CampTest : IDisposable
{
    protected const int Fence = CraftIds.TwigFence;
    protected const int Door = CraftIds.TwigDoor;
    protected const int Turret = CraftIds.StoneTurret;
    protected const int Banner = 50001;
    protected const int Pond = 50007;

    protected Play Game { get; } = Play.NewRun(isBare: true);

    protected static CraftManager Camp => CraftManager.Instance;

    protected static UserDataManager User => UserDataManager.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Counts from the middle tile, 500500: one step in x adds 1 and one in y adds 1000, so (-1,
    /// -2) is 498499. Null where no tile is active.
    /// </summary>
    protected static TileObject? Tile(int x, int y) => Camp.GetActiveTile(500500 + x + y * 1000);

    /// <summary>
    /// Adds to what the bag already holds, so two calls pay for two structures.
    /// </summary>
    protected static void Afford(int craftId, int times = 1) =>
        Array.ForEach(DataTable.Mat[craftId].CraftInfo, cost => User.AddInventory(cost.MatID, cost.Count * times));

    /// <summary>The camp's structures in the scene, whether registered or not.</summary>
    protected static int Standing() => Scene.FindAll<CraftObject>().Count(craft => !craft.IsBatchedCraft);

    protected void Select(int x, int y, string button)
    {
        Game.OpenBuild();
        Game.ClickTile(x, y);
        Game.Answer(button);
    }

    protected void Restart()
    {
        Game.Restart();
        Game.Continue();
    }
}
