namespace Tovak;

/// <summary>The window that finishes a station's job at once, for gems.</summary>
public sealed class MakeNowUI : PausingUI
{
    private const float SecondsPerGem = 10;

    /// <summary>What is left of a hurried job, so that it still ends the way that every job does.</summary>
    private const float LastMoment = 0.001f;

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
        makingNowPrice = (int)MathF.Ceiling(_timerObj.MakingTime / SecondsPerGem);
        titleText.Text = _timerObj.UnitData.UnitName;
        iconImage.ShowIcon(DataTable.Item[_timerObj.MakingID].ItemSprite);
        timeGaugeImage.Fill = _timerObj.RemainingShare;
        timeText.Text = MyHelper.GetTimeString((int)_timerObj.MakingTime, 4);
        jewelText.Text = $"{makingNowPrice}";
    }

    public void OnClickCreate()
    {
        if (!UserDataManager.Instance.IsHasJewel(makingNowPrice))
        {
            MessageBoxManager.Instance.Show("잼이 부족합니다.", null, false);
            return;
        }

        UserDataManager.Instance.PayJewel(makingNowPrice);
        TimerManager.Instance.RemoveTimer(timerObject);
        timerObject.MakingTime = LastMoment;
        timerObject.SetTimer();
        Hide();
    }
}
