/*
 * Writes the background tunes as text and wraps each in a Clip that renders it on demand. A Song
 * gets a tempo, the steps in a bar and one chord per bar; each Track then adds an instrument over
 * a range of bars, the end excluded. In the text a note lasts one step unless a colon gives its
 * length, a dash rests and | parts the bars. Melodies spell out their bars while the accompaniment
 * repeats short patterns, so chords, ranges and melody lengths have to change together.
 */
using static Tovak.Tools.Sounds.Band;

namespace Tovak.Tools.Sounds;

/// <summary>The title tune and the five tunes of the night. Each has a verse, a bridge, and the verse again in other hands.</summary>
internal static class Music
{
    /// <summary>
    /// Shared by the five night tunes so that they get the same level; the title is set from it
    /// too, at -23 + 5 = -18.
    /// </summary>
    private const double NightLevel = -23;

    public static IEnumerable<Clip> Clips =>
    [
        // The title plays at half volume.
        Tune("title_music_2", NightLevel + 5, Castaway),
        Tune("night_music_1", NightLevel, EyesInTheDark),
        Tune("night_music_2", NightLevel, PalisadeJig),
        Tune("night_music_3", NightLevel, Embers),
        Tune("night_music_4", NightLevel, Tiptoe),
        Tune("night_music_5", NightLevel, HoldTheGate),
    ];

    /// <summary>
    /// Completes the name, so night_music_1 becomes tovak_sound_bg_night_music_1. Taking the song
    /// as a function puts off composing it until the clip's recipe runs, so listing the clips
    /// builds no Song.
    /// </summary>
    private static Clip Tune(string name, double decibels, Func<Song> song) =>
        new("tovak_sound_bg_" + name, decibels, true, () => song().Render());

    /// <summary>A sunny stroll in G major.</summary>
    private static Song Castaway()
    {
        // Opening, Question and Answer fill four bars of 8 steps each; the first bar here is 2 + 1
        // + 1 + 3 + 1. The closing | is needed because one of the other two is appended directly.
        const string Opening = "D5:2 G5 A5 B5:3 A5 | A5:2 F#5 D5 A5:4 | G5:2 E5 G5 B5:2 A5 G5 | E5:6 -:2 |";
        const string Question = "D5:2 G5 A5 B5:2 D6:2 | A5:3 B5 A5:2 F#5:2 | G5:2 E5 G5 C6:2 B5:2 | A5:6 -:2";
        // Comes to rest on G over the chords Am D G G, where Question stops on A over G D C D.
        // Exchanging the two endings means exchanging those chords as well.
        const string Answer = "E5:2 A5 B5 C6:2 B5 A5 | D6:3 A5 F#5:2 A5:2 | G5:6 -:2 | -:8";
        const string Bridge = """
            E5 G5 C6:3 B5 A5 G5 | F#5 A5 D6:3 C6 B5 A5 | B5:3 F#5 D5:2 F#5:2 | G5:3 A5 B5:4 |
            C6:2 B5 A5 E5:2 A5:2 | G5:2 E5 G5 C6:2 E6:2 | D6:3 C6 A5:2 F#5:2 | A5:6 -:2
            """;
        // The 32 chords make four sections of eight bars: verse, verse with the other ending,
        // bridge, verse. Numbers and asterisks name no fixed note, so one short pattern can serve
        // bars with different chords.
        return new Song(112, 8, "G D Em C G D C D  G D Em C Am D G G  C D Bm Em Am C D D  G D Em C Am D G G", swing: 0.16)
            .Track(Marimba, 0, -0.1, ..8, Opening + Question)
            .Track(Flute, 0, 0.1, 8..16, Opening + Answer)
            .Track(Kalimba, -1, -0.1, 16..24, Bridge)
            .Track(Flute, 0, 0.1, 24.., Opening + Answer)
            .Track(Marimba, -8, -0.5, 8..16, "-:2 5 8 - 10 8 5")
            .Track(Clarinet, -7, -0.4, 24..,
                "B4:4 D5:4 | D5:4 A4:2 F#4:2 | G4:4 B4:4 | C5:2 B4 A4 G4:4 | A4:4 E4:4 | F#4:4 A4:2 C5:2 | B4:8 | -:4 G4 A4 B4 C5")
            .Track(Guitar, -6, 0.5, .., "*:2 * *:2 * * *")
            .Track(Strings, -10, -0.3, 16.., "*:8")
            .Track(Bass, -4, 0, .., "1:3 1 5:2 1:2 | 1:3 5 8:2 5:2", 2)
            .Track(Kick, -10, 0, 8.., "x:3 o x:4")
            .Track(Bongo, -14, -0.5, .., "-:2 G4:2 - G4 D4 D4 | -:2 G4:2 - D4 G4:2")
            .Track(Shaker, -19, 0.6, .., "o o x o o o x o");
    }

