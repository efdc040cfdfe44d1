/*
 * Decodes an Ogg clip to 16-bit PCM and turns that into a SoundEffect on first request. Decode can
 * run ahead on a worker thread; the Sound getter takes the same lazy result, waiting if need be.
 * The getter holds no lock, so keep it to one thread.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Tovak.Desktop;

/// <summary>A clip on its way to the sound device: decoded on any thread, then handed over on the main one.</summary>
internal sealed class Recording(AudioClip clip) : IDisposable
{
    private Lazy<Samples?>? samples = new(() => Read(clip));
    private SoundEffect? sound;

    /// <summary>
    /// Null samples mean that Sound has already taken the result.
    /// </summary>
    public bool IsDecoded => samples?.IsValueCreated ?? true;

    /// <summary>Waits for the decoding, or does it, unless it is done. Null for a damaged file.</summary>
    public SoundEffect? Sound
    {
        get
        {
            if (samples?.Value is { } decoded)
            {
                sound = new SoundEffect(decoded.Bytes, 0, decoded.Count, decoded.Rate, decoded.Channels, 0, 0);
            }
            else if (samples is not null)
            {
                MissingAssets.Report("clip", clip.Name);
            }

            // Lets the PCM bytes be collected, and later calls return the same sound, or null
            // without a second report.
            samples = null;
            return sound;
        }
    }

    public void Decode() => _ = samples?.Value;

    public void Dispose() => sound?.Dispose();

    private static Samples? Read(AudioClip clip)
    {
        try
        {
            using var reader = new VorbisReader(clip.FilePath);
            // TotalSamples counts per channel: 1000 in stereo need 1000 * 2 * 2 = 4000 bytes.
            var bytes = new byte[reader.TotalSamples * reader.Channels * sizeof(short)];
            var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
            var block = new float[4096];
            var count = 0;
            while (reader.ReadSamples(block, 0, Math.Min(block.Length, samples.Length - count)) is > 0 and var read)
            {
                for (var i = 0; i < read; i++)
                {
                    // Clamping keeps loud peaks within a short: 1.5 becomes 32767.
                    samples[count++] = (short)(Math.Clamp(block[i], -1, 1) * short.MaxValue);
                }
            }

            return count == 0 ? null : new Samples(bytes, count * sizeof(short), reader.SampleRate, (AudioChannels)reader.Channels);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            // The Lazy keeps this null, so the file is not tried again.
            return null;
        }
    }

    private sealed record Samples(byte[] Bytes, int Count, int Rate, AudioChannels Channels);
}
