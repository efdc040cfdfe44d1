/*
 * Lists the clips for people, mixing voices from a Throat with Foley noises. The small helpers
 * build one step, bite, swallow or stomach growl from a pitch, and the recipes vary that pitch to
 * tell variants apart. Hurt makes the same four clips for any voice, and its results are spread
 * into the list.
 */
using static Tovak.Tools.Sounds.Clip;
using static Tovak.Tools.Sounds.Foley;
using static Tovak.Tools.Sounds.Sources;

namespace Tovak.Tools.Sounds;

/// <summary>People: steps, meals, hunger and hurt.</summary>
internal static class PlayerSounds
{
    /// <summary>
    /// Both throats are shared by several recipes, and SoundsVerb renders clips in parallel, so
    /// speaking must not change a throat.
    /// </summary>
    private static readonly Throat Low = new(0.97, 0.12, 0.2);
    private static readonly Throat High = new(0.8, 0.05, 0.2);

    public static IEnumerable<Clip> Clips =>
    [
        World("cha_footstep_normal_1", Faint - 2, () => Step(125, 2200, 0.06)),
        World("cha_footstep_normal_2", Faint - 2, () => Step(142, 2700, 0.05)),
        World("cha_footstep_hungry_1", Faint - 2, () => Step(92, 1300, 0.17)),
        World("cha_footstep_hungry_2", Faint - 2, () => Step(104, 1550, 0.2)),

        World("cha_eat_cookie", Normal - 2, () =>
            Series(0.16, Crunch(0.1, 3200), Crunch(0.08, 2400) * 0.8, Crunch(0.07, 1800) * 0.6, Gulp(190) * 0.4)),
        World("cha_eat_fruit_fresh_1", Normal - 2, () =>
            Crunch(0.15, 2700) + Splat(0.12, 700) * 0.4 + Series(0.16, Chew(1500), Chew(1250)).At(0.24) * 0.5),
        World("cha_eat_fruit_cook", Normal - 2, () =>
            Series(0.17, Chew(900), Chew(760), Low.Say("mm", 0.3, 190, 240, 170).LowPass(700) * 0.5)),
        World("cha_eat_meet", Normal - 2, () =>
            Low.Say("am", 0.15, 200, 150) * 0.6 + Series(0.15, Chew(620), Chew(540), Gulp(150) * 0.7).At(0.14)),
        World("cha_eat_water", Normal - 2, () => Series(0.19, Gulp(200), Gulp(230), Gulp(265)) + Splat(0.2, 900) * 0.2),
        World("cha_hungry", Normal - 2, () => Rumble(0.8, 60, 105, 70, 120, 55)),
        World("cha_starving", Normal, () => Rumble(1.2, 85, 50, 95, 60, 38) + Low.Say("oum", 0.55, 190, 170, 120).At(0.7) * 0.5),

        .. Hurt("cha_", Low, 170),
        .. Hurt("cha_high_", High, 310),
        World("merchant_hello", Normal - 2, () => Series(0.17, Low.Say("ie", 0.14, 150, 185), Low.Say("eoou", 0.34, 215, 230, 160))
            + Scrap(0.3, 2900).At(0.3) * 0.25),
    ];

    /// <summary>
    /// The voice's pitches are multiples of hz, so damage_1 falls from 212.5 to 136 for 170 and
    /// from 387.5 to 248 for 310. The thuds are fixed and sound alike for both voices. In die the
    /// body lands at 0.8, before the cry of 0.95 seconds has ended.
    /// </summary>
    private static Clip[] Hurt(string prefix, Throat throat, double hz) =>
    [
        World(prefix + "damage_1", Normal, () => throat.Say("ou", 0.19, hz * 1.25, hz * 0.8) + Thud(0.08, 130) * 0.5),
        World(prefix + "damage_2", Normal, () => throat.Say("aau", 0.25, hz * 1.2, hz * 1.5, hz * 0.95) + Thud(0.08, 145) * 0.5),
        World(prefix + "damage_3", Normal, () => throat.Say("em", 0.16, hz * 1.4, hz) + Thud(0.08, 115) * 0.5),
        World(prefix + "die", Normal + 2, () => (throat.Say("aaaou", 0.95, hz * 1.4, hz * 1.7, hz * 1.35, hz, hz * 0.6)
            + (Thud(0.3, 80) + Rustle(0.2, 1500) * 0.4).At(0.8)).Room(0.9, 0.2)),
    ];

    /// <summary>
    /// The weight is the pitch of the thud, so a lower number sounds heavier: 125 falls from 225 to
    /// 75. A longer drag also adds grains, 19 for 0.17 seconds against 9 for 0.06, which makes the
    /// hungry steps shuffle.
    /// </summary>
    private static Signal Step(double weight, double grass, double drag) => Thud(0.07, weight) * 0.7 + Rustle(drag, grass) * 0.6;

    private static Signal Chew(double hz) =>
        Hiss(0.11, 3, hz, hz * 1.8, hz * 0.7).Swell(0.3) + Crunch(0.06, hz * 2) * 0.4 + Thud(0.06, 150) * 0.3;

    /// <summary>
    /// The tone dips and then rises above its start: 200 goes from 320 through 200 to 440.
    /// </summary>
    private static Signal Gulp(double hz) => Sine(0.13, hz * 1.6, hz, hz * 2.2).Swell(0.4) * 0.7 + Crack(0.02, 900) * 0.3;

    private static Signal Rumble(double seconds, params double[] hz) =>
        new Throat(1.5, 1, 0).Say("uouo", seconds, hz).Flutter(0.6, 9, 16, 7) + Sprinkle(seconds * 0.8, 9, f => Bubble(230 * f)) * 0.5;
}
