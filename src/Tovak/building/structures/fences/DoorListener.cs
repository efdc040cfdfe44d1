namespace Tovak;

/// <summary>The area round a door, in which the player keeps it open.</summary>
public sealed class DoorListener : Component
{
    public required DoorObject doorObject;

    protected override void OnTriggerEnter(Collider _other)
    {
        if (_other.Object.Layer == Layers.Player)
        {
            doorObject.OpenDoor(_other.Object);
        }
    }

    protected override void OnTriggerExit(Collider _other)
    {
        if (_other.Object.Layer == Layers.Player)
        {
            doorObject.CloseDoor();
        }
    }

    /// <summary>The area goes when the door falls, and would not hear the player leave.</summary>
    protected override void OnDisable() => doorObject.UnitAnim?.Play(0);
}
