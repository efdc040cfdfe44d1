/*
 * Sorts one polled window event by its kind and passes it on: quitting and focus go to the App,
 * keys, pointer and wheel to its Controls. Window.PassEvents calls Pass for each queued event with
 * the letterbox of that moment, which turns window positions into canvas points. An event that no
 * case matches is dropped.
 */
namespace Tovak.Desktop;

/// <summary>Turns the window's events into the application's input.</summary>
internal static class WindowEvents
{
    private const byte LeftButton = 1;

    public static void Pass(in Sdl.Event next, Letterbox box, App app)
    {
        var controls = app.Controls;
        switch (next.Kind)
        {
            case Sdl.EventKind.Quit:
                app.RequestQuit();
                break;
            case Sdl.EventKind.Window when next.Change is Sdl.WindowChange.FocusGained or Sdl.WindowChange.FocusLost:
                app.SetFocus(next.Change == Sdl.WindowChange.FocusGained);
                break;
            // KeyAt gives null for a scan code outside its table, so the case does not match. Code
            // 4 gives Key.A and code 6 gives Key.A + 2.
            case Sdl.EventKind.KeyDown when KeyAt(next.ScanCode) is { } key:
                controls.Press(key);
                break;
            case Sdl.EventKind.KeyUp when KeyAt(next.ScanCode) is { } key:
                controls.Release(key);
                break;
            case Sdl.EventKind.MouseMoved:
                controls.MovePointer(box.ToCanvas(next.X, next.Y));
                break;
            case Sdl.EventKind.MouseDown when next.Button == LeftButton:
                // The pointer moves before the press, so that the press counts where the button
                // went down, even if no move event led there.
                controls.MovePointer(box.ToCanvas(next.X, next.Y));
                controls.Press(Key.Pointer);
                break;
            case Sdl.EventKind.MouseUp when next.Button == LeftButton:
                controls.Release(Key.Pointer);
                break;
            case Sdl.EventKind.Wheel:
                controls.TurnWheel(next.Notches);
                break;
        }
    }

    /// <summary>A scan code is a key's place on the keyboard, numbered as USB does.</summary>
    private static Key? KeyAt(int scanCode) => scanCode switch
    {
        >= 4 and <= 29 => Key.A + (scanCode - 4),
        40 or 88 => Key.Enter,
        41 => Key.Escape,
        44 => Key.Space,
        >= 58 and <= 69 => Key.F1 + (scanCode - 58),
        >= 79 and <= 82 => Key.Right + (scanCode - 79),
        _ => null,
    };
}
