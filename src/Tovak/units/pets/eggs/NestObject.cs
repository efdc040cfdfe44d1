namespace Tovak;

/// <summary>The camp's nest, which hatches the eggs that the player sets in it. A break only holds the egg up until the repair.</summary>
public sealed class NestObject : HatcheryObject
{
    private const int Empty = -1;

    /// <summary>The day on which the egg was set, which becomes the pet's level.</summary>
    private int currentDays = Empty;

    public override void ShowUI()
    {
        GUIManager.Instance.PetIncubatorUI.SetNest(this);
        GUIManager.Instance.PetIncubatorUI.Show();
    }

    public override void MakeEvent()
    {
        currentDays = User.Days;
        base.MakeEvent();
    }

    public override void SetTimer()
    {
        ShowJob();
        if (IsLife)
        {
            TimerManager.Instance.AddTimerEgg(this, OnClickBubble);
        }
    }

    public override void Heal(int _value)
    {
        base.Heal(_value);
        if (MakingID > 0)
        {
            SetTimer();
        }
    }

    public override void BreakReward() => TimerManager.Instance.RemoveTimer(this);

    public override string Save()
    {
        base.Save();
        Save("currentDays", currentDays);
        return "";
    }

    public override bool Load()
    {
        // First, since a ready egg saves the nest while it is being loaded.
        currentDays = Load("currentDays", 0);
        return base.Load();
    }

    protected override void OnClickBubble()
    {
        if (!IsComplete)
        {
            TimerManager.Instance.ShowMakeNow(this);
            return;
        }

        var level = currentDays;
        currentDays = Empty;
        Hatch().Level = level;
    }
}
