/*
 * Sells level-ups that strengthen the pets, and shows the present level beside the next. Show
 * fills the pet slots and the cost before the window opens; OnClickLevelUp pays, raises the level,
 * refreshes the living pets and then redraws through the same Init and UpdateUI. The level itself
 * lives in UserDataManager, so the window keeps no copy that could go stale.
 */
using static Tovak.UnitIds;

namespace Tovak;

/// <summary>The altar's window. One level holds for all pets of the run: those that are out, and those hatched later.</summary>
public sealed class PetUpgradeUI : PausingUI
{
    public static readonly IReadOnlyList<int> petIDArray =
        [Parrot, Sparrow, Hummingbird, Toucan, Owl, Chicken, Pelican, Eagle, Dragon, TotemDragon];

    public required ItemSlot[] itemSlotArray;

    /// <summary>Covers the button while the cost cannot be paid.</summary>
    public required SceneObject grayButton;
    public required Label levelBeforeText;
    public required Label hpBeforeText;
    public required Label attackBeforeText;
    public required Label levelAfterText;
    public required Label hpAfterText;
    public required Label attackAfterText;

    /// <summary>One for each of <see cref="petIDArray"/>.</summary>
    public required List<PetUpgradeSlot> slotList;

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// Worked out anew at each read from the current level, so its value changes as soon as the
    /// level does.
    /// </summary>
    private static MatInfo[] Cost => PetUpgradeTable.GetCost(User.PetUpgradeLevel);

    private static bool IsMaxLevel => User.PetUpgradeLevel >= PetUpgradeTable.MaxLevel;

    public override void Show()
    {
        Init();
        UpdateUI();
        base.Show();
    }

    public void Init()
    {
        // Slot and pet are paired by index, so slotList may not be longer than petIDArray, and
        // each id used needs a row in the unit table.
        for (var i = 0; i < slotList.Count; i++)
        {
            InitSlot(i);
        }
    }

    public void InitSlot(int _index)
    {
        var (slot, row) = (slotList[_index], DataTable.Unit.GetPetData(petIDArray[_index])!);
        slot.Init(_index, ClickSlot);
        slot.SetName(row.UnitName);
        slot.SetDescription(row.UnitDescription);
        slot.SetIcon(row.PetIconSprite);
        slot.SetATK(User.GetPetATK(row));
        slot.SetHP(User.GetPetHP(row));
    }

    public void UpdateUI()
    {
        itemSlotArray.ShowCost(Cost);
        grayButton.SetActive(!IsMaxLevel && !User.IsCheckMat(Cost));
        ShowLevel(User.PetUpgradeLevel, levelBeforeText, hpBeforeText, attackBeforeText);
        ShowLevel(User.PetUpgradeLevel + 1, levelAfterText, hpAfterText, attackAfterText);
    }

    public void ClickSlot(int _index) => slotList[_index].OnClickOpenInfo();

    public void OnClickLevelUp()
    {
        if (IsMaxLevel || !User.IsCheckMat(Cost))
        {
            return;
        }

        // Payment must come before the level rises: at level 4 this takes the row from 0, but
        // after the increment Cost would already give the dearer row from 5.
        User.PayMat(Cost);
        User.PetUpgradeLevel++;
        foreach (var pet in PlayerObject.Current.GetPetArray().Where(pet => pet.IsLife))
        {
            pet.UpdateStatus();
            pet.Save();
        }

        SoundManager.Play("tovak_sound_ingame_build_meltingpot");
        Init();
        UpdateUI();
    }

    /// <summary>
    /// Health and attack share one figure, ten percent a level: at level 29 the left side reads
    /// 290% and the right side "Lv MAX" with 300%.
    /// </summary>
    private static void ShowLevel(int _level, Label _levelText, Label _hpText, Label _attackText)
    {
        _levelText.Text = LocalizingDataManager.GetText(_level < PetUpgradeTable.MaxLevel ? "Lv {0}" : "Lv MAX", _level);
        _hpText.Text = _attackText.Text = $"{_level * 10}%";
    }
}
