namespace Tovak;

/// <summary>The result screen. It records and wipes the run, and leads to the title with the gems, or back to the last morning.</summary>
public sealed partial class GameOverUI : UIScale
{
    public required Label survivalDayText;
    public required Label userGemText;
    public required TovakButton reviveButton;
    public required TovakButton resetButton;

    private Score survival;
    private Score hunt;
    private Score collect;
    private bool isBonus;
    private int rewardGem;
    private int rewardBonusGem;

    /// <summary>The result is set up, and no way out has been taken yet.</summary>
    private bool isAwaitingAnswer;

    private static UserDataManager User => UserDataManager.Instance;

    private static bool CanReplay => !User.IsRevived && User.IsHasBackupData;

    private Score Total => new(survival.Points + hunt.Points + collect.Points, survival.OldBest + hunt.OldBest + collect.OldBest);

    public override void Show()
    {
        Time.Scale = 0;
        base.Show();

        // There is no game to go back to, and the gems are not paid yet.
        isPossibleBack = false;
    }

    public void Init(int _days, bool _isBonus)
    {
        var character = User.GetCharacter() ?? PlayerObject.Current.PlayerCharacterData;
        var daysSurvived = _days - 1;
        survival = new Score(daysSurvived * GameManager.ScorePerDay, character.BestSurvivalScore);
        hunt = new Score(User.BattleScore, character.BestHuntScore);
        collect = new Score(User.CollectScore, character.BestCollectScore);
        (isBonus, rewardGem, rewardBonusGem) = (_isBonus, GameManager.Current.GetRewardGem(false), GameManager.Current.GetRewardGem(true));

        survivalDayText.Text = LocalizingDataManager.GetCounted("DAYS", daysSurvived);
        WriteUserGems(User.UserJewel);
        reviveButton.interactable = CanReplay;
        resetButton.interactable = isAwaitingAnswer = true;

        Record(character, daysSurvived);
        StartRoutine(ResultProc());
        User.Clear(true);
        User.SaveData();
    }

    /// <summary>Replays the run from its last morning, for a video. A run has one replay.</summary>
    public void OnYesterdayButton()
    {
        if (isAwaitingAnswer && CanReplay)
        {
            MyHelper.ShowRewardAds(Replay);
        }
    }

    /// <summary>Pays the gems and leaves for the title.</summary>
    public void OnResetButton()
    {
        if (!isAwaitingAnswer)
        {
            return;
        }

        isAwaitingAnswer = false;
        User.ClearPicking();
        User.IsRevived = false;
        var before = User.UserJewel;
        User.AddJewel(isBonus ? rewardBonusGem : rewardGem);
        User.SaveData();

        userGemText.Object.Pop(Vector2.One).RealTime();
        Tally.Count(before, User.UserJewel, 0.3f, WriteUserGems);
        MyHelper.Instance.WaitUnTimeScaleCallEvent(0.5f, () =>
        {
            Hide();
            LoadingManager.Instance.LoadScene(SceneNames.Title, false, () => Time.Scale = 1);
        });
    }

    /// <summary>A window that was still closing as this one opened lets time run again. The run that it would run is gone.</summary>
    protected override void OnLateUpdate() => Time.Scale = 0;

    /// <summary>All that the account keeps of the run is stored before any of it is shown, so that leaving early loses nothing.</summary>
    private void Record(PlayerCharacterData _character, int _daysSurvived)
    {
        _character.CharacterPlayed++;
        (_character.BestSurvivalScore, _character.BestHuntScore, _character.BestCollectScore) = (survival.Best, hunt.Best, collect.Best);
        _character.Save();
        User.SetPlayerQuestValue(QuestType.Total_played, 1);
        User.RaiseQuestValue(QuestType.Best_survival_days, _daysSurvived);
        User.RaiseQuestValue(QuestType.Best_score, Total.Points);
    }

    private void Replay()
    {
        if (isAwaitingAnswer)
        {
            isAwaitingAnswer = false;
            User.LoadBackupData();
            Hide();
        }
    }

    private void WriteUserGems(int _gems) => userGemText.Text = MyFunction.GetCommaNumber(_gems);

    /// <summary>A score of the run, and the character's best before it.</summary>
    private readonly record struct Score(int Points, int OldBest)
    {
        public bool IsRecord => Points > OldBest;

        public int Best => Math.Max(Points, OldBest);
    }
}
