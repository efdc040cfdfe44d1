namespace Tovak;

// Two drafts that only the prototype of the pet home uses: a bubble for a pet, and a panel that hurries a job without pausing the game.
public sealed partial class TimerManager
{
    private const string ExpendCountdown = "MakingExpend";
    private const int PetPrice = 2;

    public TimerExpendSlot? timerExpendSlot;

    private TimerObject? currentExpendTimerObject;

    /// <summary>A bubble that shows a pet in place of the station's product.</summary>
    public void AddTimerPet(TimerObject _timerObj, int _petID, Action _clickEvent, Action? _completeEvent = null)
    {
        if (Add(_timerObj, _clickEvent, _completeEvent, null, null) is { } slot)
        {
            slot.SetIcon(DataTable.Unit.GetPetData(_petID)?.PetIconSprite);
            slot.SetJewel(PetPrice);
        }
    }

    public void ShowExpend(TimerObject _timerObj)
    {
        if (timerExpendSlot is { } panel)
        {
            currentExpendTimerObject = _timerObj;
            panel.SetJewel(DataTable.Making[_timerObj.MakingID].MakeNowPrice);
            panel.Show();
            MyHelper.Instance.WaitCallEvent(Object, ExpendCountdown, _timerObj.MakingTime, null, _ => panel.Follow(_timerObj));
        }
    }

    public void HideExpend()
    {
        MyHelper.Instance.StopCoroutine(Object, ExpendCountdown);
        timerExpendSlot?.Hide();
        currentExpendTimerObject = null;
    }

    /// <summary>The panel's button, which charges the recipe's own price.</summary>
    public void OnClickExpend()
    {
        if (currentExpendTimerObject is { IsMaking: true } station && station.MakingNow(DataTable.Making[station.MakingID].MakeNowPrice))
        {
            HideExpend();
        }
    }
}
