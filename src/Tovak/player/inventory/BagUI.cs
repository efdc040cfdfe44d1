namespace Tovak;

/// <summary>The player's bag: the inventory window in which food is eaten and equipment is put on and taken off.</summary>
public sealed class BagUI : InventoryUI
{
    /// <summary>From the bag's closing to the tutorial's next step, in real seconds.</summary>
    private const float TutorialDelay = 0.5f;

    public required SceneObject bagOpenButtonObject;
    public required SceneObject bagcloseButtonObject;
    public required Label rareClothText;
    public required Label rareStoneText;
    public required Label rareWoodText;
    public required TovakButton useButton;
    public required Canvas uiCanvas;

    /// <summary>The HUD's health and hunger bars, which the bag lifts over its backdrop while it is open.</summary>
    public required SceneObject playerHPPanel;

    private readonly LiftedPanels oldPlayerHPPanel = new();

    /// <summary>Changed only by a <see cref="Show"/> or <see cref="Hide"/> that is accepted, whoever asks for it.</summary>
    public bool isOpen { get; private set; }

    /// <summary>Opens the bag, or closes it if it is open.</summary>
    public void Open()
    {
        if (isOpen)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    public override void Show()
    {
        if (isOpen)
        {
            return;
        }

        SetOpen(true);
        var data = UserDataManager.Instance;
        rareClothText.Text = $"{data.RareClothItemCount}";
        rareStoneText.Text = $"{data.RareStoneItemCount}";
        rareWoodText.Text = $"{data.RareWoodItemCount}";
        SetCompleteEvent(data.IsTutorial ? null : () => TutorialManager.Instance?.StartTutorial(TutorialKeys.ClickFoodTab));
        base.Show();
        oldPlayerHPPanel.Lift([playerHPPanel], uiCanvas.Object);
        bagcloseButtonObject.SiblingIndex = int.MaxValue;
    }

    public override void Hide()
    {
        var isTaught = UserDataManager.Instance.IsTutorial;
        if (!isOpen || !(isTaught || TutorialManager.IsAt(TutorialKeys.CloseBag)))
        {
            return;
        }

        SetCompleteEvent(isTaught ? null : ResumeTutorial);
        SetOpen(false);
        oldPlayerHPPanel.PutBack();
        base.Hide();
    }

    protected override void Bind(InventorySlot _slot, int _index)
    {
        base.Bind(_slot, _index);
        ((BagSlot)_slot).SetCancelEvent(OnCancelSlot);
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        var equip = PlayerObject.Current.GetPlayerEquip();
        string?[] equipped = [equip.GetWeaponData?.Guid, equip.GetHatData?.Guid, equip.GetToolkitData?.Guid];
        foreach (var (index, slot) in inventorySlotList[currentTabIndex].Cast<BagSlot>().Index())
        {
            slot.SetCancel(GetCurrentItem(index) is { } item && equipped.Contains(item.Guid));
        }
    }

    public override void CheckCursor()
    {
        base.CheckCursor();
        useButton.interactable = SelectedItem is { } item && DataTable.Item[item.UniqueID].ItemType > ItemType.Wood;
    }

    /// <summary>Eats one of the selected entry, or equips it. What is equipped already comes off.</summary>
    public void OnUseButton()
    {
        if (SelectedItem is not { } item || DataTable.Item.GetUseItemData(item.UniqueID) is not { } row)
        {
            return;
        }

        if (row is EquipmentData)
        {
            PlayerObject.Current.ToggleEquip(item);
        }
        else
        {
            Eat(row, item);
        }

        UpdateUI();
    }

    public void OnCancelSlot(int _slotIndex)
    {
        if (GetCurrentItem(_slotIndex) is { } item)
        {
            PlayerObject.Current.Unequip(item.Guid);
            SoundManager.Play("tovak_sound_ui_btn_cancle", 1, true);
        }

        UpdateUI();
    }

    private static void ResumeTutorial() =>
        MyHelper.Instance.WaitUnTimeScaleCallEvent(TutorialDelay, () => TutorialManager.Instance?.StartTutorial(TutorialKeys.Farewell));

    private static void Eat(UseItemData _row, PlayerItemData _item)
    {
        var player = PlayerObject.Current;
        _row.UseItem?.Use(player);
        UserDataManager.Instance.DeleteInventory(_item.UniqueID, 1, _item.Guid);
        SoundManager.Play(_row.UseSoundName, 1, true);
        MyHelper.Instance.WaitUnTimeScaleCallEvent(player.Object, "EatSound", 0.5f, () => SoundManager.Play(player.EatSound, 1, false));
    }

    private void SetOpen(bool _isOpen)
    {
        isOpen = _isOpen;
        bagOpenButtonObject.SetActive(!_isOpen);
        bagcloseButtonObject.SetActive(_isOpen);
    }
}
