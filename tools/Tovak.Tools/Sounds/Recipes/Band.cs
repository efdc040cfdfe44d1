/*
 * Defines each instrument as a function from a pitch and a held length to one note. Struck ones
 * ring for a fixed time and ignore the length; Kick to Tambourine, all but the bongo, ignore the
 * pitch as well. Held ones add a tail to the length, so a note outlasts the time it is held. No
 * state is kept between notes, and noise is seeded from the arguments, so the same note comes out
 * the same.
 */
using static Tovak.Tools.Sounds.Foley;
using static Tovak.Tools.Sounds.Sources;

namespace Tovak.Tools.Sounds;

/// <summary>The instruments of the tunes and jingles.</summary>
internal static class Band
{
    /// <summary>
    /// Modes leaves out whatever would ring at 15000 or more, so notes above about 1630 lose the
    /// 9.2 mode.
    /// </summary>
    public static readonly Instrument Marimba = (hz, _) => Modes(0.8, hz, 0.3, 1, 4, 9.2) + Crack(0.012, 1800) * 0.12;

    public static readonly Instrument Kalimba = (hz, _) => Modes(1.3, hz, 0.22, 1, 2, 5.9) + Sine(0.07, hz * 6.3).Decay() * 0.1;

    public static readonly Instrument Bell = (hz, _) => Modes(1.3, hz, 0.33, 1, 2, 3.01, 4.16, 5.43);

    public static readonly Instrument Guitar = (hz, seconds) => Pluck(seconds + 0.45, hz, 2400).LowPass(4200);

    /// <summary>
    /// The second string is 0.4 percent sharp, so at 440 the two beat about 1.8 times a second.
    /// </summary>
    public static readonly Instrument Lute = (hz, seconds) =>
        Pluck(seconds + 0.7, hz, 5000).LowPass(5500) + Pluck(seconds + 0.5, hz * 1.004) * 0.4;

    public static readonly Instrument Pizzicato = (hz, _) => Pluck(0.3, hz, 1400).LowPass(3000, 900);

    public static readonly Instrument Bass = (hz, seconds) =>
        Pluck(seconds + 0.12, hz, 700).LowPass(1400, 500) + Sine(seconds + 0.1, hz).Fade(0.008, seconds) * 0.35;

    /// <summary>
    /// The last puff of air stays outside the fade, so it is heard at once while the tone takes
    /// 0.035 seconds to rise.
    /// </summary>
    public static readonly Instrument Flute = (hz, seconds) =>
        (Tone(seconds + 0.04, [1, 0.28, 0.12, 0.04], 0.006, hz) + Hiss(seconds + 0.04, 4, hz * 2) * 0.07).Fade(0.035, 0.05 + seconds / 3)
        + Hiss(0.06, 2, hz * 3).Decay(0.01) * 0.2;

    public static readonly Instrument Clarinet = (hz, seconds) =>
        Tone(seconds + 0.02, [1, 0.05, 0.55, 0.08, 0.3, 0.04, 0.12, 0.02, 0.04], 0.003, hz).Fade(0.025, 0.04 + seconds / 3);

    public static readonly Instrument Fiddle = (hz, seconds) =>
    {
        var bowed = Saw(seconds + 0.04, t => hz * Vibrato(0.008, t)) + Noise(seconds + 0.04, hz) * 0.05;
        return (bowed.BandPass(1.5, 520) + bowed.BandPass(3, 1250) * 0.6 + bowed.BandPass(3, 2700) * 0.5).LowPass(4500)
            .Fade(0.04, 0.05 + seconds / 4);
    };

    /// <summary>
    /// The cut-off follows the pitch, opening from 2.5 to 5 times it and closing to 2 times: 500,
    /// 1000 and at last 400 for a note at 200.
    /// </summary>
    public static readonly Instrument Horn = (hz, seconds) =>
        Section(hz, seconds + 0.06, 0.002).LowPass(hz * 2.5, hz * 5, hz * 3.5, hz * 3, hz * 2).Fade(0.04, 0.06 + seconds / 4);

    public static readonly Instrument Strings = (hz, seconds) => Section(hz, seconds + 0.35, 0.004).LowPass(1500).Fade(0.3, 0.5);

    public static readonly Instrument Kick = (_, _) => Thud(0.24, 72);

    public static readonly Instrument WarDrum = (_, _) =>
        Thud(0.45, 66) + Modes(0.5, 98, 0.6, 1, 1.59, 2.14, 2.65) * 0.6 + Crack(0.05, 900) * 0.3;

    public static readonly Instrument Bongo = (hz, _) => Modes(0.18, hz, 0.45, 1, 1.59, 2.14, 2.92) + Crack(0.02, 1900) * 0.3;

    public static readonly Instrument Snare = (_, _) => Crack(0.2, 3600) + Modes(0.12, 190, 0.6, 1, 1.7) * 0.6;

    public static readonly Instrument Block = (_, _) => Wood(880, 0.07);

    public static readonly Instrument Shaker = (_, _) => Hiss(0.1, 1.6, 7000).Decay(0.014);

    public static readonly Instrument Tambourine = (_, _) => Scatter(0.04, 5, f => Metal(4300 * f, 0.13)) + Crack(0.12, 8000) * 0.6;

    /// <summary>
    /// The modes at 1 and 1.02 lie close enough to beat, twice a second for a gong at 100.
    /// </summary>
    public static readonly Instrument Gong = (hz, _) =>
        Modes(3, hz, 0.85, 1, 1.02, 1.48, 2.05, 2.61, 3.3, 4.17, 5.4, 7.1) + Hiss(2.2, 2, 900, 1700, 800).Decay(0.25) * 0.3;

    /// <summary>Three players, not quite in tune with each other.</summary>
    private static Signal Section(double hz, double seconds, double spread) =>
        Saw(seconds, t =>
            hz * Vibrato(0.003, t)) * 0.6 + Saw(seconds, hz * (1 + spread)) * 0.25 + Saw(seconds, hz * (1 - spread * 1.3)) * 0.25;
}
