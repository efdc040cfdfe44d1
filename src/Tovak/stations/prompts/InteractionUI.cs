namespace Tovak;

/// <summary>A prompt's balloon. It keeps to the spot of the world where it opened.</summary>
public sealed class InteractionUI : UIScale
{
    public required Image interactionIconImage;

    private EventList? interactionEvent;
    private Vector2 spot;

    /// <summary>It closes at nightfall, and takes no clicks at night.</summary>
    public bool IsMorning { get; private set; }

    public void SetMorning(bool _isMorning) => IsMorning = _isMorning;

    public void SetInteraction(SceneObject? _target, SceneObject _obj, InteractionIconType _type, EventList _event)
    {
        spot = (_target ?? _obj).Position.XY;
        interactionIconImage.Sprite = TovakHelper.GetTypeSprite(_type);
        interactionEvent = _event;
        OnLateUpdate();
    }

    public override void Show()
    {
        base.Show();
        SoundManager.Play("tovak_sound_ui_balloon_on");
    }

    public void OnClickButton()
    {
        if (interactionEvent is { HasAuthored: true } && !(IsMorning && GameManager.Instance?.IsNight == true))
        {
            interactionEvent.Invoke();
        }
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Position = camera.WorldToCanvas(spot).WithZ(0);
        }
    }
}
