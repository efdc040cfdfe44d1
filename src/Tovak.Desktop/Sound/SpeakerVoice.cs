using Microsoft.Xna.Framework.Audio;

namespace Tovak.Desktop;

/// <summary>A source's clip on the real device, decoded on other threads a few seconds ahead of the ear.</summary>
internal sealed class SpeakerVoice : IVoice
{
    private const float BufferSeconds = 0.5f;

    /// <summary>Enough to play on through a scene's loading.</summary>
    private const int BuffersAhead = 6;

    private readonly OggReader reader;
    private readonly Func<int> read;
    private Task<int> reading;
    private DynamicSoundEffectInstance? output;

    public SpeakerVoice(AudioClip clip, bool isLoop)
    {
        reader = new OggReader(clip, isLoop, BufferSeconds);
        reading = Task.Run(read = reader.Read);
    }

    public float Volume { get; set; }

    public bool IsPaused { get; set; }

    public bool IsOver { get; private set; }

    public void Stop()
    {
        IsOver = true;
        output?.Dispose();
        output = null;
    }

    /// <summary>Brings the device into line with what the game has asked for in this frame.</summary>
    public void Update()
    {
        try
        {
            if (!IsOver && !IsPaused && reading.IsCompleted)
            {
                Feed(reading.Result);
            }

            output?.Volume = Volume;
            switch (output?.State)
            {
                case SoundState.Stopped when !IsPaused:
                    output.Play();
                    break;
                case SoundState.Playing when IsPaused:
                    output.Pause();
                    break;
                case SoundState.Paused when !IsPaused:
                    output.Resume();
                    break;
            }
        }
        catch (InstancePlayLimitException)
        {
            // Every channel is taken: the voice ends unheard.
            Stop();
        }
    }

    private void Feed(int count)
    {
        var queued = output?.PendingBufferCount ?? 0;
        if (count > 0 && queued < BuffersAhead)
        {
            output ??= new DynamicSoundEffectInstance(reader.Rate, reader.Channels) { Volume = Volume };
            output.SubmitBuffer(reader.Buffer, 0, count);
            reading = Task.Run(read);
        }
        else if (queued == 0)
        {
            Stop();
        }
    }
}
