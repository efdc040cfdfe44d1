namespace Tovak;

/// <summary>The bubble over a wild nest, which shows the time where a station's shows a price.</summary>
public sealed class FieldNestTimerSlot : JobBubble
{
    public required Label timeText;
    public required Canvas canvas;

    private int shownSeconds = -1;

    public void SetTime(int _time)
    {
        if (_time != shownSeconds)
        {
            shownSeconds = _time;
            timeText.Text = MyHelper.GetTimeString(_time, 4);
        }
    }

    /// <summary>It makes way whenever the stations' bubbles do.</summary>
    protected override void OnUpdate() => canvas.IsHidden = TimerManager.Instance.slotPanel.IsHidden;
}