    /// <summary>A restless marimba in A minor.</summary>
    private static Song EyesInTheDark()
    {
        // Played twice, in the first eight bars and again from bar 16, so it has to fit both the
        // first and the last eight chords, which are the same.
        const string Verse = """
            A4 - C5 E5 - E5 D5 C5 | B4 C5 A4:2 E4:2 -:2 | A4 - C5 F5 - F5 E5 D5 | E5:2 B4:2 G#4:2 -:2 |
            A4 - C5 E5 - A5 G5 E5 | F5:2 D5 F5 A5:2 F5 D5 | E5 F5 E5 D5 B4:2 G#4 B4 | A4:4 -:4
            """;
        // The last bar holds G#5, the third of the E chord beneath it, which leads back to the A
        // minor of the returning verse.
        const string Bridge = """
            F5:3 E5 D5:2 A5:2 | E5:6 C5 D5 | F5:3 G5 A5:2 C6:2 | G5:6 E5:2 |
            F5:3 E5 D5:2 F5:2 | E5:3 D5 C5:2 A4:2 | B4:4 E5:4 | G#5:6 -:2
            """;
        // The lead passes from marimba to flute to clarinet without overlap, since ..8 stops
        // before bar 8. The marimba's second track starts there as accompaniment under the others.
        return new Song(124, 8, "Am Am F E Am Dm E Am  Dm Am F C Dm Am E E  Am Am F E Am Dm E Am")
            .Track(Marimba, 0, -0.1, ..8, Verse)
            .Track(Flute, 0, 0.1, 8..16, Bridge)
            .Track(Clarinet, -1, 0.15, 16.., Verse)
            .Track(Marimba, -7, -0.45, 8.., "1 5 8 5 10 5 8 5")
            .Track(Pizzicato, -8, 0.5, .., "- * - * - * * -")
            .Track(Strings, -11, -0.3, .., "*:8")
            .Track(Bass, -3, 0, .., "1:3 1:3 5:2", 2)
            .Track(WarDrum, -7, 0, .., "x:3 o:3 x:2 | x:3 o:3 o o")
            .Track(Block, -17, -0.6, 4.., "-:2 x:3 o x:2")
            .Track(Shaker, -19, 0.6, .., "x o o x o o x o");
    }

    /// <summary>A jig in D Dorian, six eighths to the bar.</summary>
    private static Song PalisadeJig()
    {
        // Bars have six steps here, the first being 2 + 1 + 1 + 1 + 1, so a pattern from one of
        // the tunes with eight steps would not fit.
        const string Verse = """
            D5:2 A4 D5 E5 F5 | E5:2 C5 G4:2 C5 | D5:2 A4 D5 F5 A5 | G5 E5 C5 A4:3 |
            F5:2 A5 C6 A5 F5 | G5:2 D5 B4 D5 G5 | E5 G5 E5 C5 D5 E5 | D5:5 -
            """;
        const string Bridge = """
            A5:3 F5 G5 A5 | G5:3 E5 F5 G5 | F5:2 D5 Bb4 D5 F5 | E5:3 A4:3 |
            A5:3 F5 A5 C6 | G5:2 E5 C5 E5 G5 | F5 E5 D5 F5:2 D5 | E5:3 C#5:2 -
            """;
        // The space at the end matters: without it the joins below would run two chords together,
        // as in DmDm or DmF.
        const string VerseChords = "Dm C Dm Am F G C Dm ";
        return new Song(160, 6, VerseChords + VerseChords + "F C Bb Am F C Bb A " + VerseChords)
            .Track(Lute, 1, -0.15, ..8, Verse)
            .Track(Fiddle, 0, 0.15, 8..16, Verse)
            .Track(Flute, 0, -0.1, 16..24, Bridge)
            .Track(Fiddle, -1, 0.25, 24.., Verse)
            .Track(Flute, -8, -0.4, 24.., "3:3 5:3 | 5:3 3:3", 5)
            .Track(Guitar, -8, 0.5, .., "*:2 * *:2 *")
            .Track(Strings, -11, -0.4, 16.., "*:6")
            .Track(Bass, -3, 0, .., "1:3 5:3 | 1:3 5:2 8", 2)
            .Track(WarDrum, -8, 0, .., "x:2 o x:3 | x:2 o x o o")
            .Track(Tambourine, -17, -0.6, 8.., "-:3 x:2 o");
    }

