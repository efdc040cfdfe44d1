namespace Tovak;

/// <summary>The clear sheet over the world that hands build mode its presses and drags.</summary>
public sealed class BuildTouchArea : Component, IPressHandler, IDragHandler, IHoverHandler
{
    public void OnPointerDown(PointerEvent _pointer) => CraftManager.Instance.OnTouchTile();

    public void OnPointerUp(PointerEvent _pointer) => CraftManager.Instance.OnTouchUp();

    public void OnDragBegin(PointerEvent _pointer) { }

    public void OnDrag(PointerEvent _pointer) => CraftManager.Instance.OnTouchDrag();

    public void OnDragEnd(PointerEvent _pointer) { }

    public void OnHover(bool _isOver) => CraftManager.Instance.IsPointerOnCamp = _isOver;
}
