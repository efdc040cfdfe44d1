/*
 * Checks the timing and state of the library's tweens: pauses, delays, reversed runs and runs that
 * are cut off. Each test adds a tween to a fresh target, plays it for a set time and compares the
 * target's final look or position.
 */
using Vostrel.Tween;

namespace Tovak.Tests;

public sealed class LibraryTweenTests : IDisposable
{
    private readonly Play game = Play.Stage(() => { });
    private readonly SceneObject target = new("Target");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In real time, 1 second less the 0.5 delay fills half of the bar. On game time the delay is
    /// not waited for, so the bar is full after 1 second, or empty in a pause.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0.5f)]
    [InlineData(false, 0, 0)]
    [InlineData(false, 1, 1)]
    public void OnlyARealTimeTweenRunsInAPauseAndWaitsForItsDelay(bool isRealTime, float timeScale, float fill)
    {
        Time.Scale = timeScale;
        game.Frames();
        var bar = target.Add<Image>();
        target.Add(new ProgressTween { image = bar, duration = 1, startDelay = 0.5f, ignoreTimeScale = isRealTime }).play();
        game.Wait(1);
        Assert.Equal(fill, bar.Fill, 0.04f);
    }

    [Fact]
    public void AReverseRunsOnceAndLeavesTheTweenAsAuthored()
    {
        var ends = 0;
        var tween = target.Add(new MoveYTween { targetLocalY = 100, duration = 0.5f, startDelay = 0.2f, onEnd = () => ends++ });
        tween.play();
        game.Wait(1);

        tween.playReverseTween();
        game.Wait(0.3f);
        // The second call comes 0.3 seconds into the reverse and must not restart it: 0.3 + 0.25
        // covers the duration of 0.5, whereas a fresh run would be half done.
        tween.playReverse();
        game.Wait(0.25f);
        Assert.Equal((0, 100, 0.2f, 2), (target.LocalPosition.Y, tween.targetLocalY, tween.startDelay, ends));
    }

    [Fact]
    public void ARunThatWasCutOffDoesNotJamTheNext()
    {
        var image = target.Add<Image>();
        var tween = target.Add(new ColorTween { fromColor = Color.Black });
        tween.playReverse();
        // Deactivating the target stops the reverse midway. The next play must still run forward
        // to white.
        target.SetActive(false);
        target.SetActive(true);

        tween.play();
        game.Wait(0.5f);
        Assert.Equal(Color.White, image.Color);
    }
}
