namespace Tovak;

/// <summary>The title: its start button leads back into the saved run, or on to the select screen.</summary>
public sealed class TitleManager : Component
{
    public const string Music = "tovak_sound_bg_title_music_2";

    private const string OldSaveNotice =
        "개편 업데이트로 인해 기존의 생존일수가 초기화 되어\n이에 따른 보상으로 생존일수 보상x2의 다이아가 제공됩니다.\n더욱 노력하는 'Tovak' 팀이 되겠습니다.";

    private const string OldSaveReward = "생존일 수\n{0} {1}\n<sprite=\"gem1\" index=0> x {2}";

    /// <summary>Shown until the tables and the saved data are ready.</summary>
    public required SceneObject loadingPanel;

    private bool isReady;

    private static UserDataManager User => UserDataManager.Instance;

    public void OnStartButton()
    {
        if (!isReady)
        {
            return;
        }

        // The tutorial cannot be taken up in the middle, so its run starts over.
        if (User.IsContinue && User.IsTutorial)
        {
            LoadingManager.Instance.LoadScene(SceneNames.Game, false);
            return;
        }

        // A run that ended just before a quit has left its day, bag and world behind.
        User.Clear(false);
        if (!User.IsTutorial)
        {
            User.SetTutorialSetting();
        }

        LoadingManager.Instance.LoadScene(SceneNames.Select, true, null, OnSelectSceneShown);
    }

    protected override void OnStart()
    {
        SoundManager.PlayBGM(Music, 0.5f);
        StartRoutine(WaitForData());
    }

    private static void OnSelectSceneShown()
    {
        TutorialManager.Instance?.StartTutorial(TutorialKeys.Ready);
        Platform.Analytics.LogEvent("tovak_tutorial_start");
    }

    private static void PayForOldSave()
    {
        var gems = 2 * GameManager.GetGemsFor(GameManager.ScorePerDay * (User.Days - 1) + User.BattleScore + User.CollectScore);
        User.AddJewel(gems, true);
        var receipt = LocalizingDataManager.GetText(OldSaveReward, User.Days, LocalizingDataManager.GetCounted("DAYS", User.Days), gems);
        MessageBoxManager.Instance.Show(receipt);
        User.SaveData();
    }

    private IEnumerator<Wait> WaitForData()
    {
        while (!DataTable.IsInit || !User.IsLoaded)
        {
            yield return Wait.Frame;
        }

        loadingPanel.SetActive(false);

        // A run from before the rework cannot be continued, and is bought out.
        if (User.IsContinue && !User.IsUpdateReawrd)
        {
            User.IsContinue = false;
            MessageBoxManager.Instance.Show(OldSaveNotice, PayForOldSave);
        }

        User.IsUpdateReawrd = true;
        isReady = true;
    }
}
