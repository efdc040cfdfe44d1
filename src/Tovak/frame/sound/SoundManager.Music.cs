namespace Tovak;

// The one piece of music.
public sealed partial class SoundManager
{
    /// <summary>Plays a tune from its start, over and over.</summary>
    public static void PlayBGM(string _name, float _volume = 1)
    {
        if (AudioClip.Find(_name) is { } clip)
        {
            Instance.bgmAudio.Play(clip, _volume);
        }
    }

    public static void SetBGMVolume(float _volume) => Instance.bgmAudio.Volume = _volume;

    /// <summary>Stops the music.</summary>
    public static void Stop() => Instance.bgmAudio.Source.Stop();

    /// <summary>Pauses the music.</summary>
    public static void Pause() => Instance.bgmAudio.Source.Pause();

    /// <summary>Resumes the music.</summary>
    public static void Play() => Instance.bgmAudio.Source.Resume();

    /// <summary>Fades the music in to its volume, or out, in game time. Faded out, it plays on unheard.</summary>
    public static void SetFadeBGM(bool _isFade, float _time) => Instance.bgmAudio.Fade(Instance.root, "FadeBGM", _isFade, _time);
}