    /// <summary>Hand drums and a lute round the fire, on a desert scale from E.</summary>
    private static Song Embers()
    {
        // Half steps are written :.5 and come in pairs to keep the bar at 8: in the second bar A4
        // C5 A4 takes 3, G#4:.5 A4:.5 takes 1 and F4:4 takes 4.
        const string Verse = """
            E4 F4 G#4:2 B4:3 G#4 | A4 C5 A4 G#4:.5 A4:.5 F4:4 | E4 F4 G#4 A4 B4:2 E5:2 | D5:3 C5:.5 B4:.5 A4:4 |
            C5:2 E5 C5 A4:2 B4 C5 | D5:2 F5 E5 D5 C5 A4:2 | C5 B4 A4 G#4 A4:2 F4:2 | E4:6 -:2
            """;
        const string Bridge = """
            A5:4 E5:2 A5 B5 | C6:3 B5 A5:4 | F5:2 A5:2 D6:2 C6 A5 | B5:6 -:2 |
            C6:2 A5:2 F5:3 A5 | A5:2 F5:2 D5:3 E5 | F5:3 G#5 A5:2 F5:2 | E5:6 -:2
            """;
        return new Song(108, 8, "E F E Dm Am Dm F E  Am Am Dm E F Dm F E  E F E Dm Am Dm F E")
            .Track(Lute, 1, -0.1, ..8, Verse)
            .Track(Flute, -1, 0.1, 8..16, Bridge)
            .Track(Fiddle, 0, 0.1, 16.., Verse)
            .Track(Lute, -8, -0.5, 8.., "1 5 8 5 10 8 5 8", 3)
            .Track(Kalimba, -12, 0.55, 16.., "-:3 8:3 5:2", 5)
            .Track(Strings, -11, 0.3, .., "*:8")
            .Track(Bass, -3, 0, .., "1:3 5 1:2 8:2", 2)
            .Track(Kick, -8, 0, .., "x:4 x:4 | x x:3 x:4")
            .Track(Bongo, -10, 0.4, .., "- B4 - B4 - E4:.5 E4:.5 B4 E4 | -:2 E4 B4 - E4 B4:.5 B4:.5 B4")
            .Track(Tambourine, -19, -0.6, 4.., "-:2 o:4 x:2");
    }

