namespace Tovak;

/// <summary>The window of the three collection books: enemies, pets and resources.</summary>
public sealed class BookUI : PausingUI
{
    public required SceneObject[] tabOnButton;
    public required SceneObject[] tabOffButton;

    /// <summary>The books. Each shows and hides its own page.</summary>
    public required UIBase[] tabUI;

    private int currentTabIndex;

    public override void Show()
    {
        base.Show();
        OnClickTab(currentTabIndex);
    }

    public void OnClickTab(int _tabIndex)
    {
        TabLooks.Select(_tabIndex, tabOnButton, tabOffButton);
        tabUI[currentTabIndex].Hide();
        currentTabIndex = _tabIndex;
        tabUI[currentTabIndex].Show();
    }
}
