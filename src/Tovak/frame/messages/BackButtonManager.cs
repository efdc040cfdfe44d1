namespace Tovak;

/// <summary>The back key: it closes the newest screen that is still open, and with none open offers to quit.</summary>
public sealed class BackButtonManager : Component
{
    private readonly List<(SceneObject Screen, Action Hide)> backButtonUIStack = [];

    public static BackButtonManager Instance => Shared<BackButtonManager>.Required;

    /// <summary>Whether the back key is heard at all.</summary>
    public bool IsBack { get; set; } = true;

    /// <summary>Puts a screen on top. One that was closed by its own button is still on the stack, and leaves its old place.</summary>
    public void AddBackButtonUI(SceneObject _backObj, Action _hideEvent)
    {
        RemoveBackButtonUI(_backObj);
        backButtonUIStack.Add((_backObj, _hideEvent));
    }

    /// <summary>For a screen whose object stays active when it is closed.</summary>
    public void RemoveBackButtonUI(SceneObject _backObj) =>
        backButtonUIStack.RemoveAll(entry => entry.Screen == _backObj || entry.Screen.IsDestroyed);

    public void Clear() => backButtonUIStack.Clear();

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
        while (backButtonUIStack is [.., var (screen, hide)])
        {
            if (screen.Exists() && screen.Get<UIBase>()?.IsPossibleBack() == false)
            {
                return;
            }

            backButtonUIStack.RemoveAt(backButtonUIStack.Count - 1);
            if (screen.IsActive)
            {
                hide();
                return;
            }
        }

        MessageBoxManager.Instance.Show("Exit Game?", App.Current.RequestQuit, null, true);
    }
}
