using System.Diagnostics;

namespace Tovak.Desktop;

/// <summary>Holds a loop to the game's frame rate on a screen of any rate, since some of the game's easing goes by the frame.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastFrame;

    /// <summary>Waits until the next frame is due, and gives that frame's length in seconds.</summary>
    public float Next(int frameRate)
    {
        var period = 1.0 / frameRate;
        var elapsed = watch.Elapsed.TotalSeconds - lastFrame;
        if (elapsed < period)
        {
            Thread.Sleep(TimeSpan.FromSeconds(period - elapsed));
        }

        var length = Math.Max(elapsed, period);
        lastFrame += length;
        return (float)length;
    }
}
