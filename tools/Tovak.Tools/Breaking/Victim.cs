using System.Diagnostics;
using System.Text.Json;

namespace Tovak.Tools;

/// <summary>A process of its own that plays on a data folder, and tells of its saves, until it is killed.</summary>
internal sealed class Victim : IDisposable
{
    private const string Saving = "saving";
    private const string Saved = "saved ";

    private readonly Process process;
    private readonly Task<string> complaint;

    public Victim(string folder, int seed)
    {
        process = OwnProcess.Start("crash", "--victim", folder, "--from", $"{seed}");
        complaint = process.StandardError.ReadToEndAsync();
    }

    public enum Moment
    {
        /// <summary>Starting, loading, building a world, playing, or in one of the game's own saves.</summary>
        AnyTime,
        DuringSave,
        AfterSave,
    }

    /// <summary>The last save that it finished.</summary>
    public Progress? LastSave { get; private set; }

    /// <summary>The other side: it waits for a line after each save, and so also ends when whoever started it has gone.</summary>
    public static void Live(string folder, int seed)
    {
        var dice = new Random(seed);
        using var game = new Play(new PlayOptions { DataFolder = folder, Seed = seed });
        var soak = new Soak(game, new Monkey(game, dice));
        do
        {
            soak.Run(dice.Between(0.5f, 12));
            Progress.Stamp();
            Console.WriteLine(Saving);
            game.App.SetFocus(false);
            Console.WriteLine(Saved + JsonSerializer.Serialize(Progress.Now()));
            game.App.SetFocus(true);
        }
        while (Console.ReadLine() != null);
    }

    /// <summary>Lets it play for a while, then kills it with no warning.</summary>
    public void Kill(Moment moment, Random dice)
    {
        var savesLeft = dice.Next(1, 12);
        var delay = TimeSpan.FromMilliseconds(moment == Moment.AnyTime ? dice.Next(100, 3000) : dice.Between(0, 4));
        var isKilled = false;
        using var timer = new Timer(_ => Strike(), null, moment == Moment.AnyTime ? delay : TimeSpan.FromMinutes(5), Timeout.InfiniteTimeSpan);
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line == Saving && moment == Moment.DuringSave && savesLeft == 1)
            {
                // Sleeping is too coarse for a save of a few milliseconds.
                var watch = Stopwatch.StartNew();
                while (watch.Elapsed < delay)
                {
                    Thread.Yield();
                }

                Strike();
            }
            else if (line.StartsWith(Saved, StringComparison.Ordinal) && line.EndsWith('}'))
            {
                LastSave = JsonSerializer.Deserialize<Progress>(line[Saved.Length..]);
                if (--savesLeft == 0 && moment == Moment.AfterSave)
                {
                    Strike();
                }
                else
                {
                    LetGoOn();
                }
            }
        }

        process.WaitForExit();
        if (!isKilled || (moment != Moment.AnyTime && savesLeft > 1))
        {
            throw new PlayException($"The playing process failed or hung. {complaint.Result}");
        }

        void Strike()
        {
            isKilled = true;
            process.Kill();
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private void LetGoOn()
    {
        try
        {
            process.StandardInput.BaseStream.Write("\n"u8);
        }
        catch (IOException)
        {
            // It has been killed since it wrote its line.
        }
    }
}
