using Tovak.Scenes;

namespace Tovak.Tests;

/// <summary>The game as number 42 at a server on loopback, on a menu with the library's two widgets and a button of its own.</summary>
public abstract class LibraryFixture : IDisposable
{
    protected const string Abroad = "en-US";
    protected const string InEurope = "en-GB";
    protected const string Device = "/v3/l/42/device-1";
    protected const string NoAdvertisingId = "00000000-0000-0000-0000-000000000000";

    private Play? game;
    private int clicks;

    protected VostrelServer Server { get; } = new();

    protected Play Game => game!;

    public void Dispose()
    {
        Server.Dispose();
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game. No frame has run yet.</summary>
    protected void Launch(string locale = Abroad) => game = Play.Stage(Menu, Server.Serving(new PlayOptions(), locale));

    protected List<string> Start(string locale = Abroad)
    {
        Launch(locale);
        return Settle();
    }

    protected List<string> Restart()
    {
        Game.Restart();
        return Settle();
    }

    protected List<string> Click(params string[] targets)
    {
        Array.ForEach(targets, Game.Click);
        return Settle();
    }

    /// <summary>Lets answers come and windows come to rest, and gives what the server was asked meanwhile.</summary>
    protected List<string> Settle()
    {
        Game.AwaitAnswers();
        Game.Wait(1.5f);
        Game.AwaitAnswers();
        return Server.TakeRequests();
    }

    protected void AssertPlayable()
    {
        var before = clicks;
        Game.Click("Menu");
        Assert.Equal(before + 1, clicks);

        Game.Press(Key.W);
        Assert.True(Input.IsHeld(Key.W));
        Game.Release(Key.W);
    }

    private void Menu() => Canvas.Make("Menu", CanvasOrder.Hud).With(
        Kit.Button(() => clicks++, Tone.Green).Named("Menu"),
        VostrelLibrary.GameBadge().At(Anchor.TopLeft),
        VostrelLibrary.PrivacyButton().At(Anchor.TopRight));
}
