namespace Tovak.Tools.Sounds;

/// <summary>One channel of sound. Every operation gives a new signal; <c>+</c> mixes and <c>*</c> scales. Times are in seconds.</summary>
public sealed class Signal(float[] samples)
{
    public const int Rate = 44100;

    public static readonly Signal Silence = new([]);

    public ReadOnlySpan<float> Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => samples.Aggregate(0f, (peak, sample) => Math.Max(peak, Math.Abs(sample)));

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks <paramref name="sample"/> for each moment in order, so it may keep state.</summary>
    public static Signal Make(double seconds, Func<double, double> sample) =>
        new Signal(new float[Count(seconds)]).Map((_, t) => sample(t));

    public static Signal Mix(IEnumerable<(double Start, Signal Signal)> layers)
    {
        var placed = layers.Select(layer => (Offset: Count(layer.Start), Source: layer.Signal)).ToList();
        var sum = new float[placed.Max(layer => layer.Offset + layer.Source.Samples.Length)];
        foreach (var (offset, source) in placed)
        {
            var layer = source.Samples;
            for (var i = 0; i < layer.Length; i++)
            {
                sum[offset + i] += layer[i];
            }
        }

        return new(sum);
    }

    public static Signal operator +(Signal a, Signal b) => Mix([(0, a), (0, b)]);

    public static Signal operator *(Signal signal, double gain) => signal.Map((x, _) => x * gain);

    /// <summary>Changes each sample, given its value and its time.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var result = new float[samples.Length];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = (float)change(samples[i], (double)i / Rate);
        }

        return new(result);
    }

    /// <summary>This signal, started at each of the given times.</summary>
    public Signal At(params double[] starts) => Mix(starts.Select(start => (start, this)));

    public Signal Normalised() => this * (1 / Peak);

    /// <summary>Strikes, then dies away over the signal's length.</summary>
    public Signal Decay(double attack = 0.001) => Map((x, t) => x * Math.Exp(-5.5 * t / Seconds)).Fade(attack, Seconds / 5);

    public Signal Fade(double attack, double release) => Map((x, t) => x * Ease(t / attack) * Ease((Seconds - t) / release));

    /// <summary>Rises for the given share of the signal's length and falls for the rest.</summary>
    public Signal Swell(double crest = 0.5) => Fade(Seconds * crest, Seconds * (1 - crest));

    /// <summary>Makes the level flutter, at a rate that may glide.</summary>
    public Signal Flutter(double depth, params double[] hz)
    {
        var phase = 0.0;
        return Map((x, t) =>
        {
            phase += Glide.At(hz, t / Seconds) / Rate;
            return x * (1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * phase)));
        });
    }

    /// <summary>Saturates, which gives a low or thin sound the overtones that small speakers need.</summary>
    public Signal Drive(double amount) => Normalised().Map((x, _) => Math.Tanh(x * amount) / Math.Tanh(amount));

    /// <summary>Folds whatever rings on past the given length back over the start, so that the end leads into it.</summary>
    public Signal Loop(double seconds)
    {
        var loop = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            loop[i % loop.Length] += samples[i];
        }

        return new(loop);
    }

    /// <summary>Crossfades the end of a steady sound into its start at equal power.</summary>
    public Signal Seamless(double overlap) =>
        Map((x, t) => x * Math.Sqrt(Ease(t / overlap) * Ease((Seconds - t) / overlap))).Loop(Seconds - overlap);

    /// <summary>Drops the inaudible end and closes both edges.</summary>
    public Signal Trimmed()
    {
        var floor = Peak / 400;
        return new Signal(samples[..(Array.FindLastIndex(samples, x => Math.Abs(x) > floor) + 1)]).At(0.003).Fade(0.001, 0.01);
    }

    private static double Ease(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
