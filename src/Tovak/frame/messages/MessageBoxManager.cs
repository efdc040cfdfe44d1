namespace Tovak;

/// <summary>Shows the application's one message box. Its texts are localisation keys, and a second box replaces the first.</summary>
public sealed class MessageBoxManager : Component
{
    public required MessageBoxUI messageBoxUI;

    /// <summary>Covers the screen and stops all input during a wait.</summary>
    public required SceneObject loadingBackPanel;

    public static MessageBoxManager Instance => Shared<MessageBoxManager>.Required;

    /// <summary>An OK box. With <paramref name="_isTime"/> the game is paused while it is open.</summary>
    public void Show(string _content, Action? _okEvent = null, bool _isTime = false)
    {
        messageBoxUI.Init(_content, MessageBoxType.OK, _okEvent, null, null, _isTime);
        messageBoxUI.Show();
    }

    /// <summary>A YES/NO box. With <paramref name="_isTime"/> the game is paused while it is open.</summary>
    public void Show(string _content, Action? _yesEvent, Action? _noEvent, bool _isTime = false)
    {
        messageBoxUI.Init(_content, MessageBoxType.YesNo, null, _yesEvent, _noEvent, _isTime);
        messageBoxUI.Show();
    }

    public void ShowLoading(bool _isActive)
    {
        loadingBackPanel.SetActive(_isActive);
        BackButtonManager.Instance.IsBack = !_isActive;
    }

    protected override void OnCreate() => this.KeepFirstInstance();
}
