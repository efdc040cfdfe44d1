/*
 * Makes two cries for each of thirteen enemies, one on noticing prey and one on dying, and the end
 * of a nest. Most cries come from a Throat, with small helpers for the body: Poof, Fall, Snort,
 * Wings and Heads. In a dying cry the pitch sinks towards the end, and the fall or poof is shifted
 * with At to land under its last part. Enemy turns each pair of recipes into two named clips,
 * which are spread into one list.
 */
using static Tovak.Tools.Sounds.Clip;
using static Tovak.Tools.Sounds.Foley;
using static Tovak.Tools.Sounds.Sources;

namespace Tovak.Tools.Sounds;

/// <summary>Each enemy's cry on seeing its prey and its last one, numbered as its id is, and the nests.</summary>
internal static class EnemySounds
{
    /// <summary>
    /// Enemies 1, 12 and 13 all speak with this throat, so a change here is heard in each of them.
    /// </summary>
    private static readonly Throat Imp = new(0.62, 0.35);
    private static readonly Throat Toadstool = new(0.8, 0.1);
    private static readonly Throat Bat = new(0.38, 0.45, 0.3);
    /// <summary>
    /// Enemy 12 lays this voice under that of the Imp as it dies, so it belongs to more than enemy
    /// 4.
    /// </summary>
    private static readonly Throat Beast = new(1.45, 0.8, 0.4);
    private static readonly Throat Ape = new(1.2, 0.35, 0.3);
    /// <summary>
    /// The nest also cries with this throat, faintly, as it is destroyed.
    /// </summary>
    private static readonly Throat Shaman = new(0.9, 0.2, 0.6);
    private static readonly Throat Giant = new(1.75, 0.7, 0.25);
    /// <summary>
    /// With no rasp and no breath, Say adds no noise and its flutter has no depth. What stays is
    /// the small waver of the pitch, up to about 1.2 percent.
    /// </summary>
    private static readonly Throat Slime = new(1.1, 0, 0);
    private static readonly Throat Hound = new(0.95, 0.65, 0.35);
    /// <summary>
    /// Full rasp lets the pitch waver by up to about 10 percent, 0.012 + 0.09, and drives the voice
    /// at 3.
    /// </summary>
    private static readonly Throat Hydra = new(1.3, 1, 0.7);

