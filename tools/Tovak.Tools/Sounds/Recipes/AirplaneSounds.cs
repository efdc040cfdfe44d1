using static Tovak.Tools.Sounds.Clip;
using static Tovak.Tools.Sounds.Foley;
using static Tovak.Tools.Sounds.Sources;

namespace Tovak.Tools.Sounds;

/// <summary>A small, tired piston engine and the airframe that falls off it.</summary>
internal static class AirplaneSounds
{
    private const double Cruise = 46;

    public static IEnumerable<Clip> Clips =>
    [
        // The loop and its overlap each hold a whole number of strokes, so the strokes fall together in the crossfade.
        new("tovak_sound_ingame_airplane_motor_ing", Soft, true, () => [Engine(5, Cruise).Fade(1, 1).Loop(4)]),
        World("airplane_motor_try_1", Normal, () => Starter(0.7, 6) + Cough(95).At(0.6) * 0.7),
        World("airplane_motor_try_2", Normal, () => Starter(0.6, 8) + Series(0.15, Cough(100), Cough(85)).At(0.5) * 0.8),
        World("airplane_motor_try_3", Normal, () => Starter(0.4, 10) + Engine(0.6, 11, 21, 9).Swell(0.3).At(0.28) + Cough(75).At(0.78)),
        World("airplane_motor_on", Normal + 2, () => Cough(80) + Engine(3.6, 10, 22, 36, Cruise, 54, 58).Fade(0.1, 0.9)),
        World("airplane_motor_off", Normal, () => Engine(2.4, Cruise, 33, 17, 9, 5).Fade(0.05, 1.2)
            + Series(0.42, Cough(90), Cough(78) * 0.8, Cough(66) * 0.6).At(0.7) + Hiss(1, 1.5, 4200, 2200).Swell(0.2).At(1.7) * 0.15),
        World("airplane_shake_still", Normal, () =>
            Sprinkle(0.55, 17, f => Metal(480 * f, 0.12)) + Creak(0.6, 850, 70, 130, 60) * 0.4 + Thud(0.2, 85) * 0.5),
        World("airplane_shake_off", Normal + 2, () => Metal(270, 0.6) + Blast(0.3, 4500, 95) * 0.8 + Scrap(0.4, 1200) * 0.4
            + Whistle(0.7, 1900, 700).Flutter(0.7, 14).At(0.1) * 0.2),
    ];

    /// <summary>Fires at the given strokes a second: a pulse through the exhaust, and air that the propeller chops.</summary>
    private static Signal Engine(double seconds, params double[] hz)
    {
        var strokes = Saw(seconds, hz).HighPass(90);
        var exhaust = strokes.BandPass(3, 135) * 1.6 + strokes.BandPass(4, 340) + strokes.BandPass(5, 820) * 0.7;
        return (exhaust.Normalised() + Hiss(seconds, 0.8, 900).Flutter(0.9, hz) * 0.4).Flutter(0.3, [.. hz.Select(f =>
            f / 4.6)]).Drive(1.8);
    }

    private static Signal Starter(double seconds, double turns) =>
        (Saw(seconds, 130, 210, 190, 120).BandPass(1.5, 800).Normalised()
            + Hiss(seconds, 2, 1500) * 0.3).Flutter(0.85, turns).Fade(0.03, 0.15) * 0.7;

    private static Signal Cough(double hz) => Blast(0.22, 1700, hz) + Metal(hz * 6, 0.07) * 0.2;
}
