namespace Tovak.Tools.Sounds;

/// <summary>Wherever the kit takes several frequencies, it slides through them at even steps over the sound's length.</summary>
public static class Glide
{
    /// <summary>The frequency at a progress from 0 to 1. The slide is geometric, as pitch is heard.</summary>
    public static double At(double[] stops, double progress)
    {
        if (stops.Length == 1)
        {
            return stops[0];
        }

        var position = progress * (stops.Length - 1);
        var index = Math.Min((int)position, stops.Length - 2);
        return stops[index] * Math.Pow(stops[index + 1] / stops[index], position - index);
    }
}
