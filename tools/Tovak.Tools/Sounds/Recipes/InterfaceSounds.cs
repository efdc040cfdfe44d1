/*
 * Lists the clips of the interface, each a name, a level and a recipe that mixes Foley noises with
 * notes from Band. The recipes are lambdas, so the mixing can wait until a clip is rendered, and
 * Chime puts the grander ones in a room.
 */
using static Tovak.Tools.Sounds.Band;
using static Tovak.Tools.Sounds.Clip;
using static Tovak.Tools.Sounds.Foley;
using static Tovak.Tools.Sounds.Sources;

namespace Tovak.Tools.Sounds;

/// <summary>Buttons, panels and rewards: wood, paper and small bells.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The names go into the names of the written files, so respelling one yields a different file.
    /// Offsets are tuned to the notes: in cha_limit_unlock eight kalimba steps of 0.06 take 0.48
    /// seconds, and the drum and horns strike at 0.5.
    /// </summary>
    public static IEnumerable<Clip> Clips =>
    [
        Ui("btn_default", Soft, () => Wood(620, 0.07) * 0.7 + Bubble(440, 0.09)),
        Ui("btn_select", Soft, () => Wood(990, 0.05) * 0.6 + Modes(0.16, 1319, 0.25, 1, 4).At(0.025)),
        Ui("btn_cancle", Soft, () => Series(0.07, Wood(587, 0.09), Wood(392, 0.14))),
        Effect("ui_menu_button_beep_08", Soft, () => Series(0.045, Modes(0.09, 784, 0.3, 1, 3), Modes(0.15, 1175, 0.3, 1, 3))),
        Ui("balloon_on", Soft, () => Bubble(330, 0.12) + Bubble(660, 0.08).At(0.05) * 0.5),
        Ui("board_open", Soft, () => Whoosh(0.16, 600, 2600) + Rustle(0.1, 3500) * 0.25 + Wood(523, 0.1).At(0.12) * 0.6),
        Ui("board_close", Soft, () => Whoosh(0.14, 2200, 500) + Wood(294, 0.12).At(0.1) * 0.7),
        Ui("gameover_record", Soft, () => Wood(1400, 0.03).At(0, 0.045, 0.09, 0.135) * 0.5 + Marimba.Play(0.18, "- G5")),
        Ui("gameover_record_new", Normal, () => Chime(Horn.Play(0.1, "G4 G4 G4 C5:6") + Horn.Play(0.1, "E4 E4 E4 G4:6") * 0.7
            + Bell.Play(0.06, "-:5 C6 E6 G6 C7") * 0.4)),
        Ui("gameover_record_total", Normal, () => Chime(Bell.Play(0.03, "C5 G5 C6 E6") + Scrap(0.25, 2600) * 0.5 + Thud(0.2, 110) * 0.6)),
        Ui("cha_limit_unlock", Loud, () => Chime(Whoosh(0.6, 300, 4000) * 0.7 + Kalimba.Play(0.06, "D4 F#4 A4 D5 E5 F#5 A5 D6") * 0.5
            + (WarDrum(0, 0) + Horn(294, 0.9) * 0.6 + Horn(440, 0.9) * 0.6 + Horn(740, 0.9) * 0.5 + Sparkle(1) * 0.3).At(0.5))),
        Effect("tovak_sound_iu_skill_up", Normal, () => Chime(Kalimba.Play(0.06, "E5 G#5 B5 E6") + Sparkle(0.35).At(0.18) * 0.25)),
    ];

    /// <summary>
    /// Takes the finished mix, so that all its layers sound in the same room.
    /// </summary>
    private static Signal Chime(Signal signal) => signal.Room(1, 0.25);
}
