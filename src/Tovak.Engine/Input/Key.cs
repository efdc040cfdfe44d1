namespace Tovak.Engine;

/// <summary>Everything that can be held down. Letters are named for their place on an English keyboard, whatever the layout.</summary>
public enum Key
{
#pragma warning disable format
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Right, Left, Down, Up,
    Enter, Escape, Space,
#pragma warning restore format

    /// <summary>The mouse's left button.</summary>
    Pointer,
}
