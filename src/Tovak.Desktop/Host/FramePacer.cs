using System.Diagnostics;

namespace Tovak.Desktop;

/// <summary>Holds a loop to 60 frames a second on a screen of any rate, since some of the game's easing goes by the frame.</summary>
internal sealed class FramePacer
{
    private const double Period = 1 / 60.0;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastFrame;

    /// <summary>Waits until the next frame is due, and gives that frame's length in seconds.</summary>
    public float Next()
    {
        var elapsed = watch.Elapsed.TotalSeconds - lastFrame;
        if (elapsed < Period)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Period - elapsed));
        }

        var length = Math.Max(elapsed, Period);
        lastFrame += length;
        return (float)length;
    }
}
