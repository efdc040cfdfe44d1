namespace Tovak.Tools.Sounds;

/// <summary>How loud a signal seems, as an amplitude: the ear makes little of deep bass and more of the upper middle.</summary>
public static class Loudness
{
    private const double Window = 0.15;

    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The level of the loudest moment, by which a short sound is judged.</summary>
    public static double Loudest(Signal signal) => Math.Sqrt(Powers(signal).Max());

    /// <summary>The average level while the signal sounds, by which a long one is judged.</summary>
    public static double Sustained(Signal signal)
    {
        var powers = Powers(signal);
        var gate = powers.Max() / 100;
        return Math.Sqrt(powers.Where(power => power > gate).Average());
    }

    private static List<double> Powers(Signal signal)
    {
        var heard = (signal.HighPass(80) + signal.BandPass(0.6, 3500) * 0.6).Samples;
        var length = Signal.Count(Window);
        var powers = new List<double>();
        for (var start = 0; start < heard.Length; start += length / 4)
        {
            var energy = 0.0;
            foreach (var sample in heard[start..Math.Min(start + length, heard.Length)])
            {
                energy += sample * sample;
            }

            powers.Add(energy / length);
        }

        return powers;
    }
}
