/*
 * Exercises the helper's timed calls, flights, weighted choices, number formats and web requests,
 * and the lifetime of singletons. Actions made by Note add their name to done, so its contents
 * show what ran and in which order. The test class is created anew for each test, giving each its
 * own game and list. Web requests go to EchoServer, which takes its answer from the request's own
 * address, so no network is used.
 */
using System.Net;

namespace Tovak.Tests;

public sealed class MyHelperTests : IDisposable
{
    private readonly Play game = Play.Stage(() => { }, new PlayOptions { Server = new EchoServer() });
    private readonly List<string> done = [];

    public MyHelperTests() => game.Frames();

    private static MyHelper Helper => MyHelper.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWaitReportsAtOnceAndPastOneThenActsAFrameLater()
    {
        var reports = new List<float>();
        Helper.WaitCallEvent(0, Note("instant"), reports.Add);
        Helper.WaitCallEvent(0.04f, Note("timed"), reports.Add);
        // Only the timed wait reports, and its first report comes within the call; the wait of
        // zero never reports.
        Assert.Single(reports);
        game.Frames(2);
        Assert.Equal(["instant"], done);
        game.Frames();
        Assert.Equal(["instant", "timed"], done);
        // Reports are the share of the wait that has passed. A frame of 1/60 s is 0.417 of 0.04 s,
        // so they read 42, 83 and 125 percent, and the last is not capped at 1.
        Assert.Equal([42, 83, 125], reports.Select(t => Maths.Round(t * 100)));
    }

    [Fact]
    public void GameTimeStandsStillInAPauseAndNoWaitOutlivesItsScene()
    {
        Time.Scale = 0;
        game.Frames();
        Helper.WaitCallEvent(0.1f, Note("game"));
        // The delay adds to the wait, 0.2 + 0.1 = 0.3 s, so nothing has happened yet at 0.25 s.
        Helper.WaitUnTimeScaleCallEvent(0.1f, Note("real"), _delay: 0.2f);
        Helper.SecondCallEvent("count", "down", 2, Note("zero"), Note("tick"), _isTimeScale: false);
        game.Wait(0.25f);
        Assert.Empty(done);
        game.Wait(2);

        // Time runs again, so the game wait would finish within the next second had it not ended
        // with its scene.
        Time.Scale = 1;
        Scene.Load(Scene.Current.Name);
        game.Wait(1);
        Assert.Equal(["real", "tick", "tick", "zero"], done);
    }

