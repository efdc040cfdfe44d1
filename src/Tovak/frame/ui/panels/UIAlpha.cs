namespace Tovak;

/// <summary>A panel that fades in and out, in real time.</summary>
public sealed class UIAlpha : UIBase
{
    public required UiGroup group;
    public Curve animationCurve = Curve.Linear;

    /// <summary>The seconds that a fade takes.</summary>
    public float animSpeed = 0.3f;

    private Action? completeEvent;
    private bool isShow;

    public override void Show()
    {
        if (!isShow)
        {
            isShow = true;
            StopAllRoutines();
            base.Show();
            StartRoutine(Fade(true));
        }
    }

    public override void Hide()
    {
        if (isShow)
        {
            (isShow, TakesInput) = (false, false);
            StopAllRoutines();
            StartRoutine(Fade(false));
        }
    }

    public void Show(Action? _completeEvent)
    {
        SetCompleteEvent(_completeEvent);
        Show();
    }

    public void Hide(Action? _completeEvent)
    {
        SetCompleteEvent(_completeEvent);
        Hide();
    }

    /// <summary>The action runs at the end of every fade, until it is replaced.</summary>
    public void SetCompleteEvent(Action? _completeEvent) => completeEvent = _completeEvent;

    private IEnumerator<Wait> Fade(bool _isOpening)
    {
        for (var t = 0f; t <= 1;)
        {
            t += Time.RealDelta / animSpeed;
            group.Alpha = _isOpening ? animationCurve.At(t) : 1 - animationCurve.At(t);
            yield return Wait.Frame;
        }

        if (!_isOpening)
        {
            base.Hide();
        }

        completeEvent?.Invoke();
    }
}
