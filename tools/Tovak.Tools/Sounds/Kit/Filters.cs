namespace Tovak.Tools.Sounds;

/// <summary>Two-pole filters whose frequency may glide.</summary>
public static class Filters
{
    private const double Flat = 0.707;

    public static Signal LowPass(this Signal signal, params double[] hz) => Filter(signal, Flat, hz, (low, _, _) => low);

    public static Signal HighPass(this Signal signal, params double[] hz) => Filter(signal, Flat, hz, (_, _, high) => high);

    /// <summary>Keeps a band that is the narrower the higher <paramref name="q"/> is.</summary>
    public static Signal BandPass(this Signal signal, double q, params double[] hz) => Filter(signal, q, hz, (_, band, _) => band / q);

    // The state-variable form stays stable however quickly its frequency moves.
    private static Signal Filter(Signal signal, double q, double[] hz, Func<double, double, double, double> output)
    {
        double bandState = 0, lowState = 0;
        return signal.Map((x, t) =>
        {
            var g = Math.Tan(Math.PI * Math.Min(Glide.At(hz, t / signal.Seconds) / Signal.Rate, 0.45));
            var high = (x - (1 / q + g) * bandState - lowState) / (1 + g / q + g * g);
            var band = g * high + bandState;
            var low = g * band + lowState;
            bandState = g * high + band;
            lowState = g * band + low;
            return output(low, band, high);
        });
    }
}
