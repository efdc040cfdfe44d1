using Microsoft.Xna.Framework.Audio;

namespace Tovak.Desktop;

/// <summary>A short clip that is kept whole, so that it sounds at once. Any thread may decode it; the main one plays it.</summary>
internal sealed class Effect(AudioClip clip)
{
    // The reader is not kept: its tables are many times the size of the samples.
    private Lazy<(byte[] Bytes, int Count, int Rate, AudioChannels Channels)>? samples = new(() =>
    {
        var reader = new OggReader(clip, isLoop: false, clip.Length);
        var count = reader.Read();
        return (reader.Buffer, count, reader.Rate, reader.Channels);
    });

    private SoundEffect? sound;

    public void Decode() => _ = samples?.Value;

    public void Play(float volume, float pan)
    {
        if (samples?.Value is { Count: > 0 } decoded)
        {
            sound = new SoundEffect(decoded.Bytes, 0, decoded.Count, decoded.Rate, decoded.Channels, 0, 0);
        }

        samples = null;
        sound?.Play(volume, 0, pan);
    }
}
