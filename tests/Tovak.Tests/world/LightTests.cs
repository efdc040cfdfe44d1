/*
 * Counts the light sprites actually drawn, to check that none show by day, that a destroyed
 * campfire takes only its own with it at night, and that loading another scene leaves no light
 * registered.
 */
namespace Tovak.Tests;

public sealed class LightTests
{
    [Fact]
    public void LightsShowOnlyAtNightAndGoOutWithWhatBearsThem()
    {
        using var game = Play.NewRun(isBare: true);
        game.Teleport(Yard.Spot.X - 1, Yard.Spot.Y);
        var fire = Yard.Raise(CraftIds.Campfire);
        game.Wait(2);
        Assert.Equal(0, Pools());

        game.BringNight();
        game.Wait(1);
        Assert.Equal(2, Pools());

        fire.Die(null);
        game.Frames();
        Assert.Equal(1, Pools());

        Scene.Load(SceneNames.Title);
        game.Frames(2);
        Assert.Empty(Glow.Lit);

        int Pools() => game.Draw().Quads.ToArray().Count(quad => quad.Sprite?.Name == "fx_light");
    }
}
