namespace Tovak;

/// <summary>A list entry with a name and an icon, whose status page flips over to an info page. Its callers localise the texts.</summary>
public class InfoSlot : IconSlot
{
    public required Label nameText;
    public Label? descriptionText;
    public required Label infoText;

    /// <summary>The page that flips.</summary>
    public required Image descriptionImage;
    public Sprite? statusBackSprite;
    public Sprite? infoBackSprite;
    public required SceneObject cursorPanel;
    public required SceneObject infoButton;
    public required SceneObject closeButton;

    private Vector2? startDscScale;

    public override void Init(int _index, Action<int>? _onClickEvent)
    {
        base.Init(_index, _onClickEvent);
        ShowPage(false);
        SetCursor(false);
    }

    public void SetCursor(bool _isCursor) => cursorPanel.SetActive(_isCursor);

    public void SetName(string _text) => nameText.Text = _text;

    public void SetDsc(string _text) => descriptionText?.Text = _text;

    public void SetInfo(string _text) => infoText.Text = _text;

    /// <summary>Flips to the info page, or back.</summary>
    public virtual void SetInfo(bool _isInfo)
    {
        ShowPage(_isInfo);
        var page = descriptionImage.Object;

        // Taken once: a list may be filled anew while a page is squashed in mid-flip.
        var rest = startDscScale ??= page.LocalScale;
        page.PunchScale(-Vector2.UnitY, 0.2f).RealTime().Then(() => page.LocalScale = rest);
    }

    public void OnClickInfoButton() => SetInfo(true);

    public void OnClickCloseButton() => SetInfo(false);

    private void ShowPage(bool _isInfo)
    {
        infoButton.SetActive(!_isInfo);
        closeButton.SetActive(_isInfo);
        descriptionText?.Object.SetActive(!_isInfo);
        infoText.Object.SetActive(_isInfo);
        descriptionImage.Sprite = _isInfo ? infoBackSprite : statusBackSprite;
    }
}
