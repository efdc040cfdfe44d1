/*
 * Each Run finds the object under the pointer, then handles hover, wheel, press, drag and release
 * in that order. Press remembers who receives the press, the click and the drag, which may be
 * three different objects, and later steps send to those rather than to whatever lies under the
 * pointer by then. Drag can take the press and the click away, and Release ends whatever is left.
 * Receiver picks the object for a kind of handler, and Send calls all its enabled handlers of that
 * kind.
 */
namespace Tovak.Engine;

/// <summary>Turns the pointer's state into the events of the objects under it.</summary>
internal sealed class PointerDispatch
{
    /// <summary>How far the pointer may slip, in canvas pixels, before a press becomes a drag.</summary>
    private const float DragThreshold = 20;

    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? clicked;
    /// <summary>
    /// Found at the press already, but it hears nothing until isDragging is set.
    /// </summary>
    private SceneObject? dragged;
    private bool isDragging;
    /// <summary>
    /// Stays at the press point until the drag begins, so the threshold measures the whole slip and
    /// not the movement of one run.
    /// </summary>
    private Vector2 last;

    /// <summary>The object that a click on this one would go to.</summary>
    public static SceneObject? ControlOf(SceneObject? hit) => Receiver<IClickHandler>(hit) ?? Receiver<IPressHandler>(hit);

    public void Run()
    {
        var hit = Ui.ObjectAt(Input.Pointer);
        Hover(Receiver<IHoverHandler>(hit));
        if (Input.Wheel != 0)
        {
            Send<IWheelHandler, float>(Receiver<IWheelHandler>(hit), Input.Wheel, static (handler, notches) => handler.OnWheel(notches));
        }

        if (Input.WasPressed(Key.Pointer))
        {
            Press(hit);
        }

        Drag();
        if (!Input.IsHeld(Key.Pointer))
        {
            // The click counts only if the pointer is still over something that leads to the same
            // click receiver; moving from a button's label to its icon is fine.
            Release(isClick: clicked != null && Receiver<IClickHandler>(hit) == clicked);
        }
    }

    public void Release(bool isClick)
    {
        // The fields are copied and cleared before anything is sent, so a handler that causes
        // another Release finds nothing left to end twice.
        var (up, click, drop) = (pressed, isClick ? clicked : null, isDragging ? dragged : null);
        (pressed, clicked, dragged, isDragging) = (null, null, null, false);
        var pointer = new PointerEvent(Input.Pointer);
        Send<IPressHandler, PointerEvent>(up, pointer, static (handler, at) => handler.OnPointerUp(at));
        Send<IClickHandler, PointerEvent>(click, pointer, static (handler, at) => handler.OnClick(at));
        Send<IDragHandler, PointerEvent>(drop, pointer, static (handler, at) => handler.OnDragEnd(at));
    }

    private static SceneObject? Receiver<T>(SceneObject? hit)
    {
        // The climb goes on to the root after a receiver is found, because a closed gate on any
        // ancestor still cancels it.
        SceneObject? receiver = null;
        for (var branch = hit; branch != null; branch = branch.Parent)
        {
            for (var i = 0; i < branch.Components.Count; i++)
            {
                if (branch.Components[i] is IInputGate { TakesInput: false })
                {
                    return null;
                }

                receiver ??= branch.Components[i] is { IsLive: true } and T ? branch : null;
            }
        }

        return receiver;
    }

    /// <summary>An object that was switched off meanwhile still hears the end of what began on it.</summary>
    private static void Send<T, TValue>(SceneObject? receiver, TValue value, Action<T, TValue> call)
    {
        // Existence and count are checked again in each round, since a handler may destroy the
        // object or remove components.
        for (var i = 0; receiver.Exists() && i < receiver.Components.Count; i++)
        {
            if (receiver.Components[i] is { Enabled: true } and T handler)
            {
                Log.Guard((handler, value, call), static send => send.call(send.handler, send.value));
            }
        }
    }

    private void Hover(SceneObject? now)
    {
        if (hovered != now)
        {
            Send<IHoverHandler, bool>(hovered, false, static (handler, isOver) => handler.OnHover(isOver));
            // The field changes only after the old object has heard that the pointer left.
            Send<IHoverHandler, bool>(hovered = now, true, static (handler, isOver) => handler.OnHover(isOver));
        }
    }

    private void Press(SceneObject? hit)
    {
        last = Input.Pointer;
        (pressed, clicked, dragged) = (Receiver<IPressHandler>(hit), Receiver<IClickHandler>(hit), Receiver<IDragHandler>(hit));
        Send<IPressHandler, PointerEvent>(pressed, new PointerEvent(last), static (handler, at) => handler.OnPointerDown(at));
    }

    private void Drag()
    {
        var pointer = new PointerEvent(Input.Pointer, Input.Pointer - last);
        if (dragged == null || (!isDragging && pointer.Delta.Length() < DragThreshold))
        {
            return;
        }

        // From a press at X 100, a move to 108 does nothing; one to 121 begins the drag with a
        // Delta of 21. OnDrag follows at once with the same event.
        if (!isDragging)
        {
            (isDragging, clicked) = (true, null);
            // An object that is both pressed and dragged keeps its press and hears OnPointerUp at
            // the release.
            if (pressed != dragged)
            {
                Send<IPressHandler, PointerEvent>(pressed, pointer, static (handler, at) => handler.OnPointerUp(at));
                pressed = null;
            }

            Send<IDragHandler, PointerEvent>(dragged, pointer, static (handler, at) => handler.OnDragBegin(at));
        }

        last = pointer.Position;
        Send<IDragHandler, PointerEvent>(dragged, pointer, static (handler, at) => handler.OnDrag(at));
    }
}
