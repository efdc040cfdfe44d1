/*
 * Runs the frame animation and the hover animation on a stage, and tells real time from game time
 * by setting Time.Scale to 0.
 */
namespace Tovak.Tests;

public sealed class AnimatorTests
{
    [Theory]
    [InlineData(false, new[] { 0, 0, 1, 2, 2, 2 })]
    [InlineData(true, new[] { 0, 0, 1, 2, 0, 1 })]
    public void FramesPlayInRealTimeWithTheFirstShownTwice(bool isLoop, int[] expected)
    {
        SceneObject[] frames = [];
        using var game = Play.Stage(() =>
        {
            frames = [new("0"), new("1"), new("2")];
            Array.ForEach(frames, frame => frame.SetActive(false));
            new SceneObject("Anim").Add(new ObjectAnim { sprites = frames, isLoop = isLoop, speed = 0.195f });
        });
        // With game time stopped, only an animation driven by real time can advance.
        Time.Scale = 0;
        // The offset of 0.1 puts each sample, 0.2 apart, near the middle of a step of 0.195. The
        // first frame fills two steps at the start, but only one when the loop comes round.
        game.Wait(0.1f);

        foreach (var shown in expected)
        {
            Assert.Equal(frames[shown], Assert.Single(frames, frame => frame.IsActive));
            game.Wait(0.2f);
        }
    }

    [Fact]
    public void AHoverInGameTimeLagsBehindItsTargetAndFreezesInAPause()
    {
        SceneObject hover = null!;
        using var game = Play.Stage(() => (hover = new SceneObject("Hover")).Add(new MyDefaultAnim
        {
            targetTrans = new SceneObject("Target") { Position = new Vector3(-9, 0, 0) },
            width = -1,
            isTime = false,
        }));
        game.Wait(1);
        // The second wait must add nothing, so the position checked is the one reached after one
        // second.
        Time.Scale = 0;
        game.Wait(1);

        // Fifty steps of 2.5 % cover 72 % of the way.
        Assert.InRange(hover.Position.X, -7.3f, -7.1f);
        Assert.Equal(-1, hover.Require<MyDefaultAnim>().CurrentDirX);
    }
}
