namespace Tovak.Engine;

/// <summary>The pointer and the keys as they are in this frame.</summary>
public static class Input
{
    /// <summary>Where the pointer is on the canvas.</summary>
    public static Vector2 Pointer => App.Current.Controls.Pointer;

    /// <summary>The notches that the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel => App.Current.Controls.Wheel;

    /// <summary>Whether this frame's releases come from a lost focus: they end a press, but click nothing.</summary>
    public static bool IsInterrupted => App.Current.Controls.IsInterrupted;

    public static bool IsHeld(Key key) => App.Current.Controls.Held.Has(key) && IsHeard(key);

    public static bool WasPressed(Key key) => App.Current.Controls.Pressed.Has(key) && IsHeard(key);

    private static bool IsHeard(Key key) => key == Key.Pointer || !App.Current.Controls.AreKeysShut;

    private static bool Has(this ulong keys, Key key) => (keys & Controls.Bit(key)) != 0;
}
