namespace Vostrel.Tween;

/// <summary>Moves one property of its object along a curve. A run that is cut off by switching the object off is simply over.</summary>
public abstract class VostrelTween : Component
{
    private const string Run = nameof(run);

    public Curve animCurve = Curve.OutQuad;
    public float duration = 0.25f;

    /// <summary>Only a tween in real time waits for it.</summary>
    public float startDelay;
    public bool ignoreTimeScale = true;
    public Action? onStart;
    public Action? onEnd;

    private float originalStartDelay;
    private float timeSinceStartTween;

    /// <summary>Starts a run, unless one is going.</summary>
    public void play()
    {
        if (!IsRoutineRunning(Run))
        {
            restart();
        }
    }

    public virtual void playReverse() { }

    public virtual void resetToBegining() => show(0);

    public void toEndFrame() => show(1);

    protected override void OnCreate() => originalStartDelay = startDelay;

    /// <summary>Puts the property at a share of its way, which the curve may take past either end.</summary>
    protected abstract void show(float _share);

    protected virtual void onTweenStart() { }

    protected virtual void onTween(float _progress) => show(animCurve.At(_progress));

    protected virtual void onTweenEnd() => toEndFrame();

    protected void restart() => StartRoutine(Run, run());

    protected void restoreDelay() => startDelay = originalStartDelay;

    private float getProgress()
    {
        timeSinceStartTween += ignoreTimeScale ? Time.RealDelta : Time.Delta;
        return timeSinceStartTween / duration;
    }

    private IEnumerator<Wait> run()
    {
        timeSinceStartTween = 0;
        if (ignoreTimeScale && startDelay > 0)
        {
            yield return Wait.RealSeconds(startDelay);
        }

        onTweenStart();
        onStart?.Invoke();
        while (getProgress() is var progress and <= 1)
        {
            onTween(progress);
            yield return Wait.Frame;
        }

        onTweenEnd();
        onEnd?.Invoke();
    }
}
