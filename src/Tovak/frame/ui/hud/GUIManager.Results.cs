namespace Tovak;

// What ends a night, and what ends the run.
public sealed partial class GUIManager
{
    public required NextDayUI NextDayUI;
    public required ContinueSelectUI ContinueSelectUI;
    public required GameOverUI GameOverUI;

    public void ShowNextDay(int _days)
    {
        SetDays(_days);
        NextDayUI.ShowDay(_days);
    }

    /// <summary>Opens the result screen, which fills in once it is open.</summary>
    public void ShowGameOver(int _days, bool _isBonus)
    {
        StopNight();
        GameOverUI.Show(() =>
        {
            GameOverUI.SetCompleteEvent(null);
            GameOverUI.Init(_days, _isBonus);
        });
    }
}
