/*
 * Makes the sounds of building, of work at the stations, and of structures and crates as they
 * open, break or are mended. Hammer, Anvil, SawStroke and Dig are the shared blows and strokes;
 * recipes line them up with Series or shift layers with At, and some add a few notes from an
 * instrument of Band. A factor after a layer scales that layer alone, unless brackets hold a sum.
 */
using static Tovak.Tools.Sounds.Band;
using static Tovak.Tools.Sounds.Clip;
using static Tovak.Tools.Sounds.Foley;
using static Tovak.Tools.Sounds.Sources;

namespace Tovak.Tools.Sounds;

/// <summary>Building, the stations, and what befalls structures and crates.</summary>
internal static class CampSounds
{
    /// <summary>
    /// Scatter and the noise sources are seeded from their own arguments, so a new duration or
    /// count also reshuffles the grains. Strikes in a row differ a little in pitch, such as 1050
    /// and 1080, which keeps them from sounding like one sample repeated. Pizzicato can be handed a
    /// length of 0 because it ignores it.
    /// </summary>
    public static IEnumerable<Clip> Clips =>
    [
        Ui("build_move", Soft, () => Wood(330, 0.07) + Crunch(0.04, 1200) * 0.4),
        Ui("build_complete", Normal, () =>
            Series(0.11, Hammer(380), Hammer(430)) + Thud(0.22, 90).At(0.22) + Marimba.Play(0.08, "-:3 G5 C6") * 0.6),
        Ui("build_fire_cook", Normal - 2, () =>
            Metal(520, 0.2) * 0.5 + Hiss(1.1, 0.9, 5500, 4500).Swell(0.1) * 0.5 + Crunch(0.9, 4200) * 0.6),
        Ui("build_garden_plant_1", Normal - 2, () => Dig(900) + Thud(0.08, 140).At(0.22, 0.34) * 0.5 + Bubble(620).At(0.46) * 0.5),
        Ui("build_garden_plant_2", Normal - 2, () => Dig(1200) + Scatter(0.35, 11, f => Bubble(900 * f, 0.05)).At(0.2) * 0.5),
        Ui("build_table_make_wood", Normal, () => Series(0.17, SawStroke(1500, 2100), SawStroke(1900, 1200), Hammer(400), Hammer(470))),
        Ui("build_table_make_still", Normal, () => Series(0.17, Anvil(1050, 0.25), Anvil(1080, 0.25) * 0.7, Anvil(1400, 0.7))),
        Ui("build_table_make_fabric", Normal - 2, () =>
            (Hiss(0.07, 4, 3000, 5500).Swell(0.8) + Metal(2400, 0.04).At(0.06) * 0.6).At(0, 0.15)
            + Rustle(0.25, 1600).At(0.3) * 0.8 + Pizzicato(660, 0).At(0.5) * 0.5),

        World("build_table", Normal - 2, () =>
            Hiss(0.2, 3, 400, 650).Flutter(0.6, 45).Swell() + Wood(240).At(0.17) + Scrap(0.2, 1700).At(0.18) * 0.35),
        World("build_fencetable", Normal - 2, () => SawStroke(1100, 1700) + Timber(0.28, 330).At(0.16)),
        World("build_meltingpot", Normal - 2, () =>
            Flame(0.7) + Anvil(740, 0.6).At(0.08) * 0.6 + Scatter(0.5, 6, f => Bubble(170 * f, 0.1)).At(0.2) * 0.4),
        World("build_garden", Normal - 2, () => Rustle(0.3, 3000) + Series(0.1, Bubble(700), Bubble(950), Bubble(820)).At(0.1) * 0.6),
        World("build_door_use", Soft, () => Wood(700, 0.04) * 0.6 + Creak(0.32, 620, 90, 190, 140).At(0.02) + Wood(210).At(0.3) * 0.6),
        World("build_open_unlock", Normal - 2, () =>
            Scrap(0.12, 2700) * 0.5 + Metal(1500, 0.05).At(0.17) * 0.7 + (Metal(820, 0.16) + Wood(380)).At(0.3)),
        World("build_open_crate", Normal, () =>
            Creak(0.25, 480, 60, 150) * 0.8 + Hammer(220).At(0.2) + Bell.Play(0.06, "-:4 G5 B5 D6 G6") * 0.4),
        World("build_break", Normal, () => Crunch(0.2, 1700) + Wood(180, 0.2) + Timber(0.35, 520).At(0.06) * 0.6),
        World("build_collapse", Normal + 2, () => Blast(0.8, 1500, 65) * 0.8 + Timber(0.7, 280) + Rubble(0.9, 700).At(0.12) * 0.6),
        World("build_repair", Normal - 2, () => Series(0.12, Hammer(450), Hammer(500), Hammer(600)) + Glass(1568, 0.35).At(0.32) * 0.4),

        World("pet_beaver_fix", Soft, () => Series(0.14, Hammer(310), Hammer(340)) + Crunch(0.06, 1800).At(0.28) * 0.5),
        World("pet_mouse_fix", Soft, () => Metal(2300, 0.03).At(0, 0.04, 0.08, 0.12) * 0.6 + Metal(1650, 0.2).At(0.22)),
        World("drone_beep", Soft, () => Saw(0.5, 70, 190, 220).LowPass(900).Swell(0.7) * 0.4 + Clarinet.Play(0.07, "- E5 B5 - G#5 E6:2")),
        World("mole_pop", Normal, () => Dig(700) + Bubble(260, 0.14).At(0.12) + new Throat(0.5).Say("ui", 0.14, 600, 950).At(0.24) * 0.5),
    ];

    /// <summary>
    /// The thud follows the wood at hz / 2.5, so Hammer(450) lands on 180 and a higher blow is
    /// lighter throughout.
    /// </summary>
    private static Signal Hammer(double hz) => Wood(hz) + Thud(0.08, hz / 2.5) * 0.6;

    /// <summary>
    /// Unlike in Hammer, the thud stays at 190 whatever the metal rings at.
    /// </summary>
    private static Signal Anvil(double hz, double seconds) => Metal(hz, seconds) + Thud(0.06, 190) * 0.4;

    /// <summary>
    /// The flutter glides from 70 to 95 a second, which cuts about 14 teeth into 0.17 seconds. That
    /// length equals the Series step at the wood table, so the strokes there follow without a gap.
    /// A rising or falling pair of frequencies gives the stroke its direction.
    /// </summary>
    private static Signal SawStroke(double from, double to) => Hiss(0.17, 2, from, to).Flutter(0.85, 70, 95).Swell() * 1.3;

    /// <summary>
    /// The hiss falls from 1.5 times hz to half of it, 1350 to 450 for Dig(900), while the thud
    /// stays at 110.
    /// </summary>
    private static Signal Dig(double hz) => Crunch(0.17, hz) + Hiss(0.2, 1, hz * 1.5, hz / 2).Decay(0.02) + Thud(0.1, 110) * 0.4;
}
