namespace Tovak;

/// <summary>A station that makes one thing at a time, in game time, and keeps it until the player clicks its bubble.</summary>
public class TimerObject : CraftObject
{
    /// <summary>How much higher than a table's the bubble of a grill, garden or nest floats, on the canvas.</summary>
    protected const float RaisedBubble = 50;

    /// <summary>What is left of a hurried job, so that it still ends the way that every job does.</summary>
    private const float LastMoment = 0.001f;

    private float unsavedSeconds;

    /// <summary>From the start of a job until its product is collected.</summary>
    public bool IsMaking { get; set; }

    /// <summary>The item being made, grown or hatched; 0 when idle.</summary>
    public int MakingID { get; set; }

    /// <summary>The seconds that are left. They end a little below 0.</summary>
    public float MakingTime { get; set; }

    /// <summary>The product waits.</summary>
    public bool IsComplete { get; set; }

    /// <summary>The share of the job that is left.</summary>
    public float RemainingShare => MakingTime / GetMakingTime();

    /// <summary>The point of the canvas that its bubble stands on.</summary>
    public Vector3 BubblePlace => ((Camera.Main?.WorldToCanvas(Position.XY) ?? default) + Vector2.UnitY * BubbleLift).WithZ(0);

    protected virtual float BubbleLift => 0;

    protected static UserDataManager User => UserDataManager.Instance;

    protected MakingData Recipe => DataTable.Making[MakingID];

    /// <summary>How many items the finished job hands out.</summary>
    protected virtual int ProductCount => Recipe.MakeCount;

    /// <summary>How many of them must fit into the bag before they can be collected.</summary>
    protected virtual int RoomNeeded => 1;

    /// <summary>What falls out when it breaks during a job.</summary>
    protected virtual MatInfo[] Salvage => IsComplete ? [(MakingID, 1)] : Recipe.MatInfo;

    public override void Init(int _uniqueID)
    {
        base.Init(_uniqueID);
        (IsMaking, MakingID, MakingTime, IsComplete) = (false, 0, 0, false);
    }

    /// <summary>Starts a job that has been paid for.</summary>
    public void Making(int _makingID)
    {
        (MakingID, IsMaking) = (_makingID, true);
        MakeEvent();
        Save();
        InteractionManager.Instance?.Hide(Object);
    }

    /// <summary>A job is counting down: neither idle nor ready to collect.</summary>
    public bool IsCountingDown => MakingID > 0 && !IsComplete;

    /// <summary>Finishes the job at once for gems, or says that they are short.</summary>
    public bool MakingNow(int _price)
    {
        // An enemy can wreck the station in the very frame that offers to hurry its job.
        if (!IsCountingDown)
        {
            return false;
        }

        if (!User.IsHasJewel(_price))
        {
            MessageBoxManager.Instance.Show("잼이 부족합니다.", null, false);
            return false;
        }

        User.PayJewel(_price);
        TimerManager.Instance.RemoveTimer(this);
        MakingTime = LastMoment;
        SetTimer();
        return true;
    }

    /// <summary>Sets the clock of a new job.</summary>
    public virtual void MakeEvent()
    {
        MakingTime = GetMakingTime();
        SetTimer();
    }

    /// <summary>Shows the job and counts down what is left of it, whether it is new, loaded or hurried.</summary>
    public virtual void SetTimer()
    {
        unsavedSeconds = 0;
        ShowJob();
        TimerManager.Instance.AddTimer(this, OnClickBubble, OnComplete, OnTick);
        Save();
    }

    /// <summary>The full time of the current job.</summary>
    public virtual float GetMakingTime() => MakingID > 0 ? Recipe.MakingTime : 0;

    public override void BreakReward()
    {
        if (MakingID > 0)
        {
            Array.ForEach(Salvage, Drop);
            EndJob();
        }
    }

    public override string Save()
    {
        base.Save();
        SaveJob();
        return "";
    }

    /// <summary>A job that is resumed saves at once, so a subclass reads its own keys before it calls this.</summary>
    public override bool Load()
    {
        if (!base.Load())
        {
            return false;
        }

        IsMaking = Load("IsMaking", false);
        MakingID = Load("MakingID", 0);
        MakingTime = Load("MakingTime", 0f);
        IsComplete = Load("IsComplete", false);
        if (MakingID > 0)
        {
            SetTimer();
        }

        return true;
    }

    /// <summary>Makes its look agree with its job, or with having none.</summary>
    protected virtual void ShowJob() { }

    /// <summary>The time is up. <see cref="IsComplete"/> is set after this.</summary>
    protected virtual void OnComplete() { }

    /// <summary>Runs in every frame of the countdown, and stores the remaining time once a second.</summary>
    protected virtual void OnTick(float _progress)
    {
        if ((unsavedSeconds += Time.Delta) >= 1)
        {
            unsavedSeconds = 0;
            Save("MakingTime", MakingTime);
        }
    }

    /// <summary>Offers to finish the job, or hands out its product if there is room for it.</summary>
    protected virtual void OnClickBubble()
    {
        if (!IsComplete)
        {
            TimerManager.Instance.ShowMakeNow(this);
        }
        else if (!User.IsAddInventory(MakingID, RoomNeeded))
        {
            TimerManager.Instance.GetTimer(this)?.Shake();
        }
        else
        {
            var productID = MakingID;
            Drop((productID, ProductCount));
            EndJob();
            ReportProduct(productID);
        }
    }

    /// <summary>Tells the quests of a collected product.</summary>
    protected virtual void ReportProduct(int _itemID) => User.SetPlayerQuestValue(QuestType.Craft_anything, 1);

    /// <summary>Takes the bubble down and leaves the station idle and saved.</summary>
    protected virtual void EndJob()
    {
        TimerManager.Instance.RemoveTimer(this);
        (IsMaking, IsComplete, MakingID) = (false, false, 0);
        ShowJob();
        Save();
    }

    // Only the job has changed since the last save. The rest may be in the player's hand, on a tile where it will never stand.
    protected override void OnPause(bool _isPaused) => SaveJob();

    protected override void OnQuit() => SaveJob();

    protected override void OnFocus(bool _hasFocus)
    {
        if (!_hasFocus)
        {
            SaveJob();
        }
    }

    private void Drop(MatInfo _items) => TovakHelper.DropItem(_items.MatID, Position, false, _items.Count);

    private void SaveJob()
    {
        Save("IsMaking", IsMaking);
        Save("MakingID", MakingID);
        Save("MakingTime", MakingTime);
        Save("IsComplete", IsComplete);
    }
}
