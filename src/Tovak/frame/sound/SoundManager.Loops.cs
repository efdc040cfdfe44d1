namespace Tovak;

// Looping ambiences, and the scene's own sources that pause and resume with them.
public sealed partial class SoundManager
{
    private readonly Dictionary<string, SoundChannel> gsLoopAudioDic = [];
    private readonly List<AudioSource> batchedSoundList = [];

    private IEnumerable<AudioSource> LoopingSources =>
        gsLoopAudioDic.Values.Select(loop => loop.Source).Concat(batchedSoundList.Where(source => source.Exists()));

    /// <summary>Starts a loop, or starts it over. A new one is dropped when every loop source is taken.</summary>
    public static void PlayLoopEffect(string _name, float _volume = 1)
    {
        if (AudioClip.Find(_name) is { } clip && (FindLoop(_name) ?? Instance.FindFreeLoop()) is { } loop)
        {
            Instance.gsLoopAudioDic[_name] = loop;
            loop.Play(clip, _volume);
        }
    }

    public static void StopLoopEffect(string _name)
    {
        if (Instance.gsLoopAudioDic.Remove(_name, out var loop))
        {
            loop.Source.Stop();
        }
    }

    public static void PauseLoopEffect(string _name) => FindLoop(_name)?.Source.Pause();

    /// <summary>Fades a loop in to its volume, or out, in game time. One loop fades at a time: an earlier fade stops where it is.</summary>
    public static void SetFadeLoopSound(string _name, bool _isFade, float _time) =>
        FindLoop(_name)?.Fade(Instance.root, "FadeLoopSound", _isFade, _time);

    /// <summary>Stops every loop.</summary>
    public static void StopLoopEffect()
    {
        foreach (var loop in Instance.gsLoopAudioDic.Values)
        {
            loop.Source.Stop();
        }

        Instance.gsLoopAudioDic.Clear();
    }

    /// <summary>Pauses every loop and every added source.</summary>
    public static void PauseLoopEffect()
    {
        foreach (var source in Instance.LoopingSources)
        {
            source.Pause();
        }
    }

    /// <summary>Resumes every loop and every added source.</summary>
    public static void PlayLoopEffect()
    {
        foreach (var source in Instance.LoopingSources)
        {
            source.Resume();
        }
    }

    /// <summary>Makes one of the scene's own sources pause and resume with the loops.</summary>
    public static void AddSound(AudioSource _source)
    {
        Instance.batchedSoundList.RemoveAll(source => source == _source || !source.Exists());
        Instance.batchedSoundList.Add(_source);
    }

    public static void RemoveSound(AudioSource _source) => Instance.batchedSoundList.Remove(_source);

    private static SoundChannel? FindLoop(string _name) => Instance.gsLoopAudioDic.GetValueOrDefault(_name);

    private SoundChannel? FindFreeLoop() => gsLoopAudioArray.FirstOrDefault(loop => !gsLoopAudioDic.ContainsValue(loop));
}
