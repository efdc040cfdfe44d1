using Microsoft.Xna.Framework.Audio;

namespace Tovak.Desktop;

/// <summary>A short clip that is kept whole, so that it sounds at once. Any thread may decode it; the main one plays it.</summary>
internal sealed class Effect(AudioClip clip)
{
    private Lazy<(OggReader Reader, int Count)>? samples = new(() =>
    {
        var reader = new OggReader(clip, isLoop: false, clip.Length);
        return (reader, reader.Read());
    });

    private SoundEffect? sound;

    public void Decode() => _ = samples?.Value;

    public void Play(float volume, float pan)
    {
        if (samples?.Value is ({ } reader, > 0 and var count))
        {
            sound = new SoundEffect(reader.Buffer, 0, count, reader.Rate, reader.Channels, 0, 0);
        }

        samples = null;
        sound?.Play(volume, 0, pan);
    }
}
