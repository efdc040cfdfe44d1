/*
 * Makes the voices of wild animals and pets, mostly by sending a string of vowels and a few
 * pitches through a Throat and laying thuds, hisses or knocks over it. The sparrow and the owl are
 * whistled instead, and the snake is noise alone. The sounds of pets at work or in a fight sit
 * with the camp and combat recipes.
 */
using static Tovak.Tools.Sounds.Clip;
using static Tovak.Tools.Sounds.Foley;
using static Tovak.Tools.Sounds.Sources;

namespace Tovak.Tools.Sounds;

/// <summary>The calls of the wild animals and the pets.</summary>
internal static class AnimalSounds
{
    /// <summary>
    /// Say divides each resonance by Size, so at 0.75 the lowest one of an "a" rises from 760 to
    /// 1013.
    /// </summary>
    private static readonly Throat Deer = new(0.75, 0.15, 0.2);
    private static readonly Throat Rodent = new(0.5, 0.2, 0.25);
    /// <summary>
    /// The dying hog speaks through a copy with Size 0.7, which lifts the lowest resonance of "u"
    /// from 278 to 457 for a squeal and keeps the rasp and breath.
    /// </summary>
    private static readonly Throat Hog = new(1.15, 0.9, 0.4);
    private static readonly Throat Squawk = new(0.55, 0.6, 0.2);
    /// <summary>
    /// The beaver speaks with this throat as well as the chicken, so a change here alters both.
    /// </summary>
    private static readonly Throat Hen = new(0.7, 0.25);

    public static IEnumerable<Clip> Clips =>
    [
        World("animal_deer", Soft, () => Deer.Say("mee", 0.36, 400, 480, 420).Flutter(0.5, 15)),
        World("animal_deer_die", Normal, () => Deer.Say("eeau", 0.65, 560, 520, 250).Flutter(0.5, 14, 8) + Thud(0.25, 95).At(0.52) * 0.8),
        World("animal_armadillo", Soft, () => Hiss(0.06, 3, 1800, 2600).Swell().At(0, 0.09) + Rodent.Say("ui", 0.13, 520, 740).At(0.19)),
        World("animal_armadillo_die", Normal, () => Rodent.Say("ieu", 0.38, 900, 780, 360) + Timber(0.25, 560).At(0.3) * 0.8),
        World("animal_hog", Soft + 2, () => Series(0.2, Hog.Say("uo", 0.15, 75, 110), Hog.Say("oi", 0.23, 90, 150, 110))),
        World("animal_hog_die", Normal, () => (Hog with { Size = 0.7 }).Say("uiieo", 0.65, 450, 880, 760, 260) + Thud(0.3, 78).At(0.55)),

        World("pet_parrot", Soft, () => Series(0.2, Squawk.Say("ea", 0.16, 640, 820), Squawk.Say("aae", 0.26, 860, 900, 620))),
        World("pet_tuccan", Soft, () =>
            (Squawk with { Size = 0.85, Rasp = 1 }).Say("oe", 0.12, 330, 400).At(0, 0.17, 0.34) + Wood(1000, 0.04).At(0.5) * 0.6),
        World("pet_pelican", Soft, () => new Throat(1.05, 0.5).Say("oao", 0.32, 170, 230, 150) + Wood(520, 0.06).At(0.34, 0.42) * 0.7),
        World("pet_sparrow", Soft - 2, () =>
            Series(0.11, Whistle(0.07, 3200, 4600, 3500), Whistle(0.06, 4400, 3100), Whistle(0.09, 3000, 4800, 3900))),
        World("pet_owl", Soft, () =>
            Series(0.26, Whistle(0.17, 390, 430, 400), Whistle(0.45, 420, 410, 340).Flutter(0.3, 13)).Room(0.7, 0.25)),
        World("pet_eagle", Soft, () => new Throat(0.36, 0.3, 0.4).Say("iiea", 0.65, 1900, 2500, 2250, 1900, 1500).Room(0.8, 0.25)),
        World("pet_hummingbird", Soft - 2, () =>
            Saw(0.45, 52, 66, 56).BandPass(1, 320).Swell() * 1.6 + Whistle(0.04, 5200, 4200).At(0.12, 0.2, 0.28) * 0.4),
        World("pet_chicken", Soft, () => Hen.Say("oa", 0.07, 380, 310).At(0, 0.13) + Hen.Say("oaae", 0.27, 390, 680, 640, 560).At(0.29)),
        World("pet_dragon", Soft, () => new Throat(0.8, 0.7, 0.3).Say("uaao", 0.46, 210, 370, 330, 220) + Flame(0.3).At(0.3) * 0.5),
        World("pet_snake", Soft - 2, () => Hiss(0.55, 2.5, 4500, 6200, 5200).Swell(0.3) + Hiss(0.4, 3, 2900).Flutter(1, 38).Swell() * 0.5),
        World("pet_beaver", Soft, () =>
            Series(0.14, Hen.Say("mu", 0.11, 300, 360), Hen.Say("mui", 0.18, 330, 480)) + Wood(1500, 0.03).At(0.34, 0.39, 0.44) * 0.5),
        World("pet_mouse", Soft - 2, () => Series(0.1, Squeak(0.07, 2300), Squeak(0.06, 2600), Squeak(0.13, 2900))),
        World("pet_die", Normal - 2, () =>
            Tone(0.5, [1, 0.3, 0.1], 0.03, 1300, 1450, 900, 480).Swell(0.1) + Rustle(0.3, 2200).At(0.3) * 0.4),
    ];

    /// <summary>
    /// The pitch runs from hz up to 1.3 times that and back to 1.1 times, so 2300 peaks at 2990 and
    /// ends at 2530. Tone normalises its result, so the harmonic strengths set the colour and not
    /// the loudness.
    /// </summary>
    private static Signal Squeak(double seconds, double hz) => Tone(seconds, [1, 0.45, 0.15], 0, hz, hz * 1.3, hz * 1.1).Swell(0.3);
}
