using System.Globalization;

namespace Tovak.Tools.Sounds;

/// <summary>Plays one note, held for the given time. It may ring on for longer.</summary>
public delegate Signal Instrument(double hz, double seconds);

/// <summary>
/// The notation. Words are separated by blanks and last one step, or as many as follow a colon: <c>F#4:2</c> is a note, <c>-</c> a rest,
/// <c>x</c> a drum stroke and <c>o</c> a soft one. Over a chord, <c>1 3 5 8 10 12</c> are its tones and <c>*</c> is all of it.
/// </summary>
public static class Score
{
    private const string Scale = "C.D.EF.G.A.B";

    /// <summary>A short phrase without bars or chords.</summary>
    public static Signal Play(this Instrument instrument, double step, string notes) =>
        Signal.Mix(Read(notes).Where(word => word.Symbol != "-")
            .Select(word => (word.Start * step, instrument(Hertz(Key(word.Symbol)), word.Length * step))));

    /// <summary>The words of a line, with their starts and lengths in steps.</summary>
    public static IEnumerable<(string Symbol, double Start, double Length)> Read(string notes)
    {
        var start = 0.0;
        foreach (var word in notes.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            var halves = word.Split(':');
            var length = halves.Length > 1 ? double.Parse(halves[1], CultureInfo.InvariantCulture) : 1;
            yield return (halves[0], start, length);
            start += length;
        }
    }

    /// <summary>
    /// The keys that a symbol strikes over a chord such as <c>Bb</c> or <c>F#m</c>, whose root is kept near the given octave's C.
    /// </summary>
    public static int[] Keys(string symbol, string chord, int octave)
    {
        var root = 12 * (octave + 1) + (Semitone(chord) + 5) % 12 - 5;
        var third = root + (chord.EndsWith('m') ? 3 : 4);
        return symbol switch
        {
            "-" => [],
            "1" or "x" or "o" => [root],
            "3" => [third],
            "5" => [root + 7],
            "8" => [root + 12],
            "10" => [third + 12],
            "12" => [root + 19],
            "*" => [root, third, root + 7],
            _ => [Key(symbol)],
        };
    }

    /// <summary>Keys count semitones, with the A above middle C at 69.</summary>
    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    private static int Key(string note) => 12 * (note[^1] - '0' + 1) + Semitone(note);

    private static int Semitone(string name) => name[0] is >= 'A' and <= 'G'
        ? Scale.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0)
        : throw new FormatException($"\"{name}\" is not a note.");
}
