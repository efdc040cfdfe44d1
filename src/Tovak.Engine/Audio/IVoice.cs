namespace Tovak.Engine;

/// <summary>A clip that has been started on a device.</summary>
public interface IVoice
{
    float Volume { get; set; }

    bool IsPaused { get; set; }

    /// <summary>It was stopped, or has played to its end.</summary>
    bool IsOver { get; }

    void Stop();
}
