namespace Tovak;

/// <summary>An area in which something happens when the player walks in.</summary>
public sealed class EnterObject : Component
{
    public EventList enterEvent = [];

    protected override void OnTriggerEnter(Collider _other)
    {
        if (_other.Object.Layer == Layers.Player && _other.Object.Get<PlayerObject>() != null)
        {
            enterEvent.Invoke();
        }
    }
}
