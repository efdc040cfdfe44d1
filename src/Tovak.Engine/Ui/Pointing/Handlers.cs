namespace Tovak.Engine;

// An event goes to the object under the pointer or, failing that, to its nearest ancestor with an enabled handler of that kind.

/// <summary>Where the pointer is on the canvas, and how far it has come since the last event of this press.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Comes to the pressed object wherever the pointer is, and also when a drag takes the press away.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <summary>Notches are positive away from the player.</summary>
    void OnWheel(float notches);
}

public interface IHoverHandler
{
    void OnHover(bool isOver);
}

/// <summary>A component that can shut its object's whole branch to input.</summary>
public interface IInputGate
{
    /// <summary>When false, the branch still stops the pointer, but none of its handlers hears of it.</summary>
    bool TakesInput { get; }
}
