namespace Tovak;

/// <summary>One pulse with a beep: the object grows and fades, then is back at rest.</summary>
public sealed class UIButtonEffect : Component
{
    public required UiGroup group;
    public Curve animationScaleCurve = Curve.Linear;
    public Curve animationAlphaCurve = Curve.Linear;

    /// <summary>The seconds that the pulse takes.</summary>
    public float animSpeed = 0.3f;

    /// <summary>How much larger it is at the end of the pulse.</summary>
    public float size = 1.2f;
    public bool isPlaySound = true;

    private Action? completeEvent;
    private Vector2 startSize;

    public void Show()
    {
        if (isPlaySound)
        {
            SoundManager.Play("ui_menu_button_beep_08", 1, true);
        }

        Clear();
        StopAllRoutines();
        StartRoutine(Pulse());
    }

    public void Show(Action? _completeEvent)
    {
        SetCompleteEvent(_completeEvent);
        Show();
    }

    /// <summary>The action runs once, at the end of the next pulse.</summary>
    public void SetCompleteEvent(Action? _completeEvent) => completeEvent = _completeEvent;

    public void SetAlpha(float _value) => group.Alpha = _value;

    public void Clear()
    {
        startSize = startSize == Vector2.Zero ? Object.LocalScale : startSize;
        Object.LocalScale = startSize;
        SetAlpha(1);
    }

    private IEnumerator<Wait> Pulse()
    {
        for (var t = 0f; t <= 1;)
        {
            t += Time.RealDelta / animSpeed;
            SetAlpha(1 - animationAlphaCurve.At(t));
            Object.LocalScale = Vector2.Lerp(startSize, startSize * size, animationScaleCurve.At(t));
            yield return Wait.Frame;
        }

        Clear();
        completeEvent?.Invoke();
        completeEvent = null;
    }
}
