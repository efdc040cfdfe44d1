namespace Tovak;

/// <summary>A prompt's balloon. It keeps to the spot of the world where it opened, but rises over the player rather than hide him.</summary>
public sealed class InteractionUI : UIScale
{
    /// <summary>In world units. The balloon is about as large.</summary>
    private const float PlayerHeight = 0.85f;
    private const float PlayerWidth = 0.6f;

    /// <summary>How far the player walks while the balloon rises.</summary>
    private const float RisingDistance = 0.2f;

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
            Position = camera.WorldToCanvas(spot + new Vector2(0, Rise())).WithZ(0);
        }
    }

    private float Rise()
    {
        if (PlayerObject.Instance is not { } player)
        {
            return 0;
        }

        var offset = player.Object.DrawnPosition - spot;
        var overlap = MathF.Min(PlayerWidth - MathF.Abs(offset.X), PlayerHeight - offset.Y);
        return MathF.Max(0, offset.Y + PlayerHeight) * Maths.Clamp01(1 + overlap / RisingDistance);
    }
}
