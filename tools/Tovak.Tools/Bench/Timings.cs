/*
 * Collects the time and allocation of each run of a job through Take, and works out the summary
 * figures from the whole list whenever they are read, which needs at least one run.
 */
using System.Diagnostics;

namespace Tovak.Tools.Bench;

/// <summary>How long each of many runs of one job took by the clock, in milliseconds, and what they allocated.</summary>
internal sealed class Timings
{
    private readonly List<double> lengths = [];
    private long bytes;

    public double Mean => lengths.Average();

    public double Median => Percentile(50);

    public double P99 => Percentile(99);

    public double Longest => lengths.Max();

    public double MeanBytes => (double)bytes / lengths.Count;

    public void Take(Action job)
    {
        // Work that the job hands to other threads adds no bytes.
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        job();
        var length = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        lengths.Add(length.TotalMilliseconds);
    }

    public override string ToString() =>
        $"{lengths.Count} times: mean {Mean:0.00}, median {Median:0.00}, p99 {P99:0.00}, longest {Longest:0.00} ms; {MeanBytes:0} bytes";

    /// <summary>
    /// Nearest rank, rounded up: of 20 lengths the 50th percentile has index (1000 + 99) / 100 - 1
    /// = 9, the tenth shortest.
    /// </summary>
    private double Percentile(int percent) => lengths.Order().ElementAt((lengths.Count * percent + 99) / 100 - 1);
}
