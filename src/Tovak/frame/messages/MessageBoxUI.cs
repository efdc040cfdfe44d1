namespace Tovak;

/// <summary>The message box's window: a text with OK, or a question with YES and NO.</summary>
public sealed class MessageBoxUI : UIScale
{
    public required Label contentText;
    public required Label okButtonText;
    public required Label yesButtonText;
    public required Label noButtonText;
    public required SceneObject okButtonObj;
    public required SceneObject yesButtonObj;
    public required SceneObject noButtonObj;

    private Action? okButtonEvent;
    private Action? yesButtonEvent;
    private Action? noButtonEvent;

    /// <summary>With <paramref name="_isTime"/> the game is paused while the box is open.</summary>
    public void Init(
        string _content, MessageBoxType _type, Action? _okButtonEvent, Action? _yesButtonEvent, Action? _noButtonEvent, bool _isTime)
    {
        contentText.Text = LocalizingDataManager.GetText(_content);
        yesButtonText.Text = LocalizingDataManager.GetText("YES");
        noButtonText.Text = LocalizingDataManager.GetText("NO");
        okButtonText.Text = LocalizingDataManager.GetText("OK");
        okButtonObj.SetActive(_type == MessageBoxType.OK);
        yesButtonObj.SetActive(_type == MessageBoxType.YesNo);
        noButtonObj.SetActive(_type == MessageBoxType.YesNo);
        (okButtonEvent, yesButtonEvent, noButtonEvent) = (_okButtonEvent, _yesButtonEvent, _noButtonEvent);
        SetShowEvent(_isTime ? () => GamePause.Hold(this) : null);

        // Whatever this box does, it may be replacing one that paused the game.
        SetHideEvent(() => GamePause.Release(this));
    }

    public void OnOKButton() => Answer(okButtonEvent);

    public void OnYesButton() => Answer(yesButtonEvent);

    public void OnNoButton() => Answer(noButtonEvent);

    public SceneObject GetYesButton() => yesButtonObj;

    private void Answer(Action? _answer)
    {
        Hide();
        _answer?.Invoke();
    }
}
