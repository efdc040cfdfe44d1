namespace Tovak.Engine;

/// <summary>
/// Where a host feeds in what the player does. A key changes at most once a frame and the rest waits its turn,
/// so a click that is quicker than a frame is still seen going down and coming up, each at its own place.
/// </summary>
public sealed class Controls
{
    private readonly Queue<(Key? Key, bool IsDown, Vector2 Pointer)> waiting = new();
    private Vector2 lastPointer;
    private float waitingWheel;
    private bool isInterruptionDue;

    internal Vector2 Pointer { get; private set; }

    internal float Wheel { get; private set; }

    internal ulong Held { get; private set; }

    internal ulong Pressed { get; private set; }

    internal bool IsInterrupted { get; private set; }

    internal bool AreKeysShut { get; set; }

    public void MovePointer(Vector2 onCanvas) => waiting.Enqueue((null, false, lastPointer = onCanvas));

    public void Press(Key key) => waiting.Enqueue((key, true, lastPointer));

    public void Release(Key key) => waiting.Enqueue((key, false, lastPointer));

    public void TurnWheel(float notches) => waitingWheel += notches;

    internal static ulong Bit(Key key) => 1UL << (int)key;

    internal void BeginFrame()
    {
        (Wheel, waitingWheel) = (waitingWheel, 0);
        var before = Held;
        if (IsInterrupted = isInterruptionDue)
        {
            (Held, isInterruptionDue) = (0, false);
        }

        while (!IsInterrupted && waiting.TryPeek(out var next))
        {
            var bit = next.Key is { } key ? Bit(key) : 0;
            if (((Held ^ before) & (bit | Bit(Key.Pointer))) != 0)
            {
                break;
            }

            Held = next.IsDown ? Held | bit : Held & ~bit;
            Pointer = waiting.Dequeue().Pointer;
        }

        Pressed = Held & ~before;
    }

    /// <summary>The window no longer hears the keys, so the next frame lets go of them all.</summary>
    internal void Interrupt()
    {
        waiting.Clear();
        isInterruptionDue = true;
    }
}
