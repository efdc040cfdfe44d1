namespace Tovak.Tools;

/// <summary>
/// Plays at random, with nothing but a player's input. It likes what it has not tried yet, which takes it everywhere, and it is careless
/// in the ways that break games: it clicks twice, clicks what is still moving, leans on keys and leaves at the worst moment.
/// </summary>
internal sealed partial class Monkey(Play game, Random dice)
{
    private const int DeedsRemembered = 40;

    /// <summary>The seconds that it spends in windows before it looks for the way out.</summary>
    private const float WindowPatience = 8;

    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.Pointer)];

    private readonly Queue<string> deeds = [];
    private readonly Dictionary<string, int> tries = [];
    private double lastFree;

    /// <summary>In the middle of a click, while the button is down.</summary>
    public event Action? Pressing;

    /// <summary>What it did last, oldest first.</summary>
    public IEnumerable<string> Deeds => deeds;

    public int DeedCount { get; private set; }

    /// <summary>The mean number of deeds from one restart to the next.</summary>
    public int RestartOdds { get; init; } = 400;

    /// <summary>Whether a restart may come without warning to the game.</summary>
    public bool PullsThePlug { get; init; }

    /// <summary>Does one thing, which takes two seconds at most.</summary>
    public void Act()
    {
        var isFree = IsFreeToWalk();
        if (isFree)
        {
            lastFree = Time.RealNow;
        }

        var secondsInWindows = Time.RealNow - lastFree;

        // A restart would get it out of a frozen game before anybody noticed.
        if (game.App.HasQuit || (secondsInWindows < WindowPatience && dice.OneIn(RestartOdds)))
        {
            Restart();
        }
        else if (dice.OneIn(8))
        {
            Fidget();
        }
        else if (TutorialManager.Instance?.Running is { } step && !dice.OneIn(4))
        {
            Obey(step);
        }
        else if (secondsInWindows > WindowPatience && dice.OneIn(2))
        {
            BackOut();
        }
        else if (isFree && !dice.OneIn(20))
        {
            Roam(PlayerObject.Current);
        }
        else
        {
            ClickSomething();
        }
    }

    private static bool IsFreeToWalk() =>
        Time.Delta > 0 && Joystick.Instance is { } stick && PlayerObject.Instance is { IsLife: true }
        && (Ui.ObjectAt(Grip) ?? stick.Object) == stick.Object;

    private void Fidget()
    {
        switch (dice.Next(8))
        {
            case 0:
                Note("goes to another window and comes back");
                game.SetFocus(false);
                game.Frames(dice.Next(20));
                game.SetFocus(true);
                break;
            case 1:
                var held = dice.OneIn(2) ? Key.Space : dice.AnyOf(Keys);
                Note($"holds {held} during the next");
                game.Press(held);
                Act();
                game.Release(held);
                break;
            case 2:
                Tap(dice.AnyOf(Keys));
                break;
            case 3:
                Tap(Key.Escape);
                break;
            case 4:
                Drag();
                break;
            case 5:
                TurnWheel();
                break;
            default:
                Click("whatever is there", AnyPoint());
                break;
        }
    }

    private void Tap(Key key)
    {
        Note($"taps {key}");
        game.Key(key);
        Pause();
    }

    private void Restart()
    {
        if (PullsThePlug && dice.OneIn(3))
        {
            Note("pulls the plug and starts again");
            game.Crash();
        }
        else
        {
            var hours = dice.OneIn(3) ? dice.Next(1, 50) : 0;
            Note($"quits and starts again {hours} h later");
            game.Restart(TimeSpan.FromHours(hours));
        }

        lastFree = 0;
        game.Frames();
    }

    /// <summary>Mostly long enough for a window to open or close, and sometimes not nearly.</summary>
    private void Pause() => game.Frames(dice.OneIn(4) ? dice.Next(12) : dice.Next(18, 30));

    /// <summary>1 for what it has never tried, and less each time.</summary>
    private float Novelty(string what) => 1f / (1 + tries.GetValueOrDefault(what));

    private void Try(string what) => tries[what] = tries.GetValueOrDefault(what) + 1;

    private void Note(string deed)
    {
        DeedCount++;
        deeds.Enqueue($"{Time.RealNow,7:0.00} s  {Scene.Current.Name}: {deed}");
        if (deeds.Count > DeedsRemembered)
        {
            deeds.Dequeue();
        }
    }
}
