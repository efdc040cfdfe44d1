using System.Collections.Concurrent;
using Tovak.Desktop;

namespace Tovak.Tools;

/// <summary>Runs numbered trials on several threads, an application to a thread, and prints those that fail.</summary>
internal sealed class SideBySide(Arguments arguments)
{
    private readonly int threads = Math.Max(1, arguments.Number("--threads") ?? Environment.ProcessorCount);

    /// <summary>Returns how many failed.</summary>
    /// <param name="replay">The arguments that run one trial again.</param>
    public int Run(IEnumerable<int> seeds, Action<int> trial, Func<int, string> replay)
    {
        var failures = 0;
        var oneByOne = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = threads }, seed =>
        {
            try
            {
                trial(seed);
            }
            catch (PlayException failure)
            {
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"FAILED {replay(seed)}: {failure.Message}\n");
            }
        });
        return failures;
    }
}
