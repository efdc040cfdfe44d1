namespace Tovak;

/// <summary>A nest in the wild. Once it is repaired it hatches one egg after another, for nothing, and cannot be hurried.</summary>
public sealed class FieldNestObject : HatcheryObject, IUnlockable
{
    private const string Countdown = "Making";

    public required FieldNestTimerSlot timerSlot;

    public UnlockTerms Terms { get; } = new();

    protected override MinimapIconType? MapIcon => MinimapIconType.Nest;

    public override void Heal(int _value)
    {
        base.Heal(_value);
        StartEgg();
    }

    public override void SetTimer()
    {
        ShowJob();
        if (IsLife)
        {
            AddTimerEgg(OnClickBubble, null);
        }
    }

    /// <summary>Shows the bubble and counts down what is left of the egg's time.</summary>
    public void AddTimerEgg(Action _receiveEvent, Action? _completeEvent)
    {
        timerSlot.Reset();
        timerSlot.AddClickEvent(_receiveEvent);
        timerSlot.Object.SetActive(true);
        timerSlot.SetIcon(eggRenderer.Sprite);
        timerSlot.SetTime((int)MakingTime);
        timerSlot.Follow(this);
        MyHelper.Instance.WaitCallEvent(Object, Countdown, MakingTime, Complete, Step);

        void Step(float _)
        {
            MakingTime -= Time.Delta;
            timerSlot.SetTime(RemainingShare);
            timerSlot.SetTime((int)MakingTime);
        }

        void Complete()
        {
            _completeEvent?.Invoke();
            IsComplete = true;
            timerSlot.SetComplete();
            Save();
        }
    }

    public override void BreakReward()
    {
        MyHelper.Instance.StopCoroutine(Object, Countdown);
        timerSlot.Object.SetActive(false);
    }

    public override string Save()
    {
        base.Save();
        Terms.Save(this);
        return "";
    }

    public override bool Load()
    {
        // First, since a ready egg saves the nest while it is being loaded.
        Terms.Load(this);
        return base.Load();
    }

    protected override void OnClickBubble()
    {
        if (IsComplete)
        {
            Hatch();
            StartEgg();
        }
    }

    private void StartEgg()
    {
        IsComplete = false;
        Making(Chance.Pick(EggIDs));
    }
}
