using Microsoft.Xna.Framework.Audio;

namespace Tovak.Desktop;

/// <summary>The real sound device. Clips are decoded on other threads: effects ahead of time, music and loops as they play.</summary>
internal sealed class Speakers : IAudioDevice, IDisposable
{
    private const float LongestEffect = 6;

    /// <summary>More copies of one effect than this, begun within a moment, add nothing but loudness.</summary>
    private const int MostAtOnce = 2;
    private const long MomentMilliseconds = 50;

    private readonly Dictionary<AudioClip, Effect> effects = [];
    private readonly Dictionary<AudioClip, (long Since, int Count)> bursts = [];
    private readonly List<SpeakerVoice> voices = [];

    private Speakers()
    {
        var queue = Task.CompletedTask;
        foreach (var clip in AudioClip.Names.Select(AudioClip.FindOptional).OfType<AudioClip>().Where(clip => clip.Length <= LongestEffect))
        {
            var effect = effects[clip] = new Effect(clip);
            queue = queue.ContinueWith(_ => effect.Decode(), TaskScheduler.Default);
        }
    }

    /// <summary>Null where there is no sound device.</summary>
    public static Speakers? Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new Speakers();
        }
        catch (Exception error) when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return null;
        }
    }

    public void PlayOnce(AudioClip clip, float volume, float pan)
    {
        if (volume <= 0 || IsCrowded(clip))
        {
            return;
        }

        if (effects.TryGetValue(clip, out var effect))
        {
            effect.Play(volume, pan);
        }
        else
        {
            Start(clip, volume, isLoop: false);
        }
    }

    public IVoice Start(AudioClip clip, float volume, bool isLoop)
    {
        voices.Add(new SpeakerVoice(clip, isLoop) { Volume = volume });
        return voices[^1];
    }

    /// <summary>Once a frame: feeds the voices, and lets go of those that have ended.</summary>
    public void Update()
    {
        foreach (var voice in voices)
        {
            voice.Update();
        }

        voices.RemoveAll(static voice => voice.IsOver);
    }

    public void Dispose() => voices.ForEach(voice => voice.Stop());

    private bool IsCrowded(AudioClip clip)
    {
        var now = Environment.TickCount64;
        var (since, count) = bursts.GetValueOrDefault(clip);
        bursts[clip] = now - since > MomentMilliseconds ? (now, 1) : (since, count + 1);
        return bursts[clip].Count > MostAtOnce;
    }
}
