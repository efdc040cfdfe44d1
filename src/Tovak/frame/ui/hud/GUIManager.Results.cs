namespace Tovak;

// What ends a night, and what ends the run.
public sealed partial class GUIManager
{
    public required NextDayUI nextDayUI;
    public required ContinueSelectUI ContinueSelectUI;
    public required GameOverUI gameOverUI;

    public void ShowNextDay(int _days)
    {
        SetDays(_days);
        nextDayUI.ShowDay(_days);
    }

    /// <summary>Opens the result screen, which fills in once it is open.</summary>
    public void ShowGameOver(int _days, bool _isBonus)
    {
        StopNight();
        gameOverUI.Show(() =>
        {
            gameOverUI.SetCompleteEvent(null);
            gameOverUI.Init(_days, _isBonus);
        });
    }
}