    [Fact]
    public void AKeyHoldsOneWaitAndItsActionMayStartTheNext()
    {
        var (grill, garden) = (new SceneObject("Grill"), new SceneObject("Garden"));
        Helper.WaitCallEvent(garden, "Making", 0.1f, Note("garden"));
        // The key is owner and name together: the next call replaces this wait, while the garden's
        // wait of the same name goes on.
        Helper.WaitCallEvent(grill, "Making", 0.1f, Note("replaced"));
        // The new wait starts under the key whose action is still running, so finishing the old
        // one must not clear the new entry.
        Helper.WaitCallEvent(grill, "Making", 0.2f, () => Helper.WaitCallEvent(grill, "Making", 1, Note("cancelled")));
        game.Wait(0.5f);
        Assert.True(Helper.IsStarted(grill, "Making"));
        Helper.StopCoroutine(grill, "Making");
        game.Wait(2);
        Assert.Equal(["garden"], done);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-4)]
    public void AFlightArcsUpwardsAndActsOnceWhateverIsDestroyed(float x)
    {
        var (stone, lost) = (new SceneObject("Stone"), new SceneObject("Lost"));
        var target = new SceneObject("Target") { Position = new(x, 0, 0) };
        Helper.Shoot(stone, target, 2, 1, Curve.Arc, Note("stone"));
        Helper.Shoot(lost, target, 2, 2, Curve.Arc, Note("lost"));
        // Half of the one second flight is 30 steps at 60 frames a second, and the call itself
        // takes the first. The stone is then at the top of its arc, 2 up, whichever way it flies.
        game.Frames(29);
        Assert.Equal(0, Vector3.Distance(new(x / 2, 2, 0), stone.Position), 0.01f);

        // The landing place is fixed at launch, so neither moving nor destroying the target
        // diverts the stone. The action of the destroyed flyer still runs when its time is up.
        target.Position = new(9, 9, 0);
        target.Destroy();
        lost.Destroy();
        game.Wait(2);
        Assert.Equal(0, Vector3.Distance(new(x, 0, 0), stone.Position), 0.01f);
        Assert.Equal(["stone", "lost"], done);
    }

    [Fact]
    public void WeightedChoiceFollowsItsWeightsAndFallsBackOnTheFirstEntry()
    {
        // Both bounds are inclusive, so weights 1, 0 and 3 take part. Index 1 should come up in a
        // quarter of 4000 draws, about 1000, and index 2 never.
        var draws = Enumerable.Range(0, 4000).CountBy(_ => MyHelper.GetRatioIndex([9, 1, 0, 3, 9], 1, 3)).ToDictionary();
        Assert.Equal([1, 3], draws.Keys.Order());
        Assert.InRange(draws[1], 900, 1100);
        // With no entries, or no weight within the bounds, the result is 0, even where 0 lies
        // outside the bounds.
        Assert.Equal((0, 0), (MyHelper.GetRatioIndex(Array.Empty<float>()), MyHelper.GetRatioIndex([5, 0, 0], 1, 2)));
    }

    [Fact]
    public void NumbersAndTimesReadAsPlayersExpect()
    {
        // 3725 s is 1 h 2 min 5 s, and format 3 shows only the minutes and seconds.
        Assert.Equal(("1:05", "02:05"), (MyHelper.GetTimeString(65, 4), MyHelper.GetTimeString(3725, 3)));
        // The comma appears only above 1000; 1000 itself and negative numbers go without.
        Assert.Equal(["1000", "1,001", "-20000"], new[] { 1000, 1001, -20000 }.Select(MyFunction.GetCommaNumber));
        // Halves go to the even multiple: 25 gives 20, 35 gives 40 and -25 gives -20.
        Assert.Equal([20, 40, 30, -20], new[] { 25, 35, 26, -25 }.Select(number => MyFunction.RoundToInt(number, 10)));
    }

    /// <summary>
    /// A code other than 2000, even as a string, or an HTTP error calls the failure action. A good
    /// code without usable data, or an answer that is not JSON, calls neither action.
    /// </summary>
    [Theory]
    [InlineData("""{"result_code":2000,"result":{"data":{"a":7}}}""", "7")]
    [InlineData("""{"result_code":"4000"}""", "failed")]
    [InlineData("""{"result_code":2000,"result":1}""", "")]
    [InlineData("<html>", "")]
    [InlineData("", "failed")]
    public void ARequestHandsOverItsDataFailsOrEndsSilently(string answer, string outcome)
    {
        var url = "http://localhost/?" + Uri.EscapeDataString(answer);
        var request = Helper.StartRoutine(MyHelper.RequestGetProc(url, data => done.Add($"{data!["a"]}"), Note("failed")));
        game.Until(() => !request.IsRunning);
        Assert.Equal(outcome, string.Concat(done));
    }

    [Fact]
    public void APostSendsItsForm()
    {
        var form = new Dictionary<string, string> { ["name"] = "a&b", ["day"] = "3" };
        // The server puts the posted form in place of FORM, so the answer shows exactly what was
        // sent. The ampersand in the value must arrive as %26, or it would split the field.
        var url = "http://localhost/?" + Uri.EscapeDataString("""{"result_code":2000,"result":{"data":{"sent":"FORM"}}}""");
        var request = Helper.StartRoutine(MyHelper.RequestPostProc(url, form, data => done.Add($"{data!["sent"]}"), Note("failed")));
        game.Until(() => !request.IsRunning);
        Assert.Equal(["name=a%26b&day=3"], done);
    }

    [Fact]
    public void ASingletonIsFoundOrMadeUntilTheGameQuits()
    {
        var named = new SceneObject(nameof(MissionManager));
        // An object that bears the type's name is used as the singleton's home.
        Assert.Same(named, MissionManager.Instance!.Object);

        game.ExpectError("There is more than one MissionManager in the scene.");
        var spare = new SceneObject("Spare").Add<MissionManager>();
        new SceneObject("Another").Add<MissionManager>();
        named.Destroy();
        game.Frames();
        // With the first one gone, the earlier of the two spares takes over, and the error about
        // duplicates is logged just once.
        Assert.Same(spare, MissionManager.Instance);
        Assert.Single(game.Logged, entry => entry.Line.Contains("more than one"));

        game.App.Quit();
        // No new instance may be made while the game shuts down, so callers must expect null then.
        Assert.Null(MissionManager.Instance);
    }

    private Action Note(string what) => () => done.Add(what);

    /// <summary>Answers with the request's query, a posted form in place of FORM, or with an error when there is none.</summary>
    private sealed class EchoServer : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var body = Uri.UnescapeDataString(request.RequestUri!.Query.TrimStart('?'));
            body = request.Content == null ? body : body.Replace("FORM", new StreamReader(request.Content.ReadAsStream()).ReadToEnd());
            // An empty answer stands for a failed request and becomes a 404.
            var status = body == "" ? HttpStatusCode.NotFound : HttpStatusCode.OK;
            return Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });
        }
    }
}
