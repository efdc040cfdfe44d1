namespace Tovak.Tools.Sounds;

/// <summary>A tune that loops: one chord a bar, and tracks written in <see cref="Score"/> notation with a step of an eighth note.</summary>
/// <param name="swing">The share of a step by which every second step comes late.</param>
public sealed class Song(double tempo, int stepsPerBar, string chords, double swing = 0)
{
    private const double Strum = 0.011;

    private readonly string[] _chords = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
    private readonly List<Func<(Signal Signal, double Gain, double Pan)>> _tracks = [];

    /// <summary>Adds a track, whose bars (separated by <c>|</c>) repeat to fill the range.</summary>
    /// <param name="decibels">How loud it seems beside the others, whatever the instrument.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public Song Track(Instrument instrument, double decibels, double pan, Range bars, string notes, int octave = 4)
    {
        _tracks.Add(() =>
        {
            var signal = Perform(instrument, bars, notes.Split('|'), octave);
            return (signal, Loudness.FromDecibels(decibels) / Loudness.Sustained(signal), pan);
        });
        return this;
    }

    /// <summary>The left and right channels.</summary>
    public Signal[] Render()
    {
        var tracks = _tracks.ConvertAll(perform => perform());
        Signal Channel(int side) => tracks
            .Aggregate(Signal.Silence, (sum, track) => sum + track.Signal * (track.Gain * Math.Sqrt((1 + side * track.Pan) / 2)))
            .HighPass(35).Room(1.7, 0.24, 1 + side * 0.07).Loop(Time(_chords.Length * stepsPerBar));
        return [Channel(-1), Channel(1)];
    }

    private Signal Perform(Instrument instrument, Range bars, string[] pattern, int octave)
    {
        var (first, count) = bars.GetOffsetAndLength(_chords.Length);
        var hand = new Random(first + pattern[0].Length);
        var played = new Dictionary<(int, double), Signal>();
        var notes = new List<(double, Signal)>();
        for (var bar = first; bar < first + count; bar++)
        {
            foreach (var (symbol, start, length) in ReadBar(pattern[(bar - first) % pattern.Length]))
            {
                // A player is never quite even, and leans on the beat. The first note starts just clear of the loop's join.
                var time = Time(bar * stepsPerBar + start) + 0.012 + hand.NextDouble() * 0.006;
                var force = (symbol == "o" ? 0.45 : 1) * (start % 2 == 0 ? 1 : 0.85) * (0.88 + 0.12 * hand.NextDouble());
                foreach (var key in Score.Keys(symbol, _chords[bar], octave))
                {
                    if (!played.TryGetValue((key, length), out var note))
                    {
                        played[(key, length)] = note = instrument(Score.Hertz(key), length * 30 / tempo);
                    }

                    notes.Add((time, note * force));
                    time += Strum;
                }
            }
        }

        return Signal.Mix(notes);
    }

    private List<(string Symbol, double Start, double Length)> ReadBar(string bar)
    {
        var words = Score.Read(bar).ToList();
        return words.Sum(word => word.Length) == stepsPerBar
            ? words
            : throw new FormatException($"The bar \"{bar.Trim()}\" is not {stepsPerBar} steps long.");
    }

    private double Time(double step) => (step + swing * (1 - Math.Abs(step % 2 - 1))) * 30 / tempo;
}
