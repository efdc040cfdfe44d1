/*
 * Lists the calls for morning and night, played on Band's instruments or sung by a Throat. Each
 * recipe goes through Stinger, which gives them all one level and one room.
 */
using static Tovak.Tools.Sounds.Band;
using static Tovak.Tools.Sounds.Clip;
using static Tovak.Tools.Sounds.Foley;

namespace Tovak.Tools.Sounds;

/// <summary>The short calls that announce dawn and dusk.</summary>
internal static class Stingers
{
    private static readonly Throat Rooster = new(0.55, 0.35);
    private static readonly Throat Wolf = new(0.8, 0.02, 0.05);

    /// <summary>
    /// Parts meet by counting steps. In morning_1 the tune takes six steps before C6, and the
    /// guitar rests for six, so both arrive at 6 * 0.14 = 0.84 seconds. In morning_2 the kalimba
    /// rests for 14 * 0.09 = 1.26 seconds and enters over the tail of the last crow, which ends at
    /// 1.47.
    /// </summary>
    public static IEnumerable<Clip> Clips =>
    [
        Stinger("morning_1", () => Flute.Play(0.14, "G4 C5 E5 G5:2 E5 C6:6") + Guitar.Play(0.14, "-:6 C3:8") * 0.6
            + Kalimba.Play(0.14, "C4:3 G4:3 E5") * 0.6),
        Stinger("morning_2", () => Rooster.Say("oe", 0.13, 480, 560) + Rooster.Say("ea", 0.15, 620, 680).At(0.18)
            + Rooster.Say("oe", 0.12, 600, 640).At(0.36) + Rooster.Say("oaaeou", 0.95, 680, 790, 790, 770, 720, 520).At(0.52)
            + Kalimba.Play(0.09, "-:14 D5 F#5 A5 D6") * 0.7),
        Stinger("morning_3", () => Marimba.Play(0.11, "F4 A4 C5 F5 D5 G5 A5") + Bell.Play(0.11, "-:6 F5:2 C6:2 F6") * 0.5
            + Strings.Play(1.4, "F3") * 0.3 + Strings.Play(1.4, "C4") * 0.3),
        Stinger("night_1", () => Wolf.Say("uooouu", 2.1, 300, 470, 500, 490, 460, 400, 300).LowPass(1800) + WarDrum.Play(0.3, "C2") * 0.7),
        Stinger("night_2", () =>
            Horn.Play(0.25, "A2:2 E3:5") + Horn.Play(0.25, "-:2 A2:5") * 0.6 + WarDrum.Play(0.25, "C2:2 C2:4 C2 C2") * 0.7),
        Stinger("night_3", () => Gong.Play(1, "D2") + Bell.Play(0.28, "- A5 F5 D5 G#4") * 0.3 + Whoosh(1.8, 900, 250) * 0.3),
    ];

    /// <summary>
    /// Adds the room inside a new lambda, so the recipe still runs only when called.
    /// </summary>
    private static Clip Stinger(string name, Func<Signal> recipe) => World(name, Normal + 1, () => recipe().Room(1.8, 0.35));
}
