namespace Tovak;

/// <summary>The back key: it closes the newest screen that is still open, and with none open offers to quit.</summary>
public sealed class BackButtonManager : Component
{
    private readonly Stack<SceneObject> backButtonUIStack = new();
    private readonly Dictionary<SceneObject, Action> backButtonUIDic = [];

    public static BackButtonManager Instance => Shared<BackButtonManager>.Required;

    /// <summary>Whether the back key is heard at all.</summary>
    public bool IsBack { get; set; } = true;

    /// <summary>A screen that is on the stack already keeps its place and its action.</summary>
    public void AddBackButtonUI(SceneObject _backObj, Action _hideEvent)
    {
        if (backButtonUIDic.TryAdd(_backObj, _hideEvent))
        {
            backButtonUIStack.Push(_backObj);
        }
    }

    public void Clear()
    {
        backButtonUIStack.Clear();
        backButtonUIDic.Clear();
    }

    protected override void OnCreate() => this.KeepFirstInstance();

    protected override void OnUpdate()
    {
        if (IsBack && Input.WasPressed(Key.Escape) && UserDataManager.Instance.IsTutorial)
        {
            StepBack();
        }
    }

    private void StepBack()
    {
        while (backButtonUIStack.TryPeek(out var screen))
        {
            if (screen.Exists() && screen.Get<UIBase>()?.IsPossibleBack() == false)
            {
                return;
            }

            backButtonUIDic.Remove(backButtonUIStack.Pop(), out var hide);
            if (screen.IsActive)
            {
                hide?.Invoke();
                return;
            }
        }

        MessageBoxManager.Instance.Show("Exit Game?", App.Current.RequestQuit, null, true);
    }
}
