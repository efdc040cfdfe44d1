/*
 * Checks when the library may contact its server, depending on the region, the player's consent
 * and the server's answers. Start, Restart and Click each return the requests made until the game
 * settles, so the tests compare whole lists, and an unexpected request fails them. The stored
 * GDPRAgreement value carries the decision from one start to the next.
 */
using System.Net;
using Vostrel;
using Vostrel.Event;

namespace Tovak.Tests;

public sealed class ConsentTests : LibraryFixture
{
    /// <summary>
    /// Ends where the cached policy version goes; tests append 0 for no cached policy, or a number
    /// such as 3.
    /// </summary>
    private const string AskPolicy = "/v3/privacyPolicy//?gameId=42&cc=GB&version=";
    private const string Install = "/v3/l/42/i/android/GB/";
    private const string OptOut = "Opt out of interest based ads";

    /// <summary>
    /// Tells whether a decision is stored, not which one: a refusal is stored too, as 1.
    /// </summary>
    private static bool IsSettled => Preferences.Current.HasKey("GDPRAgreement");

    [Fact]
    public void AsShippedNothingIsSentOrShown()
    {
        var options = Server.Serving(new PlayOptions(), InEurope);
        // The settings hold the host but no game number, so GAME_ID stays -1 and the library must
        // remain silent, even with a stored identifier and a purchase to report.
        using var game = new Play(options with { Settings = new Dictionary<string, string> { ["VostrelHost"] = Server.Root } });
        Preferences.Current.SetString("vostrelUUID", "left-by-another-build");
        game.Wait(3);
        new SceneObject("Shop").Add<VostrelTracker>().triggerInAppPurchase("tovak_product_gem1");
        game.AwaitAnswers();

        Assert.Equal(-1, Config.GAME_ID);
        Assert.Empty(Server.TakeRequests());
        Assert.False(game.Shows("Privacy"));
        Assert.False(IsSettled);
    }

    [Fact]
    public void InEuropeNothingIsTrackedBeforeThePlayerAgrees()
    {
        Assert.Equal([AskPolicy + 0], Start(InEurope));
        Game.Expect("Vostrel collects a little data");
        new SceneObject("Shop").Add<VostrelTracker>().triggerInAppPurchase("tovak_product_gem1");
        // The purchase is neither sent now nor made up for later: the requests after Agree hold no
        // trace of it.
        Assert.Empty(Settle());
        Assert.Null(SocialManager.Instance);

        var requests = Click("Agree");
        Assert.Equal([Install + UUIDLoader.advertisingId, Device + "/a"], requests);
        Assert.NotEqual(Guid.Empty, Guid.Parse(UUIDLoader.advertisingId!));
        Assert.NotNull(SocialManager.Instance);
        AssertPlayable();

        // With consent stored, a restart asks for no policy and sends no second install request.
        Assert.Equal([Device + "/a"], Restart());
        Assert.True(Platform.Ads.IsLocationEnabled);
    }

    [Fact]
    public void ARefusalWithholdsTheAdvertisingIdAndLastsUntilThePlayerAgrees()
    {
        Start(InEurope);
        // Going back and forth between the refusal windows sends nothing. The install request
        // leaves only after the opt-out in the settings, and then carries the all-zero advertising
        // ID.
        Assert.Empty(Click("Disagree", "Still disagree", "Back", "Still disagree"));
        Game.Expect("TURN OFF");
        Assert.Equal([Install + NoAdvertisingId, Device + "/a"], Click("Open settings", OptOut, "OK"));

        Restart();
        Assert.Equal(1, Preferences.Current.GetInt("GDPRAgreement"));
        Assert.False(CrossPromotion.hasAgreed);
        Assert.False(Platform.Ads.IsLocationEnabled);

        // Opened from a paused menu, and by way of one more refusal.
        Time.Scale = 0;
        Click("Privacy");
        Click("Disagree", "Back", "Agree");
        Game.Expect("TURN ON");
        // The same switch now turns the opt-out off. The install was reported earlier, so it is
        // not sent again.
        Assert.Equal([Device + "/a"], Click("Open settings", OptOut, "OK"));
        AssertPlayable();

        Restart();
        Assert.True(CrossPromotion.hasAgreed);
    }

    /// <summary>
    /// Null stands for a server error; the other answers arrive but are unusable. In the last one
    /// JSON turns \\q into \q, which the second unescaping of the policy text must reject.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("[]")]
    [InlineData("""{"version":"three"}""")]
    [InlineData("""{"version":3,"privacyPolicy":"a bad \\q escape"}""")]
    public void InEuropeAFailedPolicyRequestStoresNothingAndStartsNoSession(string? answer)
    {
        Server.Policy = answer == null ? HttpStatusCode.InternalServerError : (Reply)answer;
        Assert.Equal([AskPolicy + 0], Start(InEurope));
        Assert.False(IsSettled);
        AssertPlayable();

        // The failure stored no decision, so the next start asks again and a usable answer brings
        // up the question.
        Server.Policy = "{}";
        Assert.Equal([AskPolicy + 0], Restart());
        Game.Expect("Agree");
    }

    /// <summary>
    /// The region is taken from the locale, past a script such as Hans. A numeric region or none at
    /// all becomes ZZ.
    /// </summary>
    [Theory]
    [InlineData("en-US", "US", true)]
    [InlineData("zh-Hans-CN", "CN", false)]
    [InlineData("es-419", "ZZ", true)]
    [InlineData("de", "ZZ", true)]
    public void ElsewhereThePlayerPassesUnaskedWhateverTheAnswer(string locale, string region, bool isAnswered)
    {
        Server.Policy = isAnswered ? "{}" : (Reply)HttpStatusCode.NotFound;
        var requests = Start(locale);

        Assert.Equal($"/v3/privacyPolicy//?gameId=42&cc={region}&version=0", requests[0]);
        Assert.StartsWith($"/v3/l/42/i/android/{region}/", requests[1]);
        Assert.True(IsSettled);
        Assert.False(Game.Shows("Privacy"));
    }

    [Fact]
    public void ThePolicyIsCachedUntilItsVersionChanges()
    {
        // The version is cut to a whole number, so the next request says 3. The doubled backslash
        // survives JSON as \n in the text and is shown as a line break.
        Server.Policy = """{"version":3.9,"privacyPolicy":"First line\\nSecond line"}""";
        Start(InEurope);
        Assert.Contains("First line\nSecond line", Game.Texts());

        Server.Policy = """{"version":3}""";
        Assert.Equal([AskPolicy + 3], Restart());
        Game.Expect("Second line");

        // An empty policy text brings up the built-in wording and leaves nothing cached, so the
        // next request goes back to version 0.
        Server.Policy = """{"version":4,"privacyPolicy":""}""";
        Restart();
        Game.Expect("Vostrel collects");
        Assert.Equal([AskPolicy + 0], Restart());
    }
}
