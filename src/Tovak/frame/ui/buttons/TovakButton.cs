namespace Tovak;

/// <summary>The game's button: it swells while it is held, also in a pause, and a click runs its listeners.</summary>
public sealed class TovakButton : Component, IPressHandler, IClickHandler
{
    /// <summary>How much larger it is while held.</summary>
    public float power = 1.1f;
    public EventList clickEvent = [];
    public Image? buttonImage;

    /// <summary>The overlay that shows while it is not interactable.</summary>
    public Image? buttonGrayImage;

    private Vector2 startScale;
    private Tween? buttonTweenr;

    public bool interactable
    {
        get;
        set
        {
            field = value;
            buttonGrayImage?.Object.SetActive(!value);
        }
    } = true;

    /// <summary>Whether it is held down.</summary>
    public bool IsClick { get; private set; }

    /// <summary>Adds a run-time listener. It is heard only on a button that has an authored one.</summary>
    public void AddEvent(Action _listener) => clickEvent.AddRunTime(_listener);

    /// <summary>Removes all run-time listeners, the click sound among them.</summary>
    public void DeleteEvent() => clickEvent.ClearRunTime();

    /// <summary>Gives a button that has no overlay a dark copy of its own image.</summary>
    public void Setting()
    {
        buttonImage = Object.Require<Image>();
        if (buttonGrayImage == null)
        {
            var overlay = new SceneObject(Object.Name, Object) { LocalScale = new Vector2(1.01f) };
            overlay.UiRect.Stretch(new Rect(Vector2.Zero, Vector2.One), default);
            overlay.SetActive(false);
            buttonGrayImage = overlay.Add(new Image { Sprite = buttonImage.Sprite, Color = Color.Black.WithAlpha(0.5f) });
        }
    }

    public void OnPointerDown(PointerEvent _pointer)
    {
        if (interactable && !IsClick)
        {
            IsClick = true;
            ScaleTo(startScale * power, 0.1f);
        }
    }

    public void OnPointerUp(PointerEvent _pointer)
    {
        if (interactable && IsClick)
        {
            IsClick = false;
            ScaleTo(startScale, 0.05f).Then(() => Object.LocalScale = startScale);
        }
    }

    public void OnClick(PointerEvent _pointer)
    {
        if (interactable && clickEvent.HasAuthored)
        {
            clickEvent.Invoke();
        }
    }

    protected override void OnCreate() => startScale = Object.LocalScale;

    private Tween ScaleTo(Vector2 _scale, float _duration)
    {
        buttonTweenr?.Kill();
        return buttonTweenr = Object.ScaleTo(_scale, _duration).RealTime();
    }
}
