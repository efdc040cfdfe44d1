using Microsoft.Xna.Framework.Audio;

namespace Tovak.Desktop;

/// <summary>The real sound device. Clips are decoded on other threads: effects ahead of time, music and loops as they play.</summary>
internal sealed class Speakers : IAudioDevice, IDisposable
{
    private const float LongestEffect = 6;

    private readonly Dictionary<AudioClip, Effect> effects = [];
    private readonly Din din = new();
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
        volume = din.Admit(clip, volume, Environment.TickCount64 / 1000.0);
        if (volume <= 0)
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
}
