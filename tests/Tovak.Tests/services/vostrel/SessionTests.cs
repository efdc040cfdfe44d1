/*
 * Checks the game's session with the server: the install that yields an identifier, the access
 * call that brings the record, and the events sent afterwards. Replies are set through
 * Server.Install and Server.Access before the start that is to read them. The identifier is kept
 * in the preferences, so a later start goes straight to access. When the install or the record
 * cannot be used, the game must still be playable.
 */
using System.Net;
using Vostrel;
using Vostrel.Event;

namespace Tovak.Tests;

public sealed class SessionTests : LibraryFixture
{
    [Fact]
    public void TheReferrerGoesAsWrittenAndOnlyWithANewIdentifier()
    {
        Launch();
        // Written after Launch and before Settle, in time for the install. The line break is
        // dropped, while the = and & inside the value go out unescaped.
        File.WriteAllText(Path.Combine(Game.DataFolder, "referrer.txt"), "source=blog&medium=link\n");
        Assert.Contains(Device + "/r?referrer=source=blog&medium=link", Settle());
        Assert.Equal("device-1", Preferences.Current.GetString("vostrelUUID"));
        Assert.Equal([Device + "/a"], Restart());
    }

    [Fact]
    public void TheShopReportsEachBundleThatItGrants()
    {
        using var game = Menus.AtTitle(Server.Serving(new PlayOptions(), Abroad));
        game.Click("Start");
        game.UntilLoaded(SceneNames.Select);
        game.AwaitAnswers();
        // Empties the log, so that the purchase is compared with nothing but its own request.
        Server.TakeRequests();

        game.Choose("Shop", "StarterPackage");
        game.AwaitAnswers();
        Assert.Equal([Device + "/p/tovak_product_starterpackage"], Server.TakeRequests());
    }

    [Fact]
    public void AfterTheDeleterTheGameIsInstalledAndItsPicturesAreFetchedAgain()
    {
        Server.Promote("image", ["app_icon"]);
        Start();
        // Without the stored identifier the next start installs afresh, and without the cached
        // file it asks for the picture again.
        new SceneObject("Deleter").Add(new Deleter { playerPref = true, imageCache = true });
        var requests = Restart();
        Assert.Contains(requests, request => request.Contains("/i/android/"));
        Assert.Contains("/art/app_icon", requests);
    }

    [Fact]
    public void EventsGoByTheEscapedIdentifier()
    {
        // The slash, space, question mark and hash become %2F, %20, %3F and %23, so the identifier
        // stays one segment of the path. Left as it is, its ? would begin a query.
        const string Escaped = "/v3/l/42/..%2Fa%20b%3Fc%23";
        Server.Install = """{"uuid":"../a b?c#"}""";
        Assert.Equal(Escaped + "/a", Start()[^1]);

        var tracker = new SceneObject("Shop").Add<VostrelTracker>();
        tracker.triggerInAppPurchase("tovak_product_gem1");
        tracker.triggerSeeAdsInterstitial();
        tracker.triggerSeeAdsReward();
        // The object is switched off before the requests settle, yet the three must go out. Their
        // order is left open, hence the sorting.
        tracker.Object.SetActive(false);
        Assert.Equal([Escaped + "/ad/i", Escaped + "/ad/r", Escaped + "/p/tovak_product_gem1"], Settle().Order());
    }

    [Theory]
    [InlineData("", 200)]
    [InlineData("{}", 200)]
    [InlineData("""{"uuid":7}""", 200)]
    [InlineData("""{"uuid":".."}""", 200)]
    [InlineData("""{"uuid":"\ud800"}""", 200)]
    [InlineData("""{"uuid":"a","uuid":"b"}""", 200)]
    [InlineData("""{"uuid":"device-1"}""", 201)]
    public void AFailedInstallStoresNothingAndIsTriedAgainAtTheNextStart(string answer, int status)
    {
        Server.Install = (Reply)answer with { Status = (HttpStatusCode)status };
        // The install must be the last request: without an identifier no access call follows.
        Assert.Contains("/i/android/", Start()[^1]);
        Assert.False(Preferences.Current.HasKey("vostrelUUID"));
        AssertPlayable();

        // The body that was refused with status 201 is taken here with 302.
        Server.Install = (Reply)"""{"uuid":"device-1"}""" with { Status = HttpStatusCode.Found };
        Assert.Equal(Device + "/a", Restart()[^1]);
    }

    [Theory]
    [InlineData("""{"interstitialInterval":5,"cp":{"gameId":"five"}}""")]
    [InlineData("""{"interstitialInterval":5,"cp":{"gameId":5,"resourceUrls":"one"}}""")]
    [InlineData("""{"interstitialInterval":5,"badgePool":[3]}""")]
    [InlineData("""{"interstitialInterval":5,"fuVersion":2}""")]
    [InlineData("""{"interstitialInterval":5,""")]
    [InlineData("""{"interstitialInterval":-5,"cp":7}""")]
    public void NothingIsTakenFromAMalformedRecord(string record)
    {
        Server.Access = record;
        Start();

        Assert.Equal(SessionLifeCycle.Status.ACCESS_FAIL, SessionLifeCycle.instance!.State);
        // 117 is what the interval holds when no record is taken; the valid 5 beside a bad field
        // must not get through.
        Assert.Equal(117, CrossPromotion.instance!.interstitial.Interval);
        AssertPlayable();
    }

    [Fact]
    public void ARecordWithoutAPromotionStillSetsTheInterval()
    {
        // The 10.7 is cut to 10 whole seconds: after 9.9 it is too early, after 10.1 it is time.
        // Were the fraction kept, the second check would fail.
        Server.Access = """{"interstitialInterval":10.7,"extraData":{"event":"harvest"}}""";
        Start();
        Assert.Equal("harvest", (string?)CrossPromotion.ExtraData?["event"]);

        CrossPromotion.reportShowInterstitial();
        Game.Wait(9.9f);
        Assert.False(CrossPromotion.isInterstitialShowable());
        Game.Wait(0.2f);
        Assert.True(CrossPromotion.isInterstitialShowable());

        Server.Access = """{"interstitialInterval":-1}""";
        Restart();
        // This answer brings no record, so the -1 has to come from the one stored at the start
        // before.
        Server.Access = HttpStatusCode.NotModified;
        Restart();
        Assert.Equal(-1, CrossPromotion.instance!.interstitial.Interval);
        Assert.False(CrossPromotion.isInterstitialShowable());
    }

    [Fact]
    public void ADeadServerLeavesTheGamePlayable()
    {
        Server.Dispose();
        Start();
        Assert.Equal(SessionLifeCycle.Status.UUID_FAIL, SessionLifeCycle.instance!.State);
        AssertPlayable();
    }

    [Fact]
    public void ASlowServerHoldsUpNeitherPlayingNorQuitting()
    {
        Server.IsHanging = true;
        Launch(InEurope);
        Game.Frames();
        // Waits in real time, up to 30 seconds, until a request has reached the server. Without
        // this the game might be found playable just because nothing had been sent yet.
        Assert.True(SpinWait.SpinUntil(() => Server.TakeRequests().Count > 0, TimeSpan.FromSeconds(30)));
        AssertPlayable();

        Server.IsHanging = false;
        Restart();
        Game.Expect("Agree");
    }
}
