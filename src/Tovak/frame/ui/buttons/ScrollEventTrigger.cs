namespace Tovak;

/// <summary>Hands the drags that reach this object to a list, which need not be its ancestor.</summary>
public sealed class ScrollEventTrigger : Component, IDragHandler
{
    public Scroller? scroll;

    public void SetScroll(Scroller _scroll) => scroll = _scroll;

    public void OnDragBegin(PointerEvent _pointer) => scroll?.OnDragBegin(_pointer);

    public void OnDrag(PointerEvent _pointer) => scroll?.OnDrag(_pointer);

    public void OnDragEnd(PointerEvent _pointer) => scroll?.OnDragEnd(_pointer);
}
