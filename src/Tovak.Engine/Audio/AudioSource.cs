namespace Tovak.Engine;

/// <summary>Plays one clip at a time, and falls silent when it is switched off.</summary>
public sealed class AudioSource : Component
{
    private IVoice? voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool IsLoop { get; set; }

    public bool PlaysOnEnable { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Enabled && Object.IsActive)
        {
            voice = App.Current.Options.Audio.Start(Clip, Volume, IsLoop);
        }
    }

    /// <summary>Plays another clip once, over whatever is playing, at a share of this source's volume.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1) => App.Current.Options.Audio.PlayOnce(clip, Maths.Clamp01(volume * Volume), 0);

    /// <summary>Plays a clip once from a place in the world: to the side that it is on, and fainter the further out of sight.</summary>
    public static void PlayAt(AudioClip clip, Vector3 position, float volume = 1)
    {
        const float FullVolumeRange = 3, PanRange = 6;
        var offset = position.XY - (Camera.Main?.Position ?? position).XY;
        var share = FullVolumeRange / MathF.Max(FullVolumeRange, offset.Length());
        App.Current.Options.Audio.PlayOnce(clip, Maths.Clamp01(volume * share), Math.Clamp(offset.X / PanRange, -1, 1));
    }

    public void Pause() => voice?.IsPaused = true;

    /// <summary>Goes on where it was paused. A source that is not paused stays as it is.</summary>
    public void Resume() => voice?.IsPaused = false;

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();
}
