/*
 * Adds reverberation to a signal. Room lengthens the sound with silence, smears it through the
 * Diffuse stages and sends it round the delay lines, whose mixed output is added to the dry sound.
 */
namespace Tovak.Tools.Sounds;

/// <summary>A room made of eight delay lines that feed each other.</summary>
public static class Reverb
{
    /// <summary>
    /// In samples, about 20 to 71 ms. No two share a factor, so their echoes seldom coincide.
    /// </summary>
    private static readonly int[] Walls = [887, 1151, 1399, 1693, 2011, 2357, 2713, 3119];
    private static readonly int[] Diffusers = [113, 277, 431];

    /// <summary>Adds a tail that takes <paramref name="seconds"/> to fall by 60 dB. Two sizes make a stereo pair.</summary>
    public static Signal Room(this Signal dry, double seconds, double wet, double size = 1)
    {
        var lines = Array.ConvertAll(Walls, length => new double[(int)(length * size)]);
        // Longer lines lose more per pass, so all fade at one rate: over 1.7 seconds, 887 samples
        // give 0.92 and 3119 give 0.75.
        var gains = Array.ConvertAll(lines, line => Math.Pow(0.001, line.Length / (seconds * Signal.Rate)));
        var dulled = new double[lines.Length];
        var now = 0;
        var tail = Diffusers.Aggregate((dry + Signal.Silence.At(dry.Seconds + seconds)).HighPass(180), Diffuse).Map((x, _) =>
        {
            double sum = 0, heard = 0;
            for (var i = 0; i < lines.Length; i++)
            {
                // A low-pass in each loop, so treble dies sooner than bass.
                dulled[i] += 0.6 * (lines[i][now % lines[i].Length] * gains[i] - dulled[i]);
                sum += dulled[i];
                heard += i % 2 == 0 ? dulled[i] : -dulled[i];
            }

            for (var i = 0; i < lines.Length; i++)
            {
                // Needs the complete sum, hence a second loop. Taking a quarter of it from each
                // line mixes them without adding energy, which keeps the feedback from growing.
                lines[i][now % lines[i].Length] = x + dulled[i] - sum * 2 / lines.Length;
            }

            now++;
            return heard * wet * 0.35;
        });
        return dry + tail;
    }

    /// <summary>
    /// An all-pass filter: it spreads a click over time but leaves the balance of frequencies
    /// alone.
    /// </summary>
    private static Signal Diffuse(Signal signal, int length)
    {
        var line = new double[length];
        var now = 0;
        return signal.Map((x, _) =>
        {
            ref var slot = ref line[now++ % length];
            var output = slot - 0.6 * x;
            slot = x + 0.6 * output;
            return output;
        });
    }
}
