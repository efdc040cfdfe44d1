namespace Tovak.Engine;

/// <summary>A device that makes no sound and remembers what it was asked to play.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private const int MostRemembered = 4096;

    private readonly List<(string Name, float Volume)> played = [];
    private readonly List<Voice> voices = [];

    /// <summary>The latest clips that were played or started, oldest first.</summary>
    public IReadOnlyList<(string Name, float Volume)> Played => played;

    /// <summary>The sources' voices that have not ended, paused ones included.</summary>
    public IEnumerable<Voice> Voices => voices.Where(voice => !voice.IsOver);

    public void PlayOnce(AudioClip clip, float volume, float pan)
    {
        if (played.Count == MostRemembered)
        {
            played.RemoveRange(0, MostRemembered / 2);
        }

        played.Add((clip.Name, volume));
    }

    public IVoice Start(AudioClip clip, float volume, bool isLoop)
    {
        PlayOnce(clip, volume, 0);
        voices.RemoveAll(voice => voice.IsOver);
        voices.Add(new Voice(clip, isLoop) { Volume = volume });
        return voices[^1];
    }

    public sealed class Voice(AudioClip clip, bool isLoop) : IVoice
    {
        private double left = isLoop ? double.PositiveInfinity : clip.Length;
        private double since = Time.RealNow;

        public string Name => clip.Name;

        public float Volume { get; set; }

        public bool IsPaused
        {
            get;
            set => (left, since, field) = (Left, Time.RealNow, value);
        }

        public bool IsOver => Left <= 0;

        private double Left => IsPaused ? left : left - (Time.RealNow - since);

        public void Stop() => left = 0;
    }
}
