using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Tovak.Desktop;

/// <summary>The game's window. It has no loop of its own: whoever owns it passes its events on and hands it pictures.</summary>
public sealed class Window : IDisposable
{
    private const string Title = "Tovak";
    private const string Icon = "app_icon";
    private const float ShareOfScreen = 0.9f;
    private const int LeastHeight = 320;

    private readonly Surface surface;
    private bool isShown;

    private Window(int? height) => surface = new Surface(height);

    private nint Handle => surface.Window.Handle;

    /// <summary>Makes the window, which stays hidden until it has its first picture.</summary>
    /// <exception cref="RefusalException">There is nothing to show it on.</exception>
    public static Window Open(int? height = null)
    {
        if (!Sdl.HasDisplay())
        {
            throw new RefusalException("There is no display to open a window on.");
        }

        try
        {
            return new Window(height);
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new RefusalException("The display offers no OpenGL to draw with.");
        }
    }

    /// <summary>Tells the application what the player has done since the last call.</summary>
    public void PassEvents(App app)
    {
        while (Sdl.PollEvent(out var next))
        {
            WindowEvents.Pass(next, surface.Box, app);
        }
    }

    public void Show(DrawList list)
    {
        if (!isShown)
        {
            Reveal();
        }

        surface.List = list;
        surface.RunOneFrame();
    }

    /// <summary>What the graphics card makes of a draw list, at the window's size.</summary>
    public SKBitmap Capture(DrawList list)
    {
        var box = surface.Box;
        var pixels = new uint[box.WindowWidth * box.WindowHeight];
        surface.Painter.Paint(list, box);
        surface.GraphicsDevice.GetBackBufferData(pixels);
        var picture = new SKBitmap(box.WindowWidth, box.WindowHeight, SKColorType.Rgba8888, SKAlphaType.Opaque);
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void Dispose()
    {
        surface.Painter.Dispose();
        surface.Dispose();
    }

    private void Reveal()
    {
        if (Sprite.FindOptional(Icon) is { } icon && SpriteArt.Rasterise(icon, System.Numerics.Vector2.One) is { } raster)
        {
            Sdl.SetIcon(Handle, raster);
        }

        // An input method for Korean, Chinese or Japanese would otherwise swallow the keys that walk.
        Sdl.StopTextInput();
        Sdl.SetWindowMinimumSize(Handle, Letterbox.OfHeight(LeastHeight).Width, LeastHeight);
        Sdl.ShowWindow(Handle);
        isShown = true;
    }

    /// <summary>MonoGame's side of the window: the graphics device, and one presented picture for each of its frames.</summary>
    private sealed class Surface : Microsoft.Xna.Framework.Game
    {
        public Surface(int? height)
        {
            var screenHeight = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height;
            var box = Letterbox.OfHeight(height ?? Math.Max(LeastHeight, (int)(screenHeight * ShareOfScreen)));
            _ = new GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = box.WindowWidth,
                PreferredBackBufferHeight = box.WindowHeight,
                PreferredDepthStencilFormat = DepthFormat.None,
                GraphicsProfile = GraphicsProfile.HiDef,
            };
            (IsFixedTimeStep, IsMouseVisible, InactiveSleepTime) = (false, true, TimeSpan.Zero);
            (Window.Title, Window.AllowUserResizing) = (Title, true);

            // The device is made in the first frame.
            RunOneFrame();
            Painter = new WindowPainter(GraphicsDevice);
        }

        public WindowPainter Painter { get; }

        public DrawList? List { get; set; }

        public Letterbox Box
        {
            get
            {
                Sdl.GetWindowSize(Window.Handle, out var width, out var height);
                return new Letterbox(width, height);
            }
        }

        protected override void Draw(GameTime gameTime)
        {
            if (List is not null)
            {
                Painter.Paint(List, Box);
            }
        }
    }
}
