namespace Tovak.Desktop;

/// <summary>Where the canvas lies in a window: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public int Width => Fit(DrawList.CanvasSize.X, WindowWidth);

    public int Height => Fit(DrawList.CanvasSize.Y, WindowHeight);

    public int Left => (WindowWidth - Width) / 2;

    public int Top => (WindowHeight - Height) / 2;

    public bool HasBars => Width < WindowWidth || Height < WindowHeight;

    private float Scale => MathF.Min(WindowWidth / DrawList.CanvasSize.X, WindowHeight / DrawList.CanvasSize.Y);

    /// <summary>The window that the canvas fills exactly at a height.</summary>
    public static Letterbox OfHeight(int height) => new(Maths.Round(height * DrawList.CanvasSize.X / DrawList.CanvasSize.Y), height);

    /// <summary>The canvas point under a pixel, counted from the window's upper left.</summary>
    public Vector2 ToCanvas(float x, float y) => new Vector2((x - Left) / Width - 0.5f, 0.5f - (y - Top) / Height) * DrawList.CanvasSize;

    /// <summary>A window is 9:16 only to the nearest pixel, and that is no reason for a bar.</summary>
    private int Fit(float length, int room) => room - length * Scale < 2 ? room : Math.Max(1, Maths.Round(length * Scale));
}
