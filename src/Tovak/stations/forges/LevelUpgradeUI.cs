/*
 * Sells upgrades for fences or turrets from one window. SetFence or SetTurret has to come before
 * Show: it picks the ID array and fills the slots, and Show then selects the first slot. The
 * chosen array and the slot index are the shared state from which the current ID, its cost and its
 * strength are worked out when read. A purchase raises the player's stored level, after which the
 * slot and the before and after figures are drawn again.
 */
namespace Tovak;

/// <summary>The window of both forges. A level is bought for a whole kind of defence: those that stand, and those built later.</summary>
public sealed class LevelUpgradeUI : PausingUI
{
    private static readonly int[] fenceIDArray = [10001, 10003, 10103, 10004, 10104, 10005, 10105, 10006, 10106];
    private static readonly int[] turretIDArray = [20001, 20002, 20102, 20003, 20103, 20006, 20106, 20008, 20108];

    public required ItemSlot[] itemSlotArray;
    public required Image iconImage;

    /// <summary>Covers the button while the cost cannot be paid.</summary>
    public required SceneObject grayButton;
    public required Label upgradeNameText;
    public required Label levelBeforeText;
    public required Label hpBeforeText;
    public required Label attackBeforeText;
    public required Label levelAfterText;
    public required Label hpAfterText;
    public required Label attackAfterText;
    public required ScrollView scroll;
    public required List<LevelUpgradeSlot> slotList;

    private int[] uniqueIDs = fenceIDArray;
    private int currentSlotIndex;

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// Compares references, not contents, so uniqueIDs must be one of the two static arrays; a copy
    /// of the fence IDs would count as turrets.
    /// </summary>
    private bool IsFence => uniqueIDs == fenceIDArray;

    private int CurrentID => uniqueIDs[currentSlotIndex];

    private MatInfo[] Cost => DataTable.Mat[CurrentID].UpgradeInfo;

    public void SetFence() => Fill(CraftIds.FenceLab, fenceIDArray);

    public void SetTurret() => Fill(CraftIds.TurretLab, turretIDArray);

    public override void Show()
    {
        base.Show();
        scroll.Progress = 0;
        ClickSlot(0);
    }

    public void ClickSlot(int _index)
    {
        // The old slot's cursor goes off before the index changes; afterwards the old index is
        // lost and two cursors could stay lit.
        slotList[currentSlotIndex].SetCursor(false);
        currentSlotIndex = _index;
        UpdateUI();
    }

    public void UpdateUI()
    {
        var cost = Cost;
        itemSlotArray.ShowCost(cost);
        slotList[currentSlotIndex].SetCursor(true);
        iconImage.ShowIcon(DataTable.Craft[CurrentID].UnitSprite);
        grayButton.SetActive(!User.IsCheckMat(cost));

        var level = User.GetCraftLevel(CurrentID);
        ShowLevel(level, levelBeforeText, hpBeforeText, attackBeforeText);
        ShowLevel(level + 1, levelAfterText, hpAfterText, attackAfterText);
    }

    public void OnClickLevelUp()
    {
        if (!User.IsCheckMat(Cost))
        {
            return;
        }

        User.PayMat(Cost);
        User.CraftLevelUP(CurrentID);
        CraftManager.Instance.UpdateCraftMaxHP();
        // Reads the stored level again, so it must come after CraftLevelUP.
        ShowStrength(currentSlotIndex);
        SoundManager.Play(IsFence ? "tovak_sound_ingame_build_fencetable" : "tovak_sound_ingame_build_meltingpot");
        User.SetPlayerQuestValue(QuestType.Upgrade_fence_or_turret, 1);
        User.SetMissionValue(MissionType.Upgrade, CurrentID);
        UpdateUI();
    }

    private void Fill(int _forgeID, int[] _uniqueIDs)
    {
        upgradeNameText.Text = DataTable.Craft[_forgeID].UnitName;
        // Set before the loop, because ShowStrength finds both the ID and IsFence through this
        // field.
        uniqueIDs = _uniqueIDs;
        for (var i = 0; i < slotList.Count; i++)
        {
            // Either array has nine IDs, which take the first nine slots; any further slot is
            // hidden.
            slotList[i].Object.SetActive(i < uniqueIDs.Length);
            if (i < uniqueIDs.Length)
            {
                var row = DataTable.Craft[uniqueIDs[i]];
                slotList[i].Init(i, ClickSlot);
                slotList[i].SetName(row.UnitName);
                slotList[i].SetIcon(row.UnitSprite);
                ShowStrength(i);
            }
        }
    }

    private void ShowStrength(int _index)
    {
        var (health, attack) = GetStrength(uniqueIDs[_index], User.GetCraftLevel(uniqueIDs[_index]));
        slotList[_index].SetHP(health);
        slotList[_index].SetAttack(attack);
    }

    private void ShowLevel(int _upgrades, Label _levelText, Label _hpText, Label _attackText)
    {
        var (health, attack) = GetStrength(CurrentID, _upgrades);
        _levelText.Text = LocalizingDataManager.GetText("Lv {0}", _upgrades);
        (_hpText.Text, _attackText.Text) = ($"{health}", $"{attack}");
        // The label's parent is switched, so whatever else it holds goes with the number. Fences
        // have their attack given as 0.
        _attackText.Object.Parent?.SetActive(!IsFence);
    }

    private (int Health, int Attack) GetStrength(int _uniqueID, int _upgrades)
    {
        var row = DataTable.Craft[_uniqueID];
        // With 3 upgrades and a StartLevel of 1, the turret formulas get 4, while GetMaxHP gets
        // the bare 3 and the label says Lv 3.
        var level = _upgrades + row.StartLevel;
        return IsFence ? (row.GetMaxHP(_upgrades), 0) : (User.GetTurrectHP(_uniqueID, level), User.GetTurrectATK(_uniqueID, level));
    }
}
