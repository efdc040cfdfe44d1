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
        for (var i = 0; i < tabUI.Length; i++)
        {
            tabOnButton[i].SetActive(i == _tabIndex);
            tabOffButton[i].SetActive(i != _tabIndex);
        }

        tabUI[currentTabIndex].Hide();
        currentTabIndex = _tabIndex;
        tabUI[currentTabIndex].Show();
    }
}
