namespace Tovak.Dev;

/// <summary>Raises an event when the pointer goes down on its object's collider.</summary>
public sealed class TestInteractionClick : Component
{
    public EventList clickEvent = [];

    protected override void OnUpdate()
    {
        if (clickEvent.HasAuthored && Input.WasPressed(Key.Pointer) && !Ui.IsPointerOver && Camera.Main is { } camera
            && Physics.Overlap(camera.CanvasToWorld(Input.Pointer), 0.01f).Exists(hit => hit.Object == Object))
        {
            clickEvent.Invoke();
        }
    }
}
