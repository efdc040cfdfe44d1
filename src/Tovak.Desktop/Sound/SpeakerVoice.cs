using Microsoft.Xna.Framework.Audio;

namespace Tovak.Desktop;

/// <summary>A source's clip on the real device. It can be paused, faded and stopped while it is still being decoded.</summary>
internal sealed class SpeakerVoice : IVoice
{
    private readonly Recording recording;
    private readonly bool ownsRecording;
    private readonly bool isLoop;
    private SoundEffectInstance? playing;

    public SpeakerVoice(Recording recording, bool ownsRecording, bool isLoop)
    {
        (this.recording, this.ownsRecording, this.isLoop) = (recording, ownsRecording, isLoop);
        if (!recording.IsDecoded)
        {
            Task.Run(recording.Decode);
        }
    }

    public float Volume { get; set; }

    public bool IsPaused { get; set; }

    public bool IsOver { get; private set; }

    public void Stop()
    {
        if (IsOver)
        {
            return;
        }

        IsOver = true;
        playing?.Dispose();
        if (ownsRecording)
        {
            recording.Dispose();
        }
    }

    /// <summary>Brings the device into line with what the game has asked for in this frame.</summary>
    public void Update()
    {
        if (IsOver || (playing is null && (IsPaused || !recording.IsDecoded)))
        {
            return;
        }

        playing ??= Begin();
        switch (playing?.State)
        {
            case null or SoundState.Stopped:
                Stop();
                return;
            case SoundState.Playing when IsPaused:
                playing.Pause();
                break;
            case SoundState.Paused when !IsPaused:
                playing.Resume();
                break;
        }

        playing.Volume = Volume;
    }

    private SoundEffectInstance? Begin()
    {
        if (recording.Sound?.CreateInstance() is not { } instance)
        {
            return null;
        }

        (instance.IsLooped, instance.Volume) = (isLoop, Volume);
        try
        {
            instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            // Every channel is taken; the voice ends unheard.
        }

        return instance;
    }
}
