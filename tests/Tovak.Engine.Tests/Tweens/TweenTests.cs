/*
 * Checks tweens by their effect on one object that starts at x = 2, stepping a TestApp through
 * game time. The cases cover easing and its modifiers, the clock a tween follows, and the return
 * of shakes and punches to their start.
 */
namespace Tovak.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly SceneObject thing = new("thing") { Position = new(2, 0, 0) };

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The ease shows at half time: 2 + 8 * 0.75 = 8, not the 6 of a straight line. Relative adds
    /// 10 to 2, and From swaps the ends, at once even with no frame run. Endless at 10.5 s is
    /// halfway through its eleventh leg, a forward one, so it is at 8 again.
    /// </summary>
    [Theory]
    [InlineData("plain", 0.5f, 8)]
    [InlineData("plain", 2, 10)]
    [InlineData("relative", 2, 12)]
    [InlineData("from", 0, 10)]
    [InlineData("from", 2, 2)]
    [InlineData("there and back", 3, 2)]
    [InlineData("endless", 10.5f, 8)]
    [InlineData("delayed", 1.5f, 8)]
    public void AMoveFromTwoToTenEasesOut(string kind, float seconds, float x)
    {
        var tween = thing.MoveLocalXTo(10, 1);
        _ = kind switch
        {
            "relative" => tween.Relative(),
            "from" => tween.From(),
            "there and back" => tween.Yoyo(2),
            "endless" => tween.Yoyo(),
            "delayed" => tween.Delay(1),
            _ => tween,
        };
        test.Run(seconds);
        Assert.Equal(x, thing.Position.X, 0.01f);
    }

    [Fact]
    public void OnlyRealTimeAndZeroLengthTweensEndWhileTimeIsStoppedAndKilledOnesNever()
    {
        var ended = new List<string>();
        var doomed = new SceneObject("doomed");
        Time.Scale = 0;
        thing.RotateTo(90, 0.1f).Then(() => ended.Add("game"));
        thing.ScaleTo(2, 0.1f).RealTime().Then(() => ended.Add("real"));
        thing.MoveLocalYTo(1, 0).Then(() => ended.Add("instant"));
        doomed.ScaleTo(2, 0.1f).RealTime().Then(() => ended.Add("destroyed"));
        doomed.Destroy();
        test.Run(1);
        // Killed while time still stands, so the game-time tween has no chance to end once the
        // scale is 1 again.
        thing.KillTweens();
        Time.Scale = 1;
        test.Run(1);

        Assert.Equal(["instant", "real"], ended);
        Assert.False(thing.IsTweening);
    }

    [Fact]
    public void ShakesAndPunchesEndWhereTheyBegan()
    {
        thing.Shake(1, 0.5f);
        thing.PunchScale(Vector2.One, 0.5f);
        test.Run(0.1f);
        Assert.True(thing.Position.X != 2 && thing.LocalScale.X > 1);

        // The comparison is exact, so no rest of an offset may be left behind.
        test.Run(1);
        Assert.Equal((new Vector3(2, 0, 0), Vector2.One), (thing.Position, thing.LocalScale));
    }
}
