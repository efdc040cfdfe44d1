namespace Tovak.Tools.Sounds;

/// <summary>A named recipe and its place in the mix.</summary>
/// <param name="Decibels">The loudness it is brought to: of its loudest moment, or on average for a loop.</param>
public sealed record Clip(string Name, double Decibels, bool IsLoop, Func<Signal[]> Recipe)
{
    public const double Faint = -31;
    public const double Soft = -24;
    public const double Normal = -20;
    public const double Loud = -16;

    // Peaks are rounded off between these two. The ceiling leaves room for what the encoder adds.
    private const double Knee = 0.45;
    private const double Ceiling = 0.76;

    /// <summary>A sound of the interface.</summary>
    public static Clip Ui(string name, double decibels, Func<Signal> recipe) => Effect("tovak_sound_ui_" + name, decibels, recipe);

    /// <summary>A sound of the world.</summary>
    public static Clip World(string name, double decibels, Func<Signal> recipe) => Effect("tovak_sound_ingame_" + name, decibels, recipe);

    public static Clip Effect(string name, double decibels, Func<Signal> recipe) =>
        new(name, decibels, false, () => [recipe().HighPass(35).Trimmed()]);

    /// <summary>The finished channels.</summary>
    public Signal[] Render()
    {
        var channels = Recipe();
        var loudness = channels.Average(channel => IsLoop ? Loudness.Sustained(channel) : Loudness.Loudest(channel));

        // A sharp click stays a little quiet, for it would be crushed on the way to its full loudness.
        var gain = Math.Min(Loudness.FromDecibels(Decibels) / loudness, 1.4 * Ceiling / channels.Max(channel => channel.Peak));
        return Array.ConvertAll(channels, channel => channel.Map((x, _) => Limit(x * gain)));
    }

    private static double Limit(double x) =>
        Math.Abs(x) <= Knee ? x : Math.Sign(x) * (Knee + (Ceiling - Knee) * Math.Tanh((Math.Abs(x) - Knee) / (Ceiling - Knee)));
}
