/*
 * Lets the player choose an egg kind and start it in the nest passed to SetNest, which must come
 * before Show, or the title and the button would not match the nest. A slot's index is also its
 * index in HatcheryObject.EggIDs, and currentSlotIndex drives the preview, the button and the egg
 * that ClickHatching uses up.
 */
namespace Tovak;

/// <summary>The window in which an egg from the bag is set in a nest.</summary>
public sealed class PetIncubatorUI : PausingUI
{
    public required Label nameText;
    public required Image eggPreviewImage;
    public required Label eggNameText;
    public required Label eggHatchingTimeText;
    public required TovakButton hatchingButton;
    public required EggSlot[] eggSlotArray;

    private int currentSlotIndex;
    private NestObject? nestObject;

    private static UserDataManager User => UserDataManager.Instance;

    private int EggID => HatcheryObject.EggIDs[currentSlotIndex];

    /// <summary>
    /// A null nest fails the pattern too, which is why ClickHatching can use nestObject after this
    /// test.
    /// </summary>
    private bool CanHatch => nestObject is { IsMaking: false } && User.IsHasInventory(EggID, 1);

    public void SetNest(NestObject _nestObject)
    {
        nestObject = _nestObject;
        nameText.Text = _nestObject.UnitData.UnitName;
    }

    // Filled at every showing, since the bag, the nest and the language may all have changed.
    public override void Show()
    {
        Init();
        // Selecting the remembered slot again works out the preview and the button for the present
        // nest and bag.
        ClickSlot(currentSlotIndex);
        base.Show();
    }

    public void Init()
    {
        // The slots may not outnumber EggIDs, which has three entries, or the lookup throws.
        for (var i = 0; i < eggSlotArray.Length; i++)
        {
            var egg = DataTable.Item[HatcheryObject.EggIDs[i]];
            eggSlotArray[i].Init(i, ClickSlot);
            eggSlotArray[i].SetName(egg.ItemName);
            eggSlotArray[i].SetIcon(egg.ItemSprite);
        }

        UpdateSlot();
    }

    public void UpdateSlot()
    {
        for (var i = 0; i < eggSlotArray.Length; i++)
        {
            var count = User.GetItem(HatcheryObject.EggIDs[i]);
            eggSlotArray[i].SetCount(count);
            eggSlotArray[i].SetLock(count <= 0);
        }
    }

    public void ClickSlot(int _index)
    {
        // The old cursor goes off before the index changes; clicking the same slot just turns it
        // back on.
        eggSlotArray[currentSlotIndex].SetCursor(false);
        currentSlotIndex = _index;
        eggSlotArray[currentSlotIndex].SetCursor(true);

        var egg = DataTable.Item[EggID];
        eggNameText.Text = egg.ItemName;
        eggHatchingTimeText.Text = MyHelper.GetTimeString((int)DataTable.Making[EggID].MakingTime, 0);
        eggPreviewImage.ShowIcon(egg.ItemSprite);
        hatchingButton.interactable = CanHatch;
    }

    public void ClickHatching()
    {
        // The button's state dates from the last slot click, so the condition is tested again
        // before an egg is spent.
        if (!CanHatch)
        {
            return;
        }

        User.DeleteInventory(EggID, 1);
        nestObject!.Making(EggID);
        User.SetMissionValue(MissionType.Hatch, EggID);
        Hide();
    }
}
