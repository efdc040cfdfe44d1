/*
 * Prices a station's remaining time in Init, which must run before a click, then has the station
 * charge that price.
 */
namespace Tovak;

/// <summary>The window that finishes a station's job at once, for gems.</summary>
public sealed class MakeNowUI : PausingUI
{
    private const float SecondsPerGem = 10;

    public required Label titleText;
    public required Image iconImage;
    public required Image timeGaugeImage;
    public required Label timeText;
    public required Label jewelText;

    private TimerObject timerObject = null!;
    private int makingNowPrice;

    public void Init(TimerObject _timerObj)
    {
        timerObject = _timerObj;
        // Rounds up, so 25 seconds left cost 3 gems.
        makingNowPrice = (int)MathF.Ceiling(_timerObj.MakingTime / SecondsPerGem);
        titleText.Text = _timerObj.UnitData.UnitName;
        iconImage.ShowIcon(DataTable.Item[_timerObj.MakingID].ItemSprite);
        timeGaugeImage.Fill = _timerObj.RemainingShare;
        timeText.Text = MyHelper.GetTimeString((int)_timerObj.MakingTime, 4);
        jewelText.Text = $"{makingNowPrice}";
    }

    public void OnClickCreate()
    {
        // Checked first, since MakingNow also returns false for a job already over; this way only
        // a shortage of gems keeps the window open.
        if (!timerObject.IsCountingDown || timerObject.MakingNow(makingNowPrice))
        {
            Hide();
        }
    }
}
