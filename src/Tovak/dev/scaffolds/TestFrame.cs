/*
 * Blends each frame's delta into a running average and takes the rate and its low from that, while
 * a routine started at creation forgets the low every 15 seconds.
 */
namespace Tovak.Dev;

/// <summary>Writes the smoothed frame time, the frame rate and the worst rate of late on its object's label.</summary>
public sealed class TestFrame : Component
{
    private const float Smoothing = 0.1f;
    /// <summary>
    /// Also the ceiling of the figure shown: a steady 144 still reads 100.0.
    /// </summary>
    private const float NoWorstFps = 100;
    private const float ResetSeconds = 15;

    private Label frameText = null!;
    private float deltaTime;
    private float worstFps = NoWorstFps;

    protected override void OnCreate() => StartRoutine(ResetWorst());

    protected override void OnStart() => frameText = Object.Require<Label>();

    protected override void OnUpdate()
    {
        // From 0, a first delta of 0.02 gives 0.002, hence 500 fps until the average settles.
        deltaTime += (Time.Delta - deltaTime) * Smoothing;
        var fps = 1 / deltaTime;
        worstFps = MathF.Min(worstFps, fps);
        frameText.Text = FormattableString.Invariant($"{deltaTime * 1000:F1}ms ({fps:F1}) //worst : {worstFps:F1}");
    }

    private IEnumerator<Wait> ResetWorst()
    {
        while (true)
        {
            yield return ResetSeconds;
            worstFps = NoWorstFps;
        }
    }
}