    /// <summary>Something sneaks up, swinging, in C minor.</summary>
    private static Song Tiptoe()
    {
        const string Verse = """
            C4 - Eb4 - G4 F#4 G4 - | Eb4 - C4 - G3:2 -:2 | F4 - Ab4 - C5 B4 C5 - | G4:3 Eb4 C4:2 -:2 |
            Ab4 - C5 - Eb5:2 C5 Ab4 | G4 - B4 - D5:2 B4 G4 | C5 G4 Eb4 G4 F#4 G4 Eb4 C4 | D4:2 G3:2 -:4
            """;
        // F#5 and A5 in the seventh bar lie outside C minor but belong to the D chord there, which
        // leads to the G of the last bar.
        const string Bridge = """
            C6:2 Ab5 F5 - F5 G5 Ab5 | G5:2 Eb5 C5 -:4 | C6:2 Ab5 F5 - Ab5 Bb5 C6 | Eb6:2 C6 G5 -:4 |
            Eb6 - C6 - Ab5 Bb5 C6:2 | Bb5 - G5 - Eb5 F5 G5:2 | F#5 A5 D6 C6 A5 F#5 D5:2 | G5:2 D5 B4 G4:2 -:2
            """;
        // The bell's pattern is two bars long with the first silent, so from bar 16 it sounds only
        // in bars 17, 19, 21 and 23, counting from 0. The strings are held to the bridge by 8..16.
        return new Song(132, 8, "Cm Cm Fm Cm Ab G Cm G  Fm Cm Fm Cm Ab Eb D G  Cm Cm Fm Cm Ab G Cm G", swing: 0.3)
            .Track(Clarinet, 0, 0.1, ..8, Verse)
            .Track(Marimba, 0, -0.15, 8..16, Bridge)
            .Track(Horn, -1, 0.1, 16.., Verse)
            .Track(Bell, -11, -0.5, 16.., "-:8 | -:5 5 3 1", 6)
            .Track(Pizzicato, -6, 0.5, .., "-:2 *:4 *:2 | -:2 *:3 *:3")
            .Track(Strings, -12, -0.4, 8..16, "*:8")
            .Track(Bass, -2, 0, .., "1:2 3:2 5:2 3:2 | 8:2 5:2 3:2 5 5", 2)
            .Track(Kick, -10, 0, .., "x:4 x:3 o")
            .Track(Snare, -15, -0.2, 4.., "-:2 x:4 x:2 | -:2 x:4 x o")
            .Track(Shaker, -19, 0.6, .., "x:2 x o x:2 x o");
    }

    /// <summary>Horns and war drums in B minor.</summary>
    private static Song HoldTheGate()
    {
        const string Verse = """
            B3:3 F#4 F#4:3 E4 | D4:2 E4 F#4 G4:4 | F#4:3 A4 D5:3 A4 | C#5:2 B4 A4 E4:4 |
            B4:3 F#4 B4:2 C#5:2 | D5:3 C#5 B4:2 G4:2 | E4:2 G4 B4 E5:2 B4:2 | A#4:4 F#4:3 -
            """;
        const string Bridge = """
            G5:3 F#5 G5:2 B5:2 | A5:3 E5 C#5:2 E5:2 | F#5:3 E5 F#5:2 A5:2 | F#5:2 D5:2 B4:4 |
            E5:3 F#5 G5:2 B5:2 | D6:3 B5 G5:2 B5:2 | C#6:4 A#5:4 | F#5:6 -:2
            """;
        // The gong's pattern is eight bars long with one stroke, so over 24 bars it falls on 0, 8
        // and 16, where the sections begin. The horn has the verse both times, and the flute that
        // joins at bar 16 sets the return apart.
        return new Song(138, 8, "Bm G D A Bm G Em F#  G A D Bm Em G F# F#  Bm G D A Bm G Em F#")
            .Track(Horn, 0, -0.1, ..8, Verse)
            .Track(Fiddle, -1, 0.15, 8..16, Bridge)
            .Track(Horn, 0, -0.1, 16.., Verse)
            .Track(Flute, -7, 0.45, 16.., "8:3 5 3:2 5:2 | 3:6 -:2", 5)
            .Track(Pizzicato, -8, 0.5, .., "1 1:.5 1:.5 5 1 8 1:.5 1:.5 5 3")
            .Track(Strings, -11, -0.45, .., "*:8")
            .Track(Bass, -3, 0, .., "1 1 1 8 1 1 5 1", 2)
            .Track(WarDrum, -6, 0, .., "x:3 o x:4 | x:3 o x:2 o o")
            .Track(Snare, -13, -0.25, 4.., "-:2 x o:.5 o:.5 o:2 x o | -:2 x o:.5 o:.5 o o:.5 o:.5 x:.5 o:.5 x:.5 o:.5")
            .Track(Gong, -15, 0.3, .., "x:8 | -:8 | -:8 | -:8 | -:8 | -:8 | -:8 | -:8", 3);
    }
}
