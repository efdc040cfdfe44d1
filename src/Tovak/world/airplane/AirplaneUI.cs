namespace Tovak;

/// <summary>The wreck's window, which repairs it for ten of each rare material.</summary>
public sealed class AirplaneUI : UIScale
{
    private const int Needed = 10;

    public required ItemSlot airplaneOilSlot;
    public required ItemSlot airplanePipeSlot;
    public required ItemSlot airplanePropellerSlot;

    /// <summary>A mark over each slot, in the same order.</summary>
    public required SceneObject[] ticks;

    private static UserDataManager User => UserDataManager.Instance;

    private (ItemSlot Slot, int ItemID)[] Parts =>
        [(airplaneOilSlot, ItemIds.RareCloth), (airplanePipeSlot, ItemIds.RareStone), (airplanePropellerSlot, ItemIds.RareWood)];

    public override void Show()
    {
        Init();
        base.Show();
    }

    public void Init()
    {
        foreach (var (slot, itemID) in Parts)
        {
            slot.SetIcon(DataTable.Item[itemID].ItemSprite);
        }

        UpdateUI();
    }

    /// <summary>What the player has enough of is ticked off: faded, and without its count.</summary>
    public void UpdateUI()
    {
        foreach (var (i, (slot, itemID)) in Parts.Index())
        {
            var held = User.GetItem(itemID);
            slot.SetAlpha(held >= Needed ? 0.5f : 1);
            slot.SetCountActive(held < Needed);
            slot.SetCount(held, Needed);
            ticks[i].SetActive(held >= Needed);
        }
    }

    public void OnClickPushButton()
    {
        var airplane = AirplaneManager.Instance;
        if (airplane.isRepairAirplane)
        {
            Hide();
            return;
        }

        UpdateUI();
        if (Parts.Any(part => User.GetItem(part.ItemID) < Needed))
        {
            MessageBoxManager.Instance.Show("재료가 부족합니다.", _isTime: true);
            return;
        }

        Array.ForEach(Parts, part => User.PayRare(part.ItemID, Needed));
        airplane.RepairAirplane();
        airplane.Save();

        // The materials have left the account on disk, so the repair must be there too.
        GameManager.Current.SaveToDisk();
        SoundManager.Play("tovak_sound_ui_build_complete");
        MessageBoxManager.Instance.Show("비행기를 수리했습니다.", Hide);
    }
}
