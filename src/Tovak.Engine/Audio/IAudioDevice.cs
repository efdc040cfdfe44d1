namespace Tovak.Engine;

/// <summary>What makes the sound. It runs in real time, whatever the time scale.</summary>
public interface IAudioDevice
{
    /// <summary>Plays a clip to its end over whatever else sounds. The pan runs from -1 (left) to 1.</summary>
    void PlayOnce(AudioClip clip, float volume, float pan);

    IVoice Start(AudioClip clip, float volume, bool isLoop);
}
