/*
 * Builds three looping backdrops: a day, a night and a fire. Day and night are rendered once for
 * each side, -1 and 1, with the same calls at the same times; Pan sets how loud a call is on each
 * side, and the room and the wind differ a little between them. Calls are laid out first, then
 * given their room, then looped, while the wind is made seamless by itself and added last.
 */
using static Tovak.Tools.Sounds.Foley;
using static Tovak.Tools.Sounds.Sources;

namespace Tovak.Tools.Sounds;

/// <summary>The loops of the meadow and the camp fire.</summary>
internal static class Ambience
{
    /// <summary>
    /// The call times in Day are written out for this length, the latest being the dove at 34, so a
    /// shorter loop needs them moved.
    /// </summary>
    private const double DayLength = 36;
    private const double NightLength = 20;
    private const double FireLength = 8;

    public static IEnumerable<Clip> Clips =>
    [
        new("tovak_sound_bg_day_birds", -29, true, () => [Day(-1), Day(1)]),
        new("tovak_sound_bg_night_insect", -35, true, () => [Night(-1), Night(1)]),
        new("tovak_sound_ingame_build_fire", -33, true, () => [Fire()]),
    ];

    private static Signal Day(int side)
    {
        var warbler = Series(0.13, Whistle(0.1, 2900, 3900), Whistle(0.09, 4200, 3100), Whistle(0.11, 2600, 3400, 2800),
            Whistle(0.25, 3700, 4100, 3000));
        var thrush = Series(0.22, Whistle(0.18, 1800, 2300, 2200), Whistle(0.14, 2700, 2500),
            Whistle(0.3, 2000, 2900, 2400).Flutter(0.6, 32));
        var tit = Series(0.16, Whistle(0.1, 4300, 4500), Whistle(0.12, 3300, 3150)).At(0, 0.38, 0.76);
        var finch = Series(0.07, [.. Enumerable.Range(0, 12).Select(i => Whistle(0.05, 5000 - i * 110, 3400 - i * 70))]).Swell(0.6);
        var dove = Series(0.42, Whistle(0.25, 520, 580), Whistle(0.45, 600, 620, 520), Whistle(0.35, 520, 480));
        var chips = Sprinkle(DayLength, 26, f => Whistle(0.05, 4600 * f, 3200 * f).At(0, 0.12));
        var birds = warbler.At(0.6, 9.4, 17.3, 28.8) * Pan(side, -0.6) + thrush.At(3.1, 13.6, 15.1, 24.2, 33) * Pan(side, 0.4)
            + tit.At(6.5, 20.4, 30.9) * (0.5 * Pan(side, 0.8)) + finch.At(4.9, 11.5, 22.6, 26.7) * (0.6 * Pan(side, -0.3))
            + dove.At(7.8, 18.6, 34) * (0.4 * Pan(side, -0.8)) + chips * (0.25 * Pan(side, 0.2));
        return birds.Room(1.4, 0.4, 1 + side * 0.07).Loop(DayLength) + Wind(DayLength, side, 500) * 0.13;
    }

    private static Signal Night(int side)
    {
        var frog = new Throat(1.1, 0.9).Say("oe", 0.16, 90, 120).At(0, 0.24);
        var crickets = Cricket(4300, 3, 37) * Pan(side, -0.7) + Cricket(3750, 4, 23) * (0.7 * Pan(side, 0.7)) + Cricket(5100, 2, 53) * 0.2;
        var calls = Whistle(2.6, 2750, 2800).Flutter(1, 42).At(1, 7.5, 14.5) * (0.3 * Pan(side, 0.3))
            + frog.At(4.2, 5.3, 12.4, 17.6) * (0.4 * Pan(side, -0.4));
        return (crickets + calls).Room(1.2, 0.45, 1 + side * 0.07).Loop(NightLength) + Wind(NightLength, side, 260) * 0.3;
    }

    /// <summary>A cricket that chirps the given number of times a loop, and rests now and then.</summary>
    private static Signal Cricket(double hz, int pulses, int chirps)
    {
        var chirp = Series(0.034, [.. Enumerable.Repeat(Whistle(0.026, hz * 1.02, hz * 0.98), pulses)]);
        // Each chirp has a slot of NightLength / chirps, 20 / 37 or 0.54 seconds for the first
        // cricket, and the sine moves it only between 0.12 and 0.28 of that slot. The last two of
        // every 11 slots stay empty, so 37 slots give 31 chirps.
        return Signal.Mix(Enumerable.Range(0, chirps).Where(i => i % 11 < 9)
            .Select(i => ((i + 0.2 + 0.08 * Math.Sin(i * 2.4)) * NightLength / chirps, chirp * (0.8 + 0.2 * Math.Sin(i)))));
    }

    /// <summary>
    /// Hiss seeds its noise from the first frequency, so adding the side gives each ear its own
    /// wind. The 2 extra seconds match the 2 given to Seamless and must change with it.
    /// </summary>
    private static Signal Wind(double seconds, int side, double hz) =>
        Hiss(seconds + 2, 0.6, hz + side, hz * 1.7, hz * 0.8, hz * 1.3, hz * 0.9, hz * 1.9, hz).Flutter(0.5, 3 / seconds).Seamless(2);

    private static Signal Fire() => Hiss(FireLength + 1, 0.7, 220).Flutter(0.35, 3, 7, 2, 5).Seamless(1) * 0.25
        + (Sprinkle(FireLength, 170, f =>
            Crack(0.008, 3600 * f)) * 0.5 + Sprinkle(FireLength, 19, f => Crunch(0.04, 1500 * f))).Loop(FireLength);

    /// <summary>
    /// The squares for the two sides add up to 1, so a call keeps its power wherever it sits: 0.6
    /// gives 0.89 on the near side and 0.45 on the far one. A position beyond -1 or 1 would put a
    /// negative number under the root.
    /// </summary>
    private static double Pan(int side, double position) => Math.Sqrt((1 + side * position) / 2);
}
