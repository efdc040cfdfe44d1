using static Tovak.Tests.Yard;

namespace Tovak.Tests;

/// <summary>A closed ring of fences with a door, round the player and the two turrets that he starts with, against real enemies.</summary>
public sealed class SiegeTests : IDisposable
{
    private const int Rider = 20012;

    private readonly Play game = Play.NewRun(isBare: true);

    public SiegeTests()
    {
        UserDataManager.Instance.AddInventory(ItemIds.Twig, 1);
        foreach (var (x, y) in TileManager.Instance.Block(500500, 2).Select(index => (index % 1000 - 500, index / 1000 - 500)))
        {
            if (Math.Max(Math.Abs(x), Math.Abs(y)) == 2 && Play.CraftAt(x, y) == null)
            {
                Found((x, y) == (-2, 0) ? CraftIds.TwigDoor : CraftIds.TwigFence, x, y);
            }
        }
    }

    private static GameManager Run => GameManager.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheRingHoldsThroughANightAndTwoContinuesChangeNothing()
    {
        UserDataManager.Instance.Days = 2;
        Found(CraftIds.StoneTurret, -1, 1);
        Found(CraftIds.StoneTurret, -1, -1);
        Run.SkipMorning();
        game.Until(() => Run.IsNight, 3);
        game.Until(() => !Run.IsNight || Run.Enemies.Any(IsInside), 90);
        Assert.False(Run.IsNight);
        game.Frames();
        Assert.Contains(CraftManager.Instance.Crafts, craft => craft.UnitHP < craft.UnitMaxHP);

        var camp = Play.Camp();
        for (var i = 0; i < 2; i++)
        {
            game.Restart();
            game.Continue();
            Assert.Equal(camp, Play.Camp());
        }
    }

    [Theory]
    [InlineData(-2, 0)]
    [InlineData(0, -2)]
    public void AnEnemyIsStoppedByADoorOrAFenceUntilItFalls(int x, int y)
    {
        var wall = Play.CraftAt(x, y)!;
        // Square to the wall's line, so that this piece is the nearest.
        var enemy = Run.SpawnEnemy(Rider, wall.Position + 2.5f * new Vector3(0.28f * MathF.Sign(wall.Position.X), -0.4f, 0));
        enemy.UnitHP = enemy.UnitMaxHP = 1_000_000;
        game.Until(() => wall.UnitHP < wall.UnitMaxHP, 10);
        game.Wait(1);
        Assert.False(IsInside(enemy));

        // Enemies go for whatever stands nearest, so the breach has to be wider than one tile.
        foreach (var near in CraftManager.Instance.Crafts.Where(craft => craft is FenceObject && craft.UnitHP > 0))
        {
            near.UnitHP = 1;
        }

        game.Until(() => IsInside(enemy), 30);
        Assert.False(wall.IsLife);
    }

    private static bool IsInside(UnitBase unit) =>
        TileManager.Instance.GetIndexByPos(unit.Position) is { x: > 498 and < 502, y: > 498 and < 502 };
}
