/*
 * Shows the gems earned so far and takes the player's choice. Show blocks the back button and
 * starts the count; Hide undoes the block and clears IsSelectContinue. Going on only hides the
 * window, while leaving also opens the result screen with the bonus flag.
 */
namespace Tovak;

/// <summary>The morning choice: end the run for the gems that it has earned, or go on into the new day.</summary>
public sealed class ContinueSelectUI : PausingUI
{
    /// <summary>Every so many days survived, leaving pays a bonus.</summary>
    private const int BonusEvery = 5;

    public required Label rewardGemText;
    public required Label nextDayText;
    public required SceneObject bonusPanel;
    public required Label nextBonusText;

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// Days is the day now beginning, so one less has been survived. On day 8 that is 7, giving 2;
    /// on day 6 it is 5, giving 0, which means the bonus is due.
    /// </summary>
    private static int DaysSinceBonus => (User.Days - 1) % BonusEvery;

    public override void Show()
    {
        BackButtonManager.Instance.IsBack = false;
        base.Show();
        Init();
    }

    public override void Hide()
    {
        BackButtonManager.Instance.IsBack = true;
        User.IsSelectContinue = false;
        base.Hide();
    }

    public void Init()
    {
        bonusPanel.SetActive(false);
        bonusPanel.LocalScale = Vector2.One;
        WriteReward(0);
        nextDayText.Text = $"{User.Days}";
        // Rounds down to the last bonus day and adds five: day 8 gives 7 - 2 + 5 = 10.
        nextBonusText.Text = LocalizingDataManager.GetText("{0} DAY", User.Days - 1 - DaysSinceBonus + BonusEvery);
        StartRoutine(nameof(RewardProc), RewardProc());
    }

    public void OnClickNextDay() => Hide();

    public void OnClickReward() => Hide(() => GUIManager.Instance.ShowGameOver(User.Days, DaysSinceBonus == 0));

    private void WriteReward(int _gems) => rewardGemText.Text = $"+{_gems}";

    private IEnumerator<Wait> RewardProc()
    {
        yield return Wait.RealSeconds(0.3f);

        var reward = GameManager.Current.GetRewardGem(false);
        yield return Tally.Count(0, reward, 0.5f, WriteReward);
        yield return Wait.RealSeconds(0.3f);

        if (DaysSinceBonus == 0)
        {
            Tally.Stamp(bonusPanel, Curve.OutQuart);
            // Starts from the plain reward, so the figure runs on from where the first count
            // stopped.
            Tally.Count(reward, GameManager.Current.GetRewardGem(true), 0.2f, WriteReward);
        }
    }
}
