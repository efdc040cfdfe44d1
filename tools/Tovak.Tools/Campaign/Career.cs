namespace Tovak.Tools.Campaign;

/// <summary>What became of one seed: of an account that idled after the tutorial, and of one that played to escape.</summary>
internal sealed class Career(int seed)
{
    private const int MostRuns = 6;

    /// <summary>An idler who has seen this morning will not be waited for any longer.</summary>
    private const int LastIdleDay = 8;

    private readonly List<Diary> runs = [];

    public Diary? Idle { get; private set; }

    public int BestDay => runs.Select(run => run.Day).DefaultIfEmpty().Max();

    public bool HasEscaped => runs.Exists(run => run.Ending == Ending.Escaped);

    /// <exception cref="PlayException">A night stalled, an error was logged, or a control could not be clicked.</exception>
    public void Run()
    {
        try
        {
            PlayIdle();
            PlayToEscape();
        }
        finally
        {
            Console.WriteLine(this);
        }
    }

    public override string ToString() => string.Join("\n  ",
    [
        $"seed {seed}",
        $"idle: {Idle?.Summary}",
        .. runs.Select((run, index) => $"run {index + 1}: {run.Summary}\n    {run.Deeds}"),
    ]);

    private void PlayIdle()
    {
        using var game = Play.Start(seed);
        Menus.FinishTutorial(game);
        new Bot(game, Idle = new Diary()).Idle(LastIdleDay);
    }

    private void PlayToEscape()
    {
        using var game = Play.Start(seed);
        Menus.FinishTutorial(game);
        while (true)
        {
            runs.Add(new Diary());
            new Bot(game, runs[^1]).Survive(mayLeaveEarly: BestDay >= Bot.GoalDay);
            if (HasEscaped || runs.Count == MostRuns)
            {
                return;
            }

            Menus.StartNextRun(game);
        }
    }
}
