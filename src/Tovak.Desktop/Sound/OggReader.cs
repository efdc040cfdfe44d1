using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Tovak.Desktop;

/// <summary>Decodes a clip into 16-bit samples, a buffer at a time, on any thread. A damaged file ends where the damage is.</summary>
internal sealed class OggReader(AudioClip clip, bool isLoop, float bufferSeconds)
{
    private readonly float[] block = new float[4096];
    private byte[]? file;
    private VorbisReader? reader;
    private bool hasEnded;

    public int Rate { get; private set; }

    public AudioChannels Channels { get; private set; }

    public byte[] Buffer { get; private set; } = [];

    /// <summary>Fills the buffer with what comes next, and says how many bytes that is: 0 at the end.</summary>
    public int Read()
    {
        var count = 0;
        try
        {
            reader ??= Open();
            var samples = MemoryMarshal.Cast<byte, short>(Buffer.AsSpan());
            while (count < samples.Length && !hasEnded)
            {
                var read = reader.ReadSamples(block, 0, Math.Min(block.Length, samples.Length - count));
                if (read == 0 && isLoop && reader.SamplePosition > 0)
                {
                    reader = Open();
                    continue;
                }

                hasEnded = read == 0;
                for (var i = 0; i < read; i++)
                {
                    samples[count++] = (short)(Math.Clamp(block[i], -1, 1) * short.MaxValue);
                }
            }
        }
        catch (Exception)
        {
            // The decoder answers bad data with whatever exception it runs into, and no sound is worth the game.
            hasEnded = true;
        }

        return count * sizeof(short);
    }

    private VorbisReader Open()
    {
        var opened = new VorbisReader(new MemoryStream(file ??= File.ReadAllBytes(clip.FilePath)));
        if (Buffer.Length == 0)
        {
            (Rate, Channels) = (opened.SampleRate, (AudioChannels)opened.Channels);
            Buffer = new byte[(int)MathF.Ceiling(bufferSeconds * Rate) * opened.Channels * sizeof(short)];
        }

        return opened;
    }
}
