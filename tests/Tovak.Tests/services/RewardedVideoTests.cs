/*
 * Checks the offer of a rewarded video from the question to the payment. Offer passes
 * ShowRewardAds a callback that raises the rewards field and then clicks the answer, so that field
 * shows how often the game has paid. The game runs on an empty scene and is disposed after each
 * test.
 */
namespace Tovak.Tests;

public sealed class RewardedVideoTests : IDisposable
{
    private const string Video = "A Short Break";

    private readonly Play game = Play.Stage(() => { });
    private int rewards;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachVideoPaysOnceAfterThreeSeconds()
    {
        for (var watched = 1; watched <= 2; watched++)
        {
            Offer(answer: "YES");
            game.Until(Video, 1);
            // Nothing may be paid after 2.8 seconds, and the payment must have come one second
            // later.
            game.Wait(2.8f);
            Assert.Equal(watched - 1, rewards);

            game.Wait(1);
            Assert.Equal(watched, rewards);
            Assert.False(game.Shows(Video));
        }

        // A reward event with no video open must not call the used callback again.
        AdCommunicator.Instance!.OnRewardedVideoReceivedRewardEvent("", "", 1);
        Assert.Equal(2, rewards);
        Assert.Equal(2, game.Logged.Count(entry => entry.Line.Contains("tovak_ads_watchrv")));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(1, false)]
    [InlineData(0, false)]
    public void AVideoHoldsTimeAndKeysAndLeavesThePauseAsItWas(float scale, bool isTime)
    {
        Time.Scale = scale;
        Offer(answer: "YES", isTime);
        game.Until(Video, 1);
        // The key is pressed during the video and not released, so it reads as held once the video
        // is over. Game time stands still until then; at scale 0 it does not advance afterwards
        // either.
        game.Press(Key.W);
        var before = Time.Now;
        game.Wait(2);
        Assert.Equal(before, Time.Now);
        Assert.False(Input.IsHeld(Key.W));

        game.Wait(1.5f);
        Assert.Equal(scale, Time.Scale);
        Assert.Equal(scale > 0, Time.Now > before);
        Assert.True(Input.IsHeld(Key.W));
    }

    [Fact]
    public void DecliningPaysNothingAndTheNoAdsBundlePaysAtOnce()
    {
        Offer(answer: "NO");
        game.Wait(4);
        Assert.Equal(0, rewards);

        UserDataManager.Instance.IsBuyNoAds = true;
        // The callback runs before the call returns, with no question to answer.
        MyHelper.ShowRewardAds(() => rewards++);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void WithoutAVideoThePlayerIsToldAndOneIsFetched()
    {
        game.Frames();
        // Preparing without an ad unit leaves no video ready for the offer. One arrives within the
        // wait, but it must not pay for the earlier request.
        Platform.Ads.PrepareRewardedVideos();
        game.Frames(5);
        Platform.Ads.PrepareRewardedVideos(BuildSettings.AdUnitId);

        Offer(answer: "YES");
        game.Until("The ad isn't ready yet", 1);
        game.Wait(4);
        Assert.Equal(0, rewards);
        Assert.True(AdCommunicator.Instance!.hasVideo());
    }

    private void Offer(string answer, bool isTime = false)
    {
        MyHelper.ShowRewardAds(() => rewards++, isTime);
        game.Click(answer);
    }
}
