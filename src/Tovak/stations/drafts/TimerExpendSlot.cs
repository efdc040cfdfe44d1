namespace Tovak;

/// <summary>The draft of a panel over a busy station, with its remaining time and the price of skipping that.</summary>
public sealed class TimerExpendSlot : UIScale
{
    public required Label timeText;
    public required Label jewelText;

    public void SetJewel(int _jewel) => jewelText.Text = $"{_jewel}";

    /// <summary>Takes on the station's place and its time.</summary>
    public void Follow(TimerObject _station)
    {
        timeText.Text = MyHelper.GetTimeString((int)_station.MakingTime, 4);
        Position = _station.BubblePlace;
    }
}
