/*
 * Gathers the clips of every recipe class listed in Clips, keeps those that match the text,
 * renders them in parallel and pipes each through the oggenc program into one file. It returns 0
 * on success and 1 if nothing matches or oggenc cannot be started.
 */
using System.ComponentModel;
using System.Diagnostics;
using Tovak.Desktop;

namespace Tovak.Tools.Sounds;

/// <summary>The verb <c>sounds</c>: renders the recipes and encodes them as Ogg Vorbis.</summary>
public static class SoundsVerb
{
    public const string Usage = """
        sounds [TEXT]
            Renders the clips of assets/Sound from their recipes: all, or those with TEXT in their name.
        """;

    public static IEnumerable<Clip> Clips =>
    [
        .. Music.Clips, .. Stingers.Clips, .. Ambience.Clips, .. InterfaceSounds.Clips, .. ItemSounds.Clips, .. CampSounds.Clips,
        .. CombatSounds.Clips, .. PlayerSounds.Clips, .. EnemySounds.Clips, .. AnimalSounds.Clips, .. AirplaneSounds.Clips,
    ];

    public static int Run(Arguments arguments)
    {
        var match = arguments.Word() ?? "";
        arguments.End();
        return Run(Path.Combine(Assets.Root, "Sound"), match);
    }

    /// <summary>Writes into the folder every clip whose name holds the given text.</summary>
    public static int Run(string folder, string match = "")
    {
        // The match is case-sensitive, and an empty text is in every name, so it selects all
        // clips.
        var clips = Clips.Where(clip => clip.Name.Contains(match)).ToList();
        if (clips.Count == 0)
        {
            Console.Error.WriteLine($"No clip has \"{match}\" in its name.");
            return 1;
        }

        Directory.CreateDirectory(folder);
        try
        {
            // Only rendering runs in parallel; this loop encodes one clip at a time, in no fixed
            // order. Starting oggenc inside the query would wrap its Win32Exception in an
            // AggregateException, which the catch below would miss.
            foreach (var (clip, channels) in clips.AsParallel().Select(clip => (clip, clip.Render())))
            {
                Encode(channels, Path.Combine(folder, clip.Name + ".ogg"));
            }
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("sounds needs oggenc on the PATH: install vorbis-tools.");
            return 1;
        }

        Console.WriteLine($"Wrote {clips.Count} clips to {folder}.");
        return 0;
    }

    private static void Encode(Signal[] channels, string path)
    {
        // With a fixed serial number an unchanged recipe gives an unchanged file.
        string[] arguments = ["-Q", "-q5", "--serial=1", "--raw", "-C", $"{channels.Length}", "-R", $"{Signal.Rate}", "-o", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // Closing the writer ends oggenc's input. That has to happen before WaitForExit, or both
        // processes would wait for each other.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < channels[0].Samples.Length; i++)
            {
                foreach (var channel in channels)
                {
                    // Channels are interleaved sample by sample, so they must be equally long.
                    // Samples must lie within -1 to 1, which becomes -32767 to 32767.
                    input.Write((short)Math.Round(channel.Samples[i] * short.MaxValue));
                }
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write {path}.");
        }
    }
}
