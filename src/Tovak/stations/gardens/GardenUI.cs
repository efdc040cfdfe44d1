/*
 * Lets the player pick a crop and dung for one garden, and starts the planting.
 * GardenObject.ShowUI calls SetGarden and then Show, in that order, because Init, which Show runs,
 * already needs the garden's PlantCount. Clicks on the slots and cancel buttons go through Choose,
 * which stores the pair currentPlantID and isPoo and redraws the window from it. OnPlantButton
 * checks the stock again, takes the items and hands the job to the garden.
 */
namespace Tovak;

/// <summary>A garden's window: a crop, dung or none, and a picture of the bed as it will be.</summary>
public sealed class GardenUI : StationUI
{
    public const float PlantMakeTime = 20;

    /// <summary>
    /// Slot i offers entry i, so slotList may have no more slots than there are crops here; a
    /// fourth would run past the end in Init.
    /// </summary>
    private static readonly int[] uniqueIDs = [ItemIds.SweetPotato, ItemIds.Carrot, ItemIds.Wheat];

    /// <summary>One for each crop.</summary>
    public required TableSlot[] slotList;

    /// <summary>One for each spot.</summary>
    public required Image[] plantPreviewImage;
    public required SceneObject[] fertilizer;
    public required Label plantGrowTimeText;
    public required ItemSlot plantSlot;
    public required SceneObject plantCancelButton;
    public required Label pooCountText;
    public required UiGroup fertilizerGroup;
    public required SceneObject fertilizerButton;
    public required SceneObject fertilizerCancelButton;
    public required TovakButton plantButton;

    /// <summary>0 when no crop is chosen.</summary>
    private int currentPlantID;
    private bool isPoo;

    private GardenObject Garden => (GardenObject)station;

    private bool HasSeeds => currentPlantID != 0 && User.IsHasInventory(currentPlantID, Garden.PlantCount);

    private bool HasDung => User.IsHasInventory(ItemIds.Dung, Garden.PlantCount);

    /// <summary>
    /// Dung halves the 20 seconds to 10. GardenObject turns its plants half grown below 6 seconds
    /// left, so that comes after about 14 seconds without dung and 4 with it.
    /// </summary>
    public static float GetGrowTime(bool _isPoo) => _isPoo ? PlantMakeTime / 2 : PlantMakeTime;

    public void SetGarden(GardenObject _gardenObj) => SetStation(_gardenObj);

    public override void Show()
    {
        base.Show();
        Init();
        SoundManager.Play("tovak_sound_ingame_build_garden");
    }

    public void OnClickSlot(int _slotIndex) => Choose(uniqueIDs[_slotIndex], isPoo);

    public void OnClickCancelPlantSlot() => Choose(0, isPoo);

    /// <summary>
    /// Dung is chosen only if there is enough for the whole bed: with 4 spots and 3 dung, isPoo
    /// becomes false.
    /// </summary>
    public void OnClickFertilizerSlot() => Choose(currentPlantID, HasDung);

    public void OnClickCancelFertilizerSlot() => Choose(currentPlantID, false);

    public void OnPlantButton()
    {
        if (!IsFree || !HasSeeds)
        {
            return;
        }

        User.DeleteInventory(currentPlantID, Garden.PlantCount);
        // The dung is counted again here, so a bed for which it no longer suffices is planted
        // without it. IsPoo is set before Making because the garden's GetMakingTime depends on it.
        Garden.IsPoo = isPoo && HasDung;
        if (Garden.IsPoo)
        {
            User.DeleteInventory(ItemIds.Dung, Garden.PlantCount);
        }

        Garden.Making(currentPlantID);
        SoundManager.Play($"tovak_sound_ui_build_garden_plant_{Chance.Range(1, 3)}");
        Hide();
    }

    private void Init()
    {
        foreach (var (index, slot) in slotList.Index())
        {
            slot.Init(index, OnClickSlot);
            slot.SetItem(DataTable.Item[uniqueIDs[index]]);
        }

        // Comes after the loop because UpdateUI finds the chosen slot by its SlotIndex.
        Choose(uniqueIDs[0], false);
    }

    private void Choose(int _plantID, bool _isPoo)
    {
        (currentPlantID, isPoo) = (_plantID, _isPoo);
        UpdateUI();
    }

    private void UpdateUI()
    {
        var crop = DataTable.Item.GetPlantData(currentPlantID);
        Array.ForEach(slotList, slot => slot.SetCursor(uniqueIDs[slot.SlotIndex] == currentPlantID));
        Array.ForEach(plantPreviewImage, preview => preview.ShowIcon(crop?.GetGrowSprite(0)));
        Array.ForEach(fertilizer, heap => heap.SetActive(isPoo && crop != null));

        plantSlot.SetIcon(crop?.ItemSprite);
        plantSlot.SetCountActive(crop != null);
        plantSlot.SetCountSpace(User.GetItem(currentPlantID), Garden.PlantCount);
        plantSlot.SetColor(CostSlots.ColorOf(HasSeeds));
        plantCancelButton.SetActive(crop != null);

        pooCountText.Text = $"{User.GetItem(ItemIds.Dung)} / {Garden.PlantCount}";
        pooCountText.Color = CostSlots.ColorOf(HasDung);
        fertilizerGroup.Alpha = isPoo ? 1 : 0.5f;
        fertilizerButton.SetActive(!isPoo);
        fertilizerCancelButton.SetActive(isPoo);

        plantGrowTimeText.Text = TimeText(GetGrowTime(isPoo));
        plantButton.interactable = HasSeeds;
    }
}