    /// <summary>
    /// The number becomes part of both clip names, so it has to match the id of the enemy. The
    /// notice recipe comes first and the dying one second; both have the same type, so the compiler
    /// won't catch a swap.
    /// </summary>
    public static IEnumerable<Clip> Clips =>
    [
        .. Enemy(1, Soft,
            () => Series(0.11, Imp.Say("ie", 0.09, 470, 520), Imp.Say("ie", 0.09, 440, 480), Imp.Say("ea", 0.17, 520, 380)),
            () => Imp.Say("iau", 0.38, 560, 640, 240) + Poof(300).At(0.25)),
        .. Enemy(2, Soft,
            () => Series(0.15, Toadstool.Say("mo", 0.12, 230, 290), Toadstool.Say("moi", 0.2, 280, 410)) + Bubble(300) * 0.5,
            () => Toadstool.Say("oum", 0.3, 380, 160).Flutter(0.6, 18) + Hiss(0.45, 1, 2600, 800).Decay(0.03).At(0.15)
                + Poof(220).At(0.15)),
        .. Enemy(3, Soft,
            () => Bat.Say("ii", 0.1, 1300, 1750).At(0, 0.13) + Whoosh(0.09, 500, 900).At(0.05, 0.18, 0.31) * 0.6,
            () => Bat.Say("ie", 0.4, 1800, 1500, 600).Flutter(0.5, 26) + Poof(420).At(0.3)),
        .. Enemy(4, Soft + 1,
            () => Snort() + Beast.Say("moa", 0.5, 85, 125, 100).At(0.14),
            () => Beast.Say("aou", 0.65, 140, 115, 55) + Fall(80).At(0.45)),
        .. Enemy(5, Soft + 1,
            () => Series(0.17, Ape.Say("uo", 0.13, 140, 200), Ape.Say("uo", 0.13, 160, 230), Ape.Say("oa", 0.26, 200, 290, 210))
                + Thud(0.1, 100).At(0, 0.17) * 0.6,
            () => Ape.Say("aoum", 0.6, 240, 180, 80) + (Fall(75) + Rubble(0.35, 700) * 0.6).At(0.42)),
        .. Enemy(6, Soft,
            () => (Shaman.Say("uaiao", 0.55, 220, 260, 220, 310).Flutter(0.6, 9) + Timber(0.4, 1600) * 0.35).Room(0.7, 0.3),
            () => (Shaman.Say("aiu", 0.65, 400, 430, 150).Flutter(0.5, 13) + Sparkle(0.4).At(0.25) * 0.2
                + Poof(260).At(0.45)).Room(0.9, 0.35)),
        .. Enemy(7, Loud - 2,
            () => Series(0.29, Giant.Say("oa", 0.24, 95, 80), Giant.Say("oa", 0.24, 88, 72), Giant.Say("oaao", 0.75, 84, 98, 55))
                .Room(1.3, 0.35),
            () => (Giant.Say("oaaoum", 1.5, 90, 125, 100, 70, 38) + (Blast(0.9, 1300, 52)
                + Scrap(0.5, 1300).At(0.2) * 0.3).At(1.1)).Room(1.4, 0.3)),
        .. Enemy(8, Soft,
            () => Slime.Say("uouo", 0.4, 130, 210, 150, 240).Flutter(0.8, 15) + Sprinkle(0.35, 7, f => Bubble(280 * f)) * 0.8,
            () => Slime.Say("ua", 0.2, 170, 380) * 0.7 + (Splat(0.45, 250) * 1.4 + Thud(0.14, 110)).At(0.16)),
        .. Enemy(9, Soft + 1,
            () => Hound.Say("oo", 0.25, 80, 95) * 0.5 + Hound.Say("uao", 0.14, 230, 340, 190).At(0.22, 0.42),
            () => (Hound with { Rasp = 0.1 }).Say("iauu", 0.5, 620, 860, 560, 340) + Fall(105).At(0.38)),
        .. Enemy(10, Soft,
            () => Wings(0.55, 170, 250, 215, 280),
            () => Wings(0.55, 300, 240, 70).Flutter(0.8, 8, 20) + (Crunch(0.08, 2400) + Poof(340)).At(0.42) * 0.7),
        .. Enemy(11, Loud - 2,
            () => Heads(f => Hydra.Say("eaao", 0.9, 110 * f, 165 * f, 150 * f, 95 * f)) + Hiss(1.1, 2, 4500, 3200).Swell(0.7) * 0.25,
            () => Heads(f => Hydra.Say("iaou", 1.3, 210 * f, 190 * f, 110 * f, 48 * f))
                + Series(0.19, Fall(75), Fall(66), Fall(54)).At(1.05) * 1.4),
        .. Enemy(12, Soft + 1,
            () => Imp.Say("iiaa", 0.34, 390, 560, 480) + Snort().At(0.25) + Wood(190, 0.08).At(0.1, 0.19, 0.36, 0.45) * 0.5,
            () => Beast.Say("eou", 0.55, 165, 65) + Imp.Say("aiu", 0.4, 600, 700, 300).At(0.15) * 0.6 + (Fall(85)
                + Scrap(0.25, 950) * 0.4).At(0.5)),
        .. Enemy(13, Soft + 1,
            () => Wings(0.6, 130, 190, 165) + Imp.Say("ui", 0.15, 520, 780).At(0.12, 0.31) * 0.7,
            () => Wings(0.65, 230, 150, 55) + Imp.Say("aaau", 0.55, 820, 330) * 0.6 + (Poof(240) + Fall(120)).At(0.55) * 0.7),

        World("nest_die", Loud - 1, () => (Blast(1.2, 2200, 55) + Rubble(1.1, 600) * 0.6 + Splat(0.5, 190) * 0.5
            + Shaman.Say("aou", 1.1, 310, 240, 70).At(0.1) * 0.35).Room(1.2, 0.3)),
    ];

    /// <summary>
    /// The last cry is 2 decibels louder than the first, so an enemy given Loud - 2 dies at Loud.
    /// </summary>
    private static Clip[] Enemy(int number, double decibels, Func<Signal> notice, Func<Signal> die) =>
        [World($"enemy_{number}_notice", decibels, notice), World($"enemy_{number}_die", decibels + 2, die)];

    /// <summary>
    /// The hiss falls from 5 times hz to 1.5 times it, 1500 to 450 for Poof(300), so one number
    /// sets the size of the whole puff.
    /// </summary>
    private static Signal Poof(double hz) => Bubble(hz, 0.09) * 0.7 + Hiss(0.22, 0.8, hz * 5, hz * 1.5).Decay(0.008) * 0.7;

    /// <summary>
    /// Only the thud follows hz; the rustle stays at 1300, so a lower number makes a heavier body
    /// on the same ground.
    /// </summary>
    private static Signal Fall(double hz) => Thud(0.28, hz) * 0.9 + Rustle(0.15, 1300) * 0.3;

    private static Signal Snort() => Hiss(0.17, 2, 1300, 600).Flutter(0.7, 48).Swell(0.2) * 1.3;

    /// <summary>
    /// The second saw is 3 percent sharp, so at 200 the two beat 6 times a second, and slower as
    /// the pitch sinks. The band-pass takes away a share that depends on the pitch, so normalising
    /// comes last and callers can set levels against a peak near 1.
    /// </summary>
    private static Signal Wings(double seconds, params double[] hz) =>
        (Saw(seconds, hz) + Saw(seconds, [.. hz.Select(f => f * 1.03)]) * 0.6).BandPass(1.2, 900, 1700, 1000).Swell(0.3).Normalised();

    /// <summary>
    /// Calls the cry three times, 0.13 seconds apart, with pitch factors 1, 1.42 and 0.72, so a
    /// base of 110 gives 110, 156 and 79. The cry has to multiply its pitches by the factor, or the
    /// three heads would sound the same. The room is applied here, so what callers add afterwards
    /// stays dry.
    /// </summary>
    private static Signal Heads(Func<double, Signal> cry) => Series(0.13, cry(1), cry(1.42) * 0.7, cry(0.72)).Room(1.3, 0.3);
}
