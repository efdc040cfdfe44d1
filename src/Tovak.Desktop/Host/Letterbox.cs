namespace Tovak.Desktop;

/// <summary>Where the canvas lies in a window: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public int Width => Math.Max(1, Maths.Round(DrawList.CanvasSize.X * Scale));

    public int Height => Math.Max(1, Maths.Round(DrawList.CanvasSize.Y * Scale));

    public int Left => (WindowWidth - Width) / 2;

    public int Top => (WindowHeight - Height) / 2;

    private float Scale => MathF.Min(WindowWidth / DrawList.CanvasSize.X, WindowHeight / DrawList.CanvasSize.Y);

    /// <summary>The window that the canvas fills exactly at a height.</summary>
    public static Letterbox OfHeight(int height) => new(Maths.Round(height * DrawList.CanvasSize.X / DrawList.CanvasSize.Y), height);

    /// <summary>The canvas point under a pixel, counted from the window's upper left.</summary>
    public Vector2 ToCanvas(float x, float y) => new Vector2((x - Left) / Width - 0.5f, 0.5f - (y - Top) / Height) * DrawList.CanvasSize;
}
