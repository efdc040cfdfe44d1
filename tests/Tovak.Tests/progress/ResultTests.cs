/*
 * Ends runs by death, by game over or by leaving in the morning, and checks the scores, records
 * and gems on the result screen and in the saved account. Tests set the day and the scores
 * directly, end the run, wait for the window's buttons and then click. Die kills the player and
 * returns only when the reset button works. Crashes and restarts show what had been saved by that
 * moment, and the replay test follows a run back to its last morning.
 */
namespace Tovak.Tests;

public sealed class ResultTests : IDisposable
{
    private const int BestDaysQuest = 10201;
    private const int BestScoreQuest = 10301;

    private readonly Play game = Play.NewRun(isBare: true);

    private static UserDataManager User => UserDataManager.Instance;

    private static GameManager Run => GameManager.Current;

    private static GameOverUI Result => GUIManager.Instance.gameOverUI;

    public void Dispose() => game.Dispose();

    [Fact]
    public void DeathShowsTheScoresMarksTheRecordsAndPaysOnce()
    {
        // Each best is chosen against the run: survival beats its record, hunting falls short, and
        // collecting only equals it, which is not a new record.
        var character = User.GetCharacter()!;
        (character.BestSurvivalScore, character.BestHuntScore, character.BestCollectScore) = (1200, 300, 200);
        (User.Days, User.BattleScore, User.CollectScore) = (4, 100, 200);
        var gems = User.UserJewel;
        Die();
        game.Wait(4.5f);
        game.Key(Key.Escape);
        game.Wait(0.5f);

        game.Expect("3 DAYS");
        Assert.Equal("+6", Result.gemCountText.Text);
        // The fourth day means three survived at 600 points each, so 1800. The best total is this
        // run's 2100, not the 2300 that the separate bests add up to.
        Assert.Equal(
            [("1800 pts", "1800 pts", true), ("100 pts", "300 pts", false), ("200 pts", "200 pts", false), ("2100 pts", "2100 pts", true)],
            new[] { Result.survivalPanel, Result.huntPanel, Result.collectPanel, Result.totalPanel }
                .Select(row => (row.ScoreText.Text, row.BestScoreText.Text, row.NewRecord.IsActive)));
        Assert.False(Result.reviveButton.interactable);

        game.Click("Collect");
        // Calls the handler again right after the click, to show that the six gems are paid only
        // once.
        Result.OnResetButton();
        game.Crash();
        Assert.Equal((gems + 6, false), (User.UserJewel, User.IsContinue));
        character = User.GetCharacter()!;
        Assert.Equal((1800, 300, 1), (character.BestSurvivalScore, character.BestHuntScore, character.CharacterPlayed));
    }

    [Fact]
    public void TheButtonsWaitForTheResultAndARunWithoutARecordIsStillReported()
    {
        User.GetCharacter()!.BestSurvivalScore = 60000;
        User.Days = 3;
        var gems = User.UserJewel;
        Run.GameOver();
        // Comes before the button is enabled and must do nothing; otherwise the run would be
        // closed before the reward is collected.
        Result.OnResetButton();
        game.Until(() => Result.resetButton.interactable, 1);
        // Quests receive two days and 1200 points although the record of 60000 stands.
        Assert.Equal((2, 1200), (User.GetQuestValue(BestDaysQuest), User.GetQuestValue(BestScoreQuest)));

        game.Click("Collect");
        Assert.Equal(gems + 4, User.UserJewel);
        game.Until(() => GameManager.Instance == null, 3);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(4, 14, "Night 5")]
    [InlineData(5, 19, "Night 10")]
    public void LeavingInTheMorningPaysABonusEveryFifthDay(int nights, int reward, string nextBonus)
    {
        (User.Days, User.CollectScore) = (nights, 1801);
        var gems = User.UserJewel;
        Run.EndWave();
        game.Until($"+{reward}", 5);
        game.Expect(nextBonus);
        game.Click("Take reward");
        // Waits for the final figure, which must match the reward offered in the morning.
        game.Until(() => Result.gemCountText.Text == $"+{reward}", 7);
        game.Click("Collect");
        Assert.Equal(gems + reward, User.UserJewel);
    }

    [Fact]
    public void TheSixthMorningAsksForARatingThatWithoutAStoreOnlyCloses()
    {
        User.Days = 5;
        Run.EndWave();
        game.Until("Next day", 3);
        game.Click("Next day");
        game.Until("Please rate us!", 4);
        game.Click("YES");
        game.Wait(0.5f);
        // The answer is remembered and time runs on, but with no store no link is opened and no
        // further box appears.
        Assert.Equal((true, 1, 0, false), (User.IsReview, Time.Scale, game.Links.Count, game.Shows("OK")));
    }

    [Fact]
    public void TheRatingRequestSavesAgainOnceItsBoxIsOpen()
    {
        User.Days = 5;
        // Raises the score by 7 as the box opens. A save made before that would lack the 7 after
        // the crash, so equal scores prove a later save.
        MessageBoxManager.Instance.messageBoxUI.Object.Add<ScoresAsItOpens>();
        Run.EndWave();
        game.Until("Next day", 3);
        game.Click("Next day");
        game.Until("Please rate us!", 4);
        var score = User.CollectScore;
        game.Crash();
        Assert.Equal((true, score), (User.IsReview, User.CollectScore));
        // Without this, the comparison above would also pass if the component had not run.
        Assert.NotEqual(0, score);
    }

    [Fact]
    public void TheReplayReturnsOnceToTheMorningWhichCanBePlayedAndContinued()
    {
        game.BringNight();
        // Each enemy killed is worth 15 points, and this sum is what the replay has to bring back.
        var score = 15 * game.KillWave();
        game.Until("Next day", 3);
        game.Click("Next day");
        // Given after the morning's save, so the twigs must be gone after the replay.
        User.AddInventory(ItemIds.Twig, 3);
        game.BringNight();
        game.Wait(3);
        Die();

        // Kept so that the wait can tell the new run from the lost one, which is still current for
        // a while after the click.
        var lostRun = Run;
        game.Click("Replay");
        game.Click("YES");
        game.Until(() => GameManager.Instance is { } run && run != lostRun && !LoadingManager.Instance.IsLoading, 10);
        AssertMorning();
        var start = game.Player.Position.X;
        game.Hold(Key.A, 0.3f);
        Assert.True(game.Player.Position.X < start);

        game.Restart();
        game.Continue();
        AssertMorning();
        // A second death, even after a restart, finds the replay already used up.
        Die();
        Assert.False(Result.reviveButton.interactable);

        void AssertMorning()
        {
            Assert.Equal((2, score, 0, 0), (User.Days, User.BattleScore, User.GetItem(ItemIds.Twig), Run.GetEnemyCount()));
            Assert.InRange(Run.currentTime, 115, 120);
        }
    }

    /// <summary>Stands for anything in the run that changes as a box opens and pauses the game.</summary>
    private sealed class ScoresAsItOpens : Component
    {
        protected override void OnEnable() => User.CollectScore += 7;
    }

    private void Die()
    {
        // Damage equal to the health left kills in one blow, with null for the attacker.
        game.Player.Damage(game.Player.UnitHP, null);
        game.Until(() => Result.resetButton.interactable, 2);
    }
}
