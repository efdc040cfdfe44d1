/*
 * Runs one career per seed through SideBySide, then judges all of them together against four
 * goals. Each career keeps its own diaries, and the goals read these only after the last trial has
 * ended. The exit code is 0 when every goal is met and 1 otherwise.
 */
using Tovak.Desktop;

namespace Tovak.Tools.Campaign;

/// <summary>The verb <c>campaign</c>.</summary>
internal static class CampaignVerb
{
    public const string Usage = """
        campaign [--seeds N] [--from SEED] [--threads N]
            Has a bot play new accounts (5 seeds unless told) with a player's input alone: the tutorial, then run after run
            until it escapes. It fails unless 4 seeds in 5 reach day 10 and one escapes, a player who only dismisses the morning
            choice is dead by day 6 on every seed, and no night stalls.
        """;

    private const int IdlerDeadByDay = 6;

    public static int Run(Arguments arguments)
    {
        var (seeds, first) = (Math.Max(1, arguments.Number("--seeds") ?? 5), arguments.Number("--from") ?? 1);
        var trials = new SideBySide(arguments);
        arguments.End();

        // The list is built once because the trials fill these very objects and the goals count
        // them afterwards; a lazy query would create fresh, unplayed careers at each count. Seeds
        // map to indexes by offset: with --from 7, seed 7 is careers[0].
        var careers = Enumerable.Range(first, seeds).Select(seed => new Career(seed)).ToList();
        var faults = trials.Run(
            Enumerable.Range(first, seeds), seed => careers[seed - first].Run(), seed => $"campaign --from {seed} --seeds 1");

        (string What, int Count, int Needed)[] goals =
        [
            ($"reached day {Bot.GoalDay}", careers.Count(career => career.BestDay >= Bot.GoalDay), (4 * seeds + 4) / 5),
            ("escaped", careers.Count(career => career.HasEscaped), 1),
            ($"idle and dead by day {IdlerDeadByDay}", careers.Count(career => career.Idle?.Day <= IdlerDeadByDay), seeds),
            ("without a stalled night or another fault", seeds - faults, seeds),
        ];
        // Four fifths is rounded up in whole numbers: 6 seeds need (24 + 4) / 5 = 5, and 1 seed
        // needs 1. A career whose idler never started has a null Idle, which fails the comparison
        // and so counts against that goal.
        foreach (var (what, count, needed) in goals)
        {
            Console.WriteLine($"{(count >= needed ? "ok  " : "FAIL")} {what}: {count} of {seeds} (at least {needed})");
        }

        return goals.All(goal => goal.Count >= goal.Needed) ? 0 : 1;
    }
}
