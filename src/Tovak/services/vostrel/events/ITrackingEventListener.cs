namespace Vostrel.Event;

/// <summary>Sends one kind of the game's own events.</summary>
public interface ITrackingEventListener
{
    void onTriggerTrackingEvent<T>(T _arg);
}
