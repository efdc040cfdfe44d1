namespace Tovak;

/// <summary>Runs the countdown of every busy station, and keeps a bubble over each.</summary>
public sealed partial class TimerManager : Component
{
    private const string Countdown = "Making";

    public required Template slotTemplate;

    /// <summary>Its children are the bubbles. An inactive one is free.</summary>
    public required Canvas slotPanel;
    public required MakeNowUI makeNowUI;

    private readonly Dictionary<TimerObject, TimerSlot> timerSlotDic = [];

    public static TimerManager Instance => Shared<TimerManager>.Required;

    /// <summary>Counts the station's remaining time down, unless it has a bubble already. With none left it completes at once.</summary>
    public void AddTimer(TimerObject _timerObj, Action _clickEvent, Action? _completeEvent = null, Action<float>? _updateEvent = null) =>
        Add(_timerObj, _clickEvent, _completeEvent, _updateEvent, "tovak_sound_ui_btn_default");

    /// <summary>The same for an egg, which gets ready in silence.</summary>
    public void AddTimerEgg(TimerObject _timerObj, Action _clickEvent, Action? _completeEvent = null) =>
        Add(_timerObj, _clickEvent, _completeEvent, null, null);

    /// <summary>Takes the station's bubble down and stops its countdown short of completion.</summary>
    public void RemoveTimer(TimerObject _timerObj)
    {
        if (timerSlotDic.Remove(_timerObj, out var slot))
        {
            slot.Object.SetActive(false);
            MyHelper.Instance.StopCoroutine(_timerObj.Object, Countdown);
        }
    }

    public TimerSlot? GetTimer(TimerObject _timerObj) => timerSlotDic.GetValueOrDefault(_timerObj);

    public void ShowMakeNow(TimerObject _timerObj)
    {
        makeNowUI.Init(_timerObj);
        makeNowUI.Show();
    }

    protected override void OnCreate() => Shared<TimerManager>.Value = this;

    /// <summary>In build mode the bubbles would hide the tiles.</summary>
    protected override void OnUpdate() => slotPanel.IsHidden = Shared<CraftManager>.Value is { IsBuild: true };

    /// <summary>The new bubble; none for a station that has one.</summary>
    private TimerSlot? Add(
        TimerObject _timerObj, Action _clickEvent, Action? _completeEvent, Action<float>? _updateEvent, string? _doneSound)
    {
        if (timerSlotDic.ContainsKey(_timerObj))
        {
            return null;
        }

        var slot = timerSlotDic[_timerObj] = GetVaildIcon();
        slot.Reset();
        slot.AddClickEvent(_clickEvent);
        slot.Object.SetActive(true);
        slot.SetIcon(DataTable.Item[_timerObj.MakingID].ItemSprite);
        slot.SetJewel(DataTable.Making[_timerObj.MakingID].MakeNowPrice);
        slot.Follow(_timerObj);
        MyHelper.Instance.WaitCallEvent(_timerObj.Object, Countdown, _timerObj.MakingTime, Complete, Step);
        return slot;

        void Step(float _progress)
        {
            _timerObj.MakingTime -= Time.Delta;
            slot.SetTime(_timerObj.RemainingShare);
            _updateEvent?.Invoke(_progress);
        }

        void Complete()
        {
            _completeEvent?.Invoke();
            _timerObj.IsComplete = true;
            slot.SetComplete();
            HideExpend();
            _timerObj.Save();
            SoundManager.PlaySound(_doneSound, _timerObj.Position);
        }
    }

    private TimerSlot GetVaildIcon()
    {
        var pool = slotPanel.Object;
        return (pool.Children.FirstOrDefault(child => !child.IsActiveSelf) ?? slotTemplate.Spawn(pool)).Require<TimerSlot>();
    }
}
