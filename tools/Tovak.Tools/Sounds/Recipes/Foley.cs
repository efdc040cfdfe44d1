/*
 * Layers tones, noise and ringing modes from Sources into the short noises that the clip recipes
 * mix, with lengths in seconds and pitches in hertz. Crack is the shared building block: Thud,
 * Wood, Stone and Metal take their attack from it and Crunch is made of it, so a change to it also
 * reaches Blast, Rubble, Timber, Scrap and Flame. The methods keep no state. Series starts each
 * noise a fixed step after the one before, whether or not that has ended, so long noises overlap.
 */
using static Tovak.Tools.Sounds.Sources;

namespace Tovak.Tools.Sounds;

/// <summary>The everyday noises that effects are layered from.</summary>
internal static class Foley
{
    /// <summary>The weight of a blow: a low tone that drops.</summary>
    public static Signal Thud(double seconds, double hz) =>
        (Sine(seconds, hz * 1.8, hz, hz * 0.75, hz * 0.6).Decay() + Crack(seconds / 2, hz * 3) * 0.4).Drive(1.8);

    /// <summary>The edge of a blow: a burst of noise.</summary>
    public static Signal Crack(double seconds, double hz) => Hiss(seconds, 0.9, hz, hz * 0.6).Decay(0.0004).Normalised();

    /// <summary>
    /// The click sits at five times the pitch but stops at 5000: a pitch of 620 gives 3100, while
    /// 1400 would give 7000 and gets 5000.
    /// </summary>
    public static Signal Wood(double hz, double seconds = 0.12) =>
        Modes(seconds, hz, 0.65, 1, 1.58, 2.57, 3.9, 5.3) + Crack(0.02, Math.Min(hz * 5, 5000)) * 0.45;

    public static Signal Stone(double hz) => Modes(0.06, hz, 0.85, 1, 1.37, 1.83, 2.41, 3.2) * 0.7 + Crack(0.06, hz * 1.6) * 0.7;

    public static Signal Metal(double hz, double seconds) =>
        Modes(seconds, hz, 0.82, 1, 1.51, 2.32, 2.76, 3.85, 5.4, 6.9) + Crack(0.012, 5000) * 0.4;

    public static Signal Glass(double hz, double seconds) => Modes(seconds, hz, 0.4, 1, 2.32, 4.25);

    public static Signal Whoosh(double seconds, params double[] hz) => Hiss(seconds, 1.8, hz).Swell(0.45);

    public static Signal Bubble(double hz, double seconds = 0.07) => Sine(seconds, hz, hz * 1.4, hz * 2.4).Decay(0.003);

    public static Signal Whistle(double seconds, params double[] hz) => Tone(seconds, [1, 0.12, 0.03], 0, hz).Swell(0.3);

    /// <summary>Leaves or cloth: the higher, the drier.</summary>
    public static Signal Rustle(double seconds, double hz) =>
        Scatter(seconds, (int)(seconds * 90) + 4, f => Hiss(0.06, 1.2, hz * f).Decay(0.008)).Fade(0.02, 0.03).Normalised();

    public static Signal Crunch(double seconds, double hz) => Scatter(seconds, (int)(seconds * 130) + 3, f => Crack(0.018, hz * f));

    /// <summary>
    /// The added 2 keeps a very short call from asking for no stones: 0.18 seconds gives (int)5.76
    /// + 2, which is 7.
    /// </summary>
    public static Signal Rubble(double seconds, double hz) => Scatter(seconds, (int)(seconds * 32) + 2, f => Stone(hz * f));

    public static Signal Timber(double seconds, double hz) => Scatter(seconds, (int)(seconds * 20) + 2, f => Wood(hz * f));

    public static Signal Scrap(double seconds, double hz) => Scatter(seconds, (int)(seconds * 18) + 2, f => Metal(hz * f, 0.16));

    /// <summary>
    /// Nothing is added to the truncated count here: 0.12 seconds asks for 5 bubbles, and less than
    /// 1/45 of a second asks for none.
    /// </summary>
    public static Signal Splat(double seconds, double hz) =>
        Scatter(seconds, (int)(seconds * 45), f => Bubble(hz * f, 0.05)) * 0.7 + Hiss(seconds, 2, hz * 5, hz * 1.5).Decay(0.004);

    /// <summary>Wood or a hinge that sticks and slips at the given rate.</summary>
    public static Signal Creak(double seconds, double pitch, params double[] hz)
    {
        // Here hz is the rate of slipping and pitch the resonance that it excites. The high-pass
        // weakens what the saw holds below pitch, so mainly its overtones feed the three bands; a
        // pitch of 380 puts those at 380, 646 and 1102.
        var slips = Saw(seconds, hz).HighPass(pitch);
        return (slips.BandPass(12, pitch) + slips.BandPass(14, pitch * 1.7) + slips.BandPass(14, pitch * 2.9) * 0.5).Swell().Normalised();
    }

    /// <summary>Powder going off: noise that darkens as it dies, over a thump.</summary>
    public static Signal Blast(double seconds, double edge, double body) =>
        (Noise(seconds, edge).LowPass(edge, edge / 5, edge / 10, edge / 16).Normalised().Decay()
            + Thud(seconds * 0.6, body) * 0.6).Drive(2.5);

    public static Signal Flame(double seconds) =>
        Hiss(seconds, 0.8, 300, 1100, 600, 250).Swell(0.2).Flutter(0.35, 24, 13) + Crunch(seconds, 3000) * 0.25;

    public static Signal Sparkle(double seconds) => Scatter(seconds, (int)(seconds * 18), f => Glass(3600 * f, 0.25));

    /// <summary>Several noises, one after another at even steps.</summary>
    public static Signal Series(double step, params Signal[] noises) => Signal.Mix(noises.Select((noise, i) => (i * step, noise)));
}
