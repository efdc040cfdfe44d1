/*
 * Plays many seeded games side by side and prints a summary. Run reads the arguments and hands
 * PlaySeed to SideBySide, which calls it from several threads and counts the trials that throw a
 * PlayException. Each trial has its own game, dice and monkey; only the tally of deeds and the
 * visits are shared, and both are updated atomically. The exit code is 0 only if no seed failed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tovak.Desktop;

namespace Tovak.Tools;

/// <summary>The verb <c>soak</c>.</summary>
internal static class SoakVerb
{
    public const string Usage = """
        soak [--seeds N] [--from SEED] [--threads N]
            Plays ten game minutes a seed (200 seeds unless told) with random clicks, keys, focus losses and restarts: every fourth
            on a fresh account, the others on rich ones. It fails on a logged error, a negative count, health above its maximum or a
            frozen game. A seed always plays the same way; a failing one prints what it last did and leaves a picture.
        """;

    private const int Minutes = 10;

    public static int Run(Arguments arguments)
    {
        var (count, first) = (Math.Max(1, arguments.Number("--seeds") ?? 200), arguments.Number("--from") ?? 1);
        var trials = new SideBySide(arguments);
        // Must follow the line above, because SideBySide reads --threads in its constructor.
        arguments.End();

        var watch = Stopwatch.StartNew();
        var visits = new ConcurrentDictionary<string, int>();
        var deeds = 0;
        var failures = trials.Run(Enumerable.Range(first, count), PlaySeed, seed => $"soak --from {seed} --seeds 1");

        // A lookup gives an empty sequence for a missing key, so neither list below fails when all
        // places, or none, were reached.
        var places = visits.OrderBy(place => place.Key, StringComparer.Ordinal).ToLookup(place => place.Value > 0);
        Console.WriteLine($"""
            seeds {count}
            failed {failures}
            game_minutes_a_seed {Minutes}
            deeds {deeds}
            seconds {watch.Elapsed.TotalSeconds:0}
            reached {string.Join(", ", places[true].Select(place => $"{place.Key} ({place.Value})"))}
            not_reached {string.Join(", ", places[false].Select(place => place.Key).DefaultIfEmpty("none"))}
            """);
        return failures == 0 ? 0 : 1;

        void PlaySeed(int seed)
        {
            var dice = new Random(seed);
            using var game = Play.Start(seed);
            var monkey = new Monkey(game, dice) { PullsThePlug = true };
            var soak = new Soak(game, monkey);
            try
            {
                // Seeds 1, 5, 9 and so on keep the fresh account. Making the rich one lies inside
                // the try, so a failure there also leaves a picture.
                if (seed % 4 != 1)
                {
                    RichAccount.Make(game, dice);
                }

                soak.Run(Minutes * 60);
            }
            catch (PlayException failure)
            {
                var picture = Path.Combine(Path.GetTempPath(), $"tovak-soak-{seed}.png");
                game.ExpectError("");
                game.Shot(picture);
                throw new PlayException($"{failure.Message}\n  picture: {picture}");
            }
            finally
            {
                // In the finally block, so that failed seeds count too.
                Interlocked.Add(ref deeds, monkey.DeedCount);
                foreach (var (place, isReached) in soak.Places)
                {
                    // Counts the seeds that reached a place: yes, no, yes gives 2. A place that no
                    // seed reached stays at 0 and is thereby listed as not reached.
                    visits.AddOrUpdate(place, isReached ? 1 : 0, (_, seeds) => isReached ? seeds + 1 : seeds);
                }
            }
        }
    }
}
