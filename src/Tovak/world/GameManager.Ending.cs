namespace Tovak;

// How a run ends, and what it was worth.
public sealed partial class GameManager
{
    public const int ScorePerDay = 600;

    /// <summary>Two gems for each day's worth of score.</summary>
    public static int GetGemsFor(int _score) => 2 * (_score / ScorePerDay);

    /// <summary>The player has died.</summary>
    public void GameOver()
    {
        Gui.ShowGameOver(User.Days, false);
        Platform.Analytics.LogEvent("tovak_stage_day");
    }

    public int GetTotalScore() => ScorePerDay * (User.Days - 1) + User.BattleScore + User.CollectScore;

    /// <summary>The gems that the run has earned, and a fifth more with the bonus.</summary>
    public int GetRewardGem(bool _isBonus)
    {
        var gems = GetGemsFor(GetTotalScore());
        return _isBonus ? (int)(gems * 1.2f) : gems;
    }

    public void OnClickGiveUp() =>
        MessageBoxManager.Instance.Show("지금 포기하시면 보상을 받을 수 없습니다.\n정말로 포기하시겠습니까?", GiveUp, null, true);

    public void OnClickHome() => MessageBoxManager.Instance.Show("집으로 돌아가시겠습니까?", GoHome, null, true);

    private static void GiveUp()
    {
        User.Clear(false);
        LoadingManager.Instance.LoadScene(SceneNames.Title, false, () => Time.Scale = 1);
    }

    private void GoHome()
    {
        PlayerObject.MovePosition(Vector3.Zero);
        Time.Scale = 1;
    }
}
