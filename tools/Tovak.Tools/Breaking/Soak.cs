namespace Tovak.Tools;

/// <summary>A game with a <see cref="Monkey"/> at its controls and an <see cref="Inspector"/> looking on.</summary>
internal sealed class Soak
{
    private readonly Play game;
    private readonly Monkey monkey;
    private readonly Inspector inspector;

    public Soak(Play game, Monkey monkey)
    {
        (this.game, this.monkey, inspector) = (game, monkey, new Inspector(game));
        monkey.Pressing += inspector.Look;
    }

    public IReadOnlyDictionary<string, bool> Places => inspector.Places;

    /// <summary>Plays until the game's own clock, which stands still under a window, has run so long.</summary>
    /// <exception cref="PlayException">Something went wrong; the message ends with what led up to it.</exception>
    public void Run(double seconds)
    {
        try
        {
            while (seconds > 0)
            {
                var (app, start) = (game.App, Time.Now);
                monkey.Act();
                inspector.Look();
                seconds -= app == game.App ? Time.Now - start : 0;
            }
        }
        catch (Exception error)
        {
            var what = error is PlayException ? error.Message : error.ToString();
            throw new PlayException($"{what}\n  it last did:\n{string.Join('\n', monkey.Deeds)}");
        }
    }
}
