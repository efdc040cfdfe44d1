namespace Tovak;

// Pages that an account is shown once, during the tutorial or long after it, and the click that turns them.
public sealed partial class TutorialManager
{
    /// <summary>The text keys of each description's pages.</summary>
    public IReadOnlyDictionary<string, string[]> descriptionTutorialDic = new Dictionary<string, string[]>();

    private string[] descriptionArray = [];
    private int descriptionIndex;

    public bool IsDescription { get; set; }

    public bool IsStopTouch { get; set; }

    public void StartDescription(string _tutorialKey)
    {
        if (Preferences.Current.HasKey(_tutorialKey) || descriptionTutorialDic.GetValueOrDefault(_tutorialKey) is not [_, ..] pages)
        {
            return;
        }

        (descriptionArray, descriptionIndex) = (pages, 0);
        TurnPage();
        Preferences.Current.SetBool(_tutorialKey, true);
    }

    /// <summary>A click on the touch panel or the description panel.</summary>
    public void OnTouch()
    {
        if (IsStopTouch)
        {
            return;
        }

        SoundManager.Play("tovak_sound_ui_btn_default", 1, true);
        if (IsDescription)
        {
            TurnPage();
        }
        else
        {
            EndTutorial();
        }
    }

    private void TurnPage()
    {
        IsDescription = backPanel.IsDim = descriptionIndex < descriptionArray.Length;
        if (IsDescription)
        {
            dscPanel.Show(descriptionArray[descriptionIndex++], Vector2.Zero);
        }
        else
        {
            dscPanel.Object.SetActive(false);
        }
    }
}
