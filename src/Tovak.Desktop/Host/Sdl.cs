using System.Runtime.InteropServices;

namespace Tovak.Desktop;

/// <summary>
/// The few calls into the windowing library under MonoGame that MonoGame does not pass on. Its own input is polled once a frame,
/// which loses a quick tap on a touchpad and knows keys only by their letter; the event queue has neither fault.
/// </summary>
internal static partial class Sdl
{
    private const string Library = "SDL2";

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (_, assembly, path) => NativeLibrary.Load(file, assembly, path));
    }

    public enum EventKind
    {
        Quit = 0x100,
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        MouseMoved = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }

    public enum WindowChange : byte
    {
        FocusGained = 12,
        FocusLost = 13,
    }

    /// <summary>Without a display the library falls back on a driver that shows nothing.</summary>
    public static bool HasDisplay()
    {
        const uint Video = 0x20;
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Trying a Wayland that is not there prints a complaint of its own.
            SetHint("SDL_VIDEODRIVER", "x11");
        }

        return InitSubSystem(Video) == 0 && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not ("offscreen" or "dummy");
    }

    public static unsafe void SetIcon(nint window, Raster icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            var surface = CreateSurface((nint)pixels, icon.Width, icon.Height, 32, icon.Width * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool PollEvent(out Event next);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static partial int InitSubSystem(uint systems);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    /// <summary>One event. Its kind says which of the overlapping fields mean something.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)] public EventKind Kind;
        [FieldOffset(12)] public WindowChange Change;
        [FieldOffset(16)] public int ScanCode;
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
        [FieldOffset(32)] public float Notches;
    }
}
