namespace Tovak.Engine;

/// <summary>Runs authored actions when the pointer goes down on an object and comes up again: for what is held.</summary>
public sealed class PressArea : Component, IPressHandler
{
    public EventList Down { get; init; } = [];

    public EventList Up { get; init; } = [];

    public void OnPointerDown(PointerEvent pointer) => Down.Invoke();

    public void OnPointerUp(PointerEvent pointer) => Up.Invoke();
}
