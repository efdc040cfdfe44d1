/*
 * Runs the benchmark verb: it either plays a night in a window for a given folder and stops there,
 * or takes readings, prints them and turns them into an exit code.
 */
using Tovak.Desktop;

namespace Tovak.Tools.Bench;

/// <summary>The verb <c>bench</c>.</summary>
internal static class BenchVerb
{
    public const string Usage = """
        bench [--window]
            Prints how quick the game is, one "name value" a line, and fails when a figure is over its limit. What each was taken
            from goes to the error output. Build in Release, and keep the machine quiet.
            --window prints the figures of the real window instead, which needs a display (xvfb-run -s "-screen 0 1280x1024x24").
        """;

    public static int Run(Arguments arguments)
    {
        var (hasWindow, folder) = (arguments.Flag("--window"), arguments.Text(WindowBench.PlayOption));
        arguments.End();
        if (folder != null)
        {
            WindowedNight.Play(folder);
            return 0;
        }

        var readings = hasWindow ? WindowBench.Take() : HeadlessBench.Take();
        foreach (var reading in readings)
        {
            // Only the bare readings go to standard output, so a script can read them while limits
            // and sources go to the error stream.
            Console.WriteLine(reading);
            Console.Error.WriteLine($"    {(reading.IsWithinLimit ? "at most" : "OVER")} {reading.Limit}; {reading.Source}");
        }

        // One reading over its limit is enough for exit code 1, but the loop has printed them all
        // by then.
        return readings.All(reading => reading.IsWithinLimit) ? 0 : 1;
    }
}
