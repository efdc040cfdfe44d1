namespace Tovak.Tools.Sounds;

/// <summary>The raw sounds. Each peaks near 1, and all chance is seeded from the arguments, so a recipe always sounds the same.</summary>
public static class Sources
{
    public static Signal Sine(double seconds, params double[] hz) => Tone(seconds, [1], 0, hz);

    /// <summary>A tone with the given strengths of harmonics, and a vibrato (a share of the pitch) that sets in as it is held.</summary>
    public static Signal Tone(double seconds, double[] harmonics, double vibrato, params double[] hz) =>
        Oscillate(seconds, t => Glide.At(hz, t / seconds) * Vibrato(vibrato, t), (phase, _) =>
        {
            var sum = 0.0;
            for (var i = 0; i < harmonics.Length; i++)
            {
                sum += harmonics[i] * Math.Sin(Math.Tau * phase * (i + 1));
            }

            return sum;
        }).Normalised();

    public static Signal Saw(double seconds, params double[] hz) => Saw(seconds, t => Glide.At(hz, t / seconds));

    /// <summary>A sawtooth with its jump rounded off, which would otherwise alias.</summary>
    public static Signal Saw(double seconds, Func<double, double> hz) => Oscillate(seconds, hz, (phase, step) =>
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    });

    public static double Vibrato(double depth, double t) => 1 + depth * Math.Min(1, t * 3) * Math.Sin(Math.Tau * 5.4 * t);

    public static Signal Noise(double seconds, double seed)
    {
        var random = Seeded(seconds, seed);
        return Signal.Make(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>A band of noise.</summary>
    public static Signal Hiss(double seconds, double q, params double[] hz) =>
        Noise(seconds, hz[0]).BandPass(q, hz).LowPass([.. hz.Select(f => f * 3)]).Normalised();

    /// <summary>A struck body. Its modes ring at these multiples of the pitch, the higher the softer and shorter.</summary>
    public static Signal Modes(double seconds, double hz, double brightness, params double[] ratios) =>
        Signal.Mix(ratios.Where(ratio => hz * ratio < 15000).Select((ratio, i) =>
            (0.0, Sine(seconds / Math.Sqrt(ratio), hz * ratio).Decay(0.0006) * (Math.Pow(brightness, i) * (i % 2 == 0 ? 1 : -1)))))
            .Normalised();

    /// <summary>A plucked string: a burst of noise that runs round a delay line and dulls with each turn.</summary>
    public static Signal Pluck(double seconds, double hz, double brightness = 3000)
    {
        // The averaging takes half a sample; the all-pass takes the fraction that is left, which keeps high notes in tune.
        var period = Signal.Rate / hz - 0.5;
        var length = (int)(period - 0.1);
        var tuning = (1 - (period - length)) / (1 + (period - length));
        var loss = Math.Pow(0.01, 1 / (seconds * hz));
        var line = (Noise(1 / hz, hz) + Saw(1 / hz, hz) * 0.8).LowPass(brightness).Samples[..length].ToArray();
        double previous = 0, dulled = 0, tuned = 0;
        var now = 0;
        return Signal.Make(seconds, _ =>
        {
            ref var slot = ref line[now++ % length];
            var heard = slot;
            var next = loss * (heard + previous) / 2;
            tuned = tuning * (next - tuned) + dulled;
            (previous, dulled, slot) = (heard, next, (float)tuned);
            return heard;
        }).HighPass(hz / 2).Fade(0.002, seconds / 3).Normalised();
    }

    /// <summary>Strews grains over a time, thinning out and fading. Each is made from a random pitch factor between 0.7 and 1.4.</summary>
    public static Signal Scatter(double seconds, int count, Func<double, Signal> grain)
    {
        var random = Seeded(seconds, count);
        return Signal.Mix(Enumerable.Range(0, count).Select(i =>
        {
            var progress = i == 0 ? 0 : Math.Pow((i + random.NextDouble()) / count, 1.5);
            var level = (1 - 0.85 * progress) * (0.5 + 0.5 * random.NextDouble());
            return (seconds * progress, grain(0.7 * Math.Pow(2, random.NextDouble())) * level);
        })).Normalised();
    }

    /// <summary>Strews grains evenly over a time, for a texture that neither starts nor ends.</summary>
    public static Signal Sprinkle(double seconds, int count, Func<double, Signal> grain)
    {
        var random = Seeded(seconds, count);
        return Signal.Mix(Enumerable.Range(0, count).Select(i => (
            seconds * (i + random.NextDouble()) / count,
            grain(0.7 * Math.Pow(2, random.NextDouble())) * (0.2 + Math.Pow(random.NextDouble(), 3))))).Normalised();
    }

    private static Random Seeded(double a, double b) => new((int)(a * 7919 + b * 1009));

    private static Signal Oscillate(double seconds, Func<double, double> hz, Func<double, double, double> wave)
    {
        var phase = 0.0;
        return Signal.Make(seconds, t =>
        {
            var step = hz(t) / Signal.Rate;
            phase = (phase + step) % 1;
            return wave(phase, step);
        });
    }
}
