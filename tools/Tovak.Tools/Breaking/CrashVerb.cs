/*
 * Runs crash trials side by side, one seed to an account, then prints their shared figures and
 * returns 1 if any trial failed. The same verb also serves as the process to be killed: with
 * --victim it only plays on the given folder and starts no trials.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tovak.Desktop;

namespace Tovak.Tools;

/// <summary>The verb <c>crash</c>.</summary>
internal static class CrashVerb
{
    public const string Usage = """
        crash [--times N] [--from SEED] [--threads N]
            Kills a playing process (200 times unless told, five to an account) at random moments, saves included. Each next start must
            load no less than the last finished save, and play on. Then the same files are cut or garbled: the game must start, keep
            what is readable, and play on. A failure leaves its folders; the moment of a kill cannot be played again.
        """;

    private const int KillsPerAccount = 5;

    public static int Run(Arguments arguments)
    {
        var (times, first) = (Math.Max(1, arguments.Number("--times") ?? 200), arguments.Number("--from") ?? 1);
        var victimFolder = arguments.Text("--victim");
        var trials = new SideBySide(arguments);
        arguments.End();
        // In this mode --from is the seed of the victim's game and not the first account.
        if (victimFolder != null)
        {
            Victim.Live(victimFolder, first);
            return 0;
        }

        var watch = Stopwatch.StartNew();
        var figures = new ConcurrentDictionary<string, int>();
        // The number of accounts is rounded up and the last takes what is left: 12 kills from seed
        // 1 make (12 + 4) / 5 = 3 accounts, with 5, 5 and 12 - 10 = 2 kills.
        figures["failed"] = trials.Run(
            Enumerable.Range(first, (times + KillsPerAccount - 1) / KillsPerAccount),
            seed => new CrashTrial(seed, figures).Run(Math.Min(KillsPerAccount, times - (seed - first) * KillsPerAccount)),
            seed => $"crash --from {seed} --times {KillsPerAccount}");
        figures["seconds"] = (int)watch.Elapsed.TotalSeconds;
        foreach (var (name, value) in figures.OrderBy(figure => figure.Key, StringComparer.Ordinal))
        {
            Console.WriteLine($"{name} {value}");
        }

        return figures["failed"] == 0 ? 0 : 1;
    }
}
