namespace Tovak;

/// <summary>Lets the pointer set a value by pressing or dragging along its object.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    /// <summary>Gets the pointer's place: 0 at the left end, 1 at the right.</summary>
    public required Action<float> onSlide;

    public void OnPointerDown(PointerEvent _pointer) => OnDrag(_pointer);

    public void OnDrag(PointerEvent _pointer)
    {
        var track = Object.UiRect.Bounds;
        onSlide(Maths.Clamp01((_pointer.Position.X - track.Min.X) / track.Width));
    }

    public void OnPointerUp(PointerEvent _pointer) { }

    public void OnDragBegin(PointerEvent _pointer) { }

    public void OnDragEnd(PointerEvent _pointer) { }
}
