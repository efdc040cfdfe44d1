/*
 * Tests the driver that the other tests rely on: how Play reports logged errors, restarts, clicks,
 * runs scripts and copes with missing assets. Each test opens its own game and disposes it at the
 * end. Failures surface as exceptions from the step that notices them, so the tests catch those
 * and look for the telling part of the message.
 */
namespace Tovak.Tests;

public class PlayTests
{
    [Fact]
    public void AnErrorFailsTheNextStepUnlessItIsExpected()
    {
        using var game = Play.Stage(() => { });
        // This line matches no expectation, yet the next Frames must not throw: errors with this
        // prefix are let through.
        Log.Error("[VOSTREL] E : offline");
        game.ExpectError("known");
        Log.Error("a known fault");
        game.Frames();

        Log.Error("a surprise");
        // Logging does not throw by itself; the error is held until the next step, here Frames.
        Assert.Contains("a surprise", Assert.Throws<PlayException>(() => game.Frames()).Message);
    }

    [Fact]
    public void ARestartKeepsTheDiskAndNothingElse()
    {
        using var game = Play.Stage(() => { });
        Preferences.Current.SetInt("kept", 7);
        Time.Scale = 0;

        game.Restart();

        Assert.Equal((7, 1f), (Preferences.Current.GetInt("kept"), Time.Scale));
    }

    [Fact]
    public void AClickWaitsForItsTargetToOpenAndFailsWhenItIsCovered()
    {
        using var game = Play.Stage(() => { });
        var (screen, clicks) = (Canvas.Make("Screen", 0).Object, 0);
        var button = screen.AddChild("Buy", 400, 400).Add(new TintButton { Clicked = [() => clicks++] }).Object;
        button.Add<Image>().UiRect.Size = new Vector2(60);
        // The click follows with no wait between, so Click itself has to let the opening tween
        // finish.
        screen.ScaleTo(0.1f, 0.3f).From();

        game.Click("Buy");
        // The veil is fully transparent and still stops the click. The count stays at 1 because
        // the failed click must not reach the button.
        screen.AddChild("Veil").Add(new Image { Color = Color.Clear }).UiRect.Size = DrawList.CanvasSize;

        Assert.Contains("stops at Screen/Veil", Assert.Throws<PlayException>(() => game.Click("Buy")).Message);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The third and fourth scripts differ in the restart: only after it is "Night is falling" on
    /// the screen again, and without it the message names the third line.
    /// </summary>
    [Theory]
    [InlineData("# the list\nexpect Row 1\ndrag 390 800 390 430\nuntil Row 15\nclick 270 905\nwait 0.5\nkey Esc\nhold w 0.1\ntexts", null)]
    [InlineData("drag 390 800 390 430 1\nuntil Row 15\nhold 270 905 0.5", null)]
    [InlineData("click Pop\nwait 0.5\nrestart\nexpect Night is falling", null)]
    [InlineData("click Pop\nwait 0.5\nexpect Night is falling", "line 3")]
    [InlineData("click Push", "There is no \"Push\"")]
    [InlineData("wait soon", "not a number")]
    [InlineData("key 7", "no key 7")]
    [InlineData("jump", "no such command")]
    public void AScriptRunsToItsEndOrNamesTheLineThatFailed(string script, string? complaint)
    {
        using var game = Play.Start(scene: "DrawingScene", isDev: true);

        var failure = Record.Exception(() => new PlayScript(game, TextWriter.Null).Run(new StringReader(script)));

        // A script that succeeds gives an empty message, and "^$" matches nothing else.
        Assert.Matches(complaint ?? "^$", failure?.Message ?? "");
    }

    [Fact]
    public void AMissingSpriteOrClipIsLoggedOnceAndStopsNothing()
    {
        using var game = Play.Stage(() => new SceneObject("Camera").Add<Camera>());
        for (var time = 0; time < 2; time++)
        {
            new SceneObject("Ghost").Add(new SpriteRenderer { Sprite = Sprite.Find("ghost") });
            new SceneObject("Howl").Add(new AudioSource { Clip = AudioClip.Find("ghost") }).Play();
        }

        game.Frames();
        game.Picture(96).Dispose();

        // The sprite and the clip share a name but are logged separately, once each. Logging at
        // every lookup would give 4 entries.
        Assert.Equal(2, game.Logged.Count(entry => entry.Line.Contains("\"ghost\"")));
    }
}
