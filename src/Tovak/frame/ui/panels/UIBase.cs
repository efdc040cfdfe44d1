namespace Tovak;

/// <summary>The base of every window, tab and pop-up: it shows and hides its object and answers to the back key.</summary>
public class UIBase : Component, IInputGate
{
    public bool isActiveBackbutton = true;

    /// <summary>When false, showing and hiding leave the object alone.</summary>
    public bool isUI = true;

    protected Action? showEvent;
    protected Action? hideEvent;
    protected bool isPossibleBack;

    /// <summary>False while the panel closes, so that a double click cannot pay twice.</summary>
    public bool TakesInput { get; protected set; } = true;

    public virtual void Show()
    {
        TakesInput = true;
        if (!isUI)
        {
            return;
        }

        if (isActiveBackbutton)
        {
            BackButtonManager.Instance.AddBackButtonUI(Object, Hide);
        }

        Object.SetActive(true);
        showEvent?.Invoke();
        isPossibleBack = true;
    }

    public virtual void Hide()
    {
        TakesInput = true;
        if (!isUI)
        {
            return;
        }

        Object.SetActive(false);
        hideEvent?.Invoke();
        isPossibleBack = true;
    }

    public void SetShowEvent(Action? _showEvent) => showEvent = _showEvent;

    public void SetHideEvent(Action? _hideEvent) => hideEvent = _hideEvent;

    public bool IsPossibleBack() => isPossibleBack;
}
