namespace Tovak;

/// <summary>A list entry with a name and an icon, whose status page flips over to an info page. Its callers localise the texts.</summary>
public class InfoSlot : Component
{
    public required Label nameText;
    public Label? descriptionText;
    public required Label infoText;
    public required Image iconImage;

    /// <summary>The page that flips.</summary>
    public required Image descriptionImage;
    public Sprite? statusBackSprite;
    public Sprite? infoBackSprite;
    public required SceneObject cursorPanel;
    public required SceneObject infoButton;
    public required SceneObject closeButton;

    private Action<int>? onClickEvent;
    private Vector2 startDscScale = Vector2.One;

    public int SlotIndex { get; private set; }

    public void Init(int _index, Action<int>? _onClickEvent)
    {
        SlotIndex = _index;
        onClickEvent = _onClickEvent;
        startDscScale = descriptionImage.Object.LocalScale;
        ShowPage(false);
        SetCursor(false);
    }

    public void SetCursor(bool _isCursor) => cursorPanel.SetActive(_isCursor);

    public void SetName(string _text) => nameText.Text = _text;

    public void SetDsc(string _text) => descriptionText?.Text = _text;

    public void SetInfo(string _text) => infoText.Text = _text;

    public void SetIcon(Sprite? _sprite) => iconImage.ShowIcon(_sprite);

    /// <summary>Flips to the info page, or back.</summary>
    public virtual void SetInfo(bool _isInfo)
    {
        ShowPage(_isInfo);
        var page = descriptionImage.Object;
        page.PunchScale(-Vector2.UnitY, 0.2f).RealTime().Then(() => page.LocalScale = startDscScale);
    }

    public void OnClickInfoButton() => SetInfo(true);

    public void OnClickCloseButton() => SetInfo(false);

    public void OnClickSlot() => onClickEvent?.Invoke(SlotIndex);

    private void ShowPage(bool _isInfo)
    {
        infoButton.SetActive(!_isInfo);
        closeButton.SetActive(_isInfo);
        descriptionText?.Object.SetActive(!_isInfo);
        infoText.Object.SetActive(_isInfo);
        descriptionImage.Sprite = _isInfo ? infoBackSprite : statusBackSprite;
    }
}
