namespace Tovak;

/// <summary>The common window: it scales open and shut in real time, over a panel that dims what lies behind.</summary>
public class UIScale : UIBase
{
    /// <summary>The part that scales; without one, the whole object.</summary>
    public SceneObject? panel;
    public Image? backPanel;
    public Curve animationShowCurve = Curve.Linear;
    public Curve animationHideCurve = Curve.Linear;

    /// <summary>The seconds that opening or closing takes.</summary>
    public float animSpeed = 0.3f;

    /// <summary>Whether it animates while the game is paused: by frames, not by physics steps.</summary>
    public bool isPause = true;
    public bool isSound = true;

    /// <summary>The open scale. While it is zero, the first showing takes it and the back panel's colour from the scene.</summary>
    public Vector2 startSize;
    public Vector2 endSize;
    public Color startBackColor;

    protected Action? completeEvent;
    private const string Animation = nameof(Animate);

    /// <summary>Open or opening. Setting it shows and hides nothing.</summary>
    public bool IsShow { get; set; }

    public bool IsRunning { get; private set; }

    private SceneObject Panel => panel ??= Object;

    public override void Show()
    {
        if (IsShow)
        {
            return;
        }

        IsShow = true;
        StopAllRoutines();
        if (startSize == Vector2.Zero)
        {
            startSize = Panel.LocalScale;
            startBackColor = backPanel?.Color ?? startBackColor;
        }

        if (backPanel != null)
        {
            backPanel.Object.SetActive(true);
            backPanel.BlocksPointer = true;
            backPanel.Color = startBackColor;
        }

        base.Show();
        Play(true, "tovak_sound_ui_board_open");
    }

    public override void Hide()
    {
        if (!IsShow)
        {
            return;
        }

        IsShow = false;
        TakesInput = false;
        backPanel?.BlocksPointer = false;
        Play(false, "tovak_sound_ui_board_close");
    }

    public void Show(Action? _completeEvent)
    {
        completeEvent = _completeEvent;
        Show();
    }

    public void Hide(Action? _completeEvent)
    {
        completeEvent = _completeEvent;
        Hide();
    }

    /// <summary>The action runs at the end of every opening and every closing, until it is replaced.</summary>
    public void SetCompleteEvent(Action? _completeEvent) => completeEvent = _completeEvent;

    public void SetTargetScale(float _start, float _end) => (startSize, endSize) = (new Vector2(_start), new Vector2(_end));

    public void SetActive(bool _isShow) => IsShow = _isShow;

    public bool GetActive() => IsShow;

    public void Reset() => IsShow = false;

    private void Play(bool _isOpening, string _sound)
    {
        StartRoutine(Animation, Animate(_isOpening));
        if (isSound)
        {
            SoundManager.Play(_sound, 1, true);
        }
    }

    private IEnumerator<Wait> Animate(bool _isOpening)
    {
        var (from, to, curve) = _isOpening ? (endSize, startSize, animationShowCurve) : (startSize, endSize, animationHideCurve);
        IsRunning = true;
        for (var t = 0f; t <= 1;)
        {
            t += Time.RealDelta / animSpeed;
            Panel.LocalScale = Vector2.Lerp(from, to, curve.At(t));
            if (!_isOpening)
            {
                backPanel?.Color = Color.Lerp(startBackColor, backPanel.Color.WithAlpha(0), curve.At(t));
            }

            yield return isPause ? Wait.Frame : Wait.PhysicsStep;
        }

        IsRunning = false;
        if (!_isOpening)
        {
            // Before the hide action, which may well open this window again.
            backPanel?.Object.SetActive(false);
            base.Hide();
        }

        completeEvent?.Invoke();
    }
}
