namespace Tovak;

/// <summary>The bubble over a busy station: a ring that runs down round the product, and a pulse once that is ready.</summary>
public abstract class JobBubble : Component
{
    public Image iconImage = null!;
    public Image timeImage = null!;
    public TovakButton clickButton = null!;

    /// <summary>What shakes.</summary>
    public SceneObject itemPanel = null!;

    /// <summary>The look while the job runs.</summary>
    public SceneObject timerSlot = null!;

    /// <summary>The look once it is done.</summary>
    public SceneObject completeSlot = null!;
    public Image completeSlotItemImage = null!;

    private Vector3? itemPanelStartPos;
    private Action? onClickEvent;
    private TimerObject? station;

    public void Reset()
    {
        Object.KillTweens();
        Object.LocalScale = Vector2.One;
        onClickEvent = null;
        SetLook(false);
    }

    /// <summary>Keeps it over the station, wherever that or the camera goes.</summary>
    public void Follow(TimerObject _station)
    {
        station = _station;
        OnLateUpdate();
    }

    public void AddClickEvent(Action _clickEvent) => onClickEvent += _clickEvent;

    public void SetIcon(Sprite? _sprite)
    {
        iconImage.ShowIcon(_sprite);
        completeSlotItemImage.ShowIcon(_sprite);
    }

    /// <summary>The share of the time that is left.</summary>
    public void SetTime(float _value) => timeImage.Fill = _value;

    public void SetComplete()
    {
        Object.ScaleTo(Object.LocalScale * 1.1f, 0.5f).Yoyo();
        SetTime(0);
        SetLook(true);
    }

    /// <summary>Says no: the bag has no room.</summary>
    public void Shake()
    {
        itemPanel.KillTweens();
        itemPanel.LocalPosition = itemPanelStartPos ??= itemPanel.LocalPosition;
        itemPanel.Shake(18, 0.4f, 25);
    }

    public void OnClickButton() => onClickEvent?.Invoke();

    protected override void OnLateUpdate()
    {
        if (station != null)
        {
            Position = station.BubblePlace;
        }
    }

    private void SetLook(bool _isComplete)
    {
        clickButton.Enabled = true;
        completeSlot.SetActive(_isComplete);
        timerSlot.SetActive(!_isComplete);
    }
}
