using static Tovak.Tools.Sounds.Sources;

namespace Tovak.Tools.Sounds;

/// <summary>A voice: buzzing cords heard through the three resonances of a mouth.</summary>
/// <param name="Size">1 is a grown man; a larger creature has lower resonances.</param>
/// <param name="Rasp">From 0, a clean voice, to 1, a growl.</param>
/// <param name="Breath">How much air escapes.</param>
public sealed record Throat(double Size, double Rasp = 0, double Breath = 0.1)
{
    private static readonly double[] Strengths = [1, 0.7, 0.35];

    private static readonly Dictionary<char, double[]> Vowels = new()
    {
        ['a'] = [760, 1200, 2550],
        ['e'] = [520, 1850, 2500],
        ['i'] = [300, 2250, 3000],
        ['o'] = [480, 820, 2500],
        ['u'] = [320, 740, 2300],
        ['m'] = [240, 1000, 2100],
    };

    /// <summary>Slides through the vowels (a, e, i, o, u, and m for shut lips) while the pitch glides.</summary>
    public Signal Say(string vowels, double seconds, params double[] hz)
    {
        var waver = Noise(seconds + 0.01, hz[0]).LowPass(45).Normalised();
        double Waver(double t) => waver.Samples[Signal.Count(t)];
        var cords = Saw(seconds, t => Glide.At(hz, t / seconds) * (1 + Waver(t) * (0.012 + 0.09 * Rasp)))
            .Flutter(Rasp * 0.8, [.. hz.Select(f => Math.Min(f / 3, 70))]);
        var source = cords + Noise(seconds, Size) * Breath;
        var mouth = Signal.Mix(Strengths.Select((strength, i) =>
            (0.0, source.BandPass(5 + 2 * i, [.. vowels.Select(vowel => Vowels[vowel][i] / Size)]) * strength)));
        return (mouth + cords.LowPass(hz.Average() * 1.5) * 0.15).Drive(1 + 2 * Rasp).LowPass(6000)
            .Fade(Math.Min(0.025, seconds / 6), seconds / 2);
    }
}
