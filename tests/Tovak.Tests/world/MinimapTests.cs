/*
 * Checks the small and the expanded map: the fog, the player's and other markers, the flag legend
 * and the edge arrows. The run is held in a field, and because xUnit makes a new instance for each
 * test, no map state passes from one to the next. Tests act through clicks, keys and building,
 * then read the map objects or use Drawn, which counts the quads of a named sprite in a freshly
 * drawn frame.
 */
namespace Tovak.Tests;

public sealed class MinimapTests : IDisposable
{
    private readonly Play game = Play.NewRun(isBare: true);

    private static MinimapManager Maps => MinimapManager.Instance!;

    private static Texture Fog => Maps.map.fogImage.Texture!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void FogClearsRoundThePlayerAndStaysSoAfterAContinue()
    {
        game.Teleport(20, -20);
        game.Wait(0.25f);
        game.Teleport(44.5f, 44.5f);
        game.Wait(0.25f);

        // (20, -20) is texel (87, 37), and a hole reaches 6 from it.
        Assert.Equal([0, 0, 0.7f, 0.7f, 0], new[] { Fog[81, 31], Fog[93, 43], Fog[80, 37], Fog[87, 44], Fog[124, 124] }.Select(c => MathF.Round(c.A, 1)));
        Assert.Contains(87 + 37 * 125, UserDataManager.Instance.FogDic);

        var (explored, version) = (Fog.Pixels.ToArray(), Fog.Version);
        game.Teleport(20.1f, -20.1f);
        game.Wait(0.25f);
        // A move this small stays within the same texel, so the texture must not be written again.
        Assert.Equal(version, Fog.Version);

        game.Restart();
        game.Continue();
        Assert.Equal(explored, Fog.Pixels.ToArray());
    }

    [Fact]
    public void ThePlayerWalksOnUnderTheExpandedMapWhosePortalsAreNoButtons()
    {
        var portal = Field.Maker.portalObject1.Position;
        game.Teleport(portal.X + 3, portal.Y);
        game.Click("Map");
        game.Wait(0.4f);
        // Turns the portal's place in the world into a place on the map and then on the screen, so
        // the click lands on its icon.
        game.Click(Maps.map.content.Object.ToWorld(Maps.map.GetMapPos(portal.XY)));
        game.Wait(0.4f);
        Assert.False(game.Shows("Travel there?"));

        var from = game.Player.Position;
        game.Hold(Key.D, 0.5f);
        game.Drag(Vector2.Zero, new Vector2(0, 200), 0.5f);
        var walked = game.Player.Position - from;
        Assert.True(walked is { X: > 0.3f, Y: > 0.2f }, $"walked {walked}");
        // The map draws 20 units for each unit of the world, so a player at x = 5 has his marker
        // at 100.
        Assert.Equal(game.Player.Position.X * 20, Maps.map.playerMarker.LocalPosition.X, 1f);

        game.Key(Key.Escape);
        game.Wait(0.4f);
        // Escape must close the map and go no further. Were it also passed on, the exit question
        // would show.
        Assert.False(Maps.IsExpend || game.Shows("Exit Game?"));
        game.Press(new Vector2(-300, -600));
        game.Frames();
        Assert.Equal(1, Drawn("stick_ring"));
    }

    [Fact]
    public void MarkersComeAndGoWithTheirEnemiesAndDefences()
    {
        Assert.Equal((2, 2, 0), (Drawn("map_fence"), Drawn("map_turret"), Drawn("marker_enemy")));
        var enemy = GameManager.Current.SpawnEnemy(20001, new Vector3(-30, 0, -1));
        game.Build(CraftIds.TwigFence, -2, 0);
        // An enemy 30 units off gets no marker, though it exists. At 4 units it gets one.
        Assert.Equal((3, 0), (Drawn("map_fence"), Drawn("marker_enemy")));

        enemy.Position = new Vector3(-4, 0, -1);
        game.Frames(2);
        Assert.Equal(1, Drawn("marker_enemy"));
        enemy.Damage(9999, game.Player);
        game.Wait(1.5f);
        game.OpenBuild();
        game.ClickTile(-2, 0);
        game.Answer("철거");
        Assert.Equal((2, 0), (Drawn("map_fence"), Drawn("marker_enemy")));
    }

    [Fact]
    public void TheLegendCountsTheFlagsThatStandInEachColour()
    {
        game.OpenBuild();
        game.Build(CraftIds.Dummy, -2, 0);
        // The six counts go by colour. A new flag starts in the first, and the 2 in the last were
        // there before anything was built.
        Assert.Equal([1, 0, 0, 0, 0, 2], Pins());
        game.Answer("map_pin_2");
        game.Build(CraftIds.Dummy, -2, 2);
        game.Answer("map_pin_2");
        // The first flag moved from colour 0 to 2 and the second joined it, so recolouring must
        // take one from the old count as well as add to the new.
        Assert.Equal([0, 0, 2, 0, 0, 2], Pins());

        game.ClickTile(-2, 0);
        game.Answer("map_pin_4");
        Assert.Equal([0, 0, 1, 0, 1, 2], Pins());

        game.Restart();
        game.Continue();
        Assert.Equal([0, 0, 1, 0, 1, 2], Pins());
        Assert.Equal((1, 0), (Drawn("flag_ribbon_4"), Drawn("flag_ribbon_0")));

        game.OpenBuild();
        game.ClickTile(-2, 2);
        game.Answer("철거");
        Assert.Equal([0, 0, 0, 0, 1, 2], Pins());

        static int[] Pins() => [.. Maps.pinIconDic.Values.Select(pin => pin.CurrentValue)];
    }

    [Fact]
    public void AFlagBeyondAWindowBecomesAnArrowOnItsEdgeThatPointsAtIt()
    {
        game.OpenBuild();
        var flag = game.Build(CraftIds.Dummy, -2, 2).Position;
        game.Answer("map_pin_1");
        game.Click("Close");
        game.Click("Map");
        var (small, large) = (Maps.minimap.Object.GetInChildren<DummySlot>()!, Maps.map.Object.GetInChildren<DummySlot>()!);
        Assert.True(small.pinPanel.Object.IsActive && large.pinPanel.Object.IsActive);

        // Puts the flag 40 units due left of the player, outside both windows, so its arrow
        // belongs in the middle of the left edge.
        game.Teleport(flag.X + 40, flag.Y);
        foreach (var (slot, edge) in new[] { (small, 114f), (large, 444f) })
        {
            Assert.Equal((false, true), (slot.pinPanel.Object.IsActive, slot.arrowPanel.Object.IsActive));
            Assert.InRange(Vector2.Distance(new Vector2(-edge, 0), slot.Object.LocalPosition.XY), 0, 1);
            // The arrow's picture points up when unturned, hence the added 90: a rotation of 90
            // gives 180 degrees, which is straight left.
            Assert.InRange(Vector2.Distance(-Vector2.UnitX, Maths.Direction(slot.arrowPanel.Object.LocalRotation + 90)), 0, 0.01f);
        }
    }

    private int Drawn(string sprite) => game.Draw().Quads.ToArray().Count(quad => quad.Sprite?.Name == sprite);
}
