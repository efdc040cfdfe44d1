/*
 * Runs the skill and drone shop of a run for the current player object, which must exist before
 * the window opens. Init is the full redraw: picture, stats, then the current tab through
 * OnClickTab. A purchase goes out to GemPurchase or the level-up pop-up and returns through
 * OnBought, which redraws the window and updates the player object. Rows report their position,
 * and the handlers turn it back into a skill or drone ID.
 */
namespace Tovak;

/// <summary>The antenna's window: skills and drones, bought in the middle of a run and felt at once. It pauses the game.</summary>
public sealed class CharacterSkillUI : PausingUI
{
    private const int DroneTab = 2;

    public required Image characterImage;
    public required SceneObject[] tabOn;
    public required SceneObject[] tabOff;
    public required SceneObject[] skillPanel;
    public required SkillLevelUpUI skillLevelUpUI;
    public required Label characterHPText;
    public required Label characterATKText;
    public required Label characterCollectDamageText;
    public required Label characterInventoryText;
    public required Label characterMovementText;

    /// <summary>The rows of each tab.</summary>
    public required CharacterSkillSlot[][] slotList;
    public required SceneObject[] dronePriceButton;
    public required Label[] dronePriceText;

    /// <summary>Parts of the HUD that are lifted into the window while it is open.</summary>
    public SceneObject[] showPanel = [];

    private readonly LiftedPanels oldShowPanel = new();
    /// <summary>
    /// Survives Hide, so the window opens again on the tab that was last chosen.
    /// </summary>
    private int currentTabIndex;

    /// <summary>The drones that can be bought, in the order of their rows.</summary>
    public static IReadOnlyList<int> DroneIDs { get; } =
        [UnitIds.HealthDrone, UnitIds.PowerDrone, UnitIds.GatheringDrone, UnitIds.SpeedDrone];

    private static PlayerCharacterData Record => PlayerObject.Current.PlayerCharacterData;

    private static CharacterData Row => DataTable.Unit.GetCharaterData(Record.UniqueID)!;

    public override void Show()
    {
        // Lifting the panels and putting them back must stay paired, so a second Show leaves here,
        // as does a Hide without a Show.
        if (IsShow)
        {
            return;
        }

        oldShowPanel.Lift(showPanel, Object);
        Init();
        // Redraws when the shop closes, because the rows' buttons depend on what the player can
        // pay. Hide takes the event away, so a closed window is not redrawn.
        GUIManager.Instance.InAppShopUI.SetHideEvent(Init);
        base.Show();
    }

    public override void Hide()
    {
        if (!IsShow)
        {
            return;
        }

        oldShowPanel.PutBack();
        GUIManager.Instance.InAppShopUI.SetHideEvent(null);
        base.Hide();
    }

    /// <summary>Redraws everything.</summary>
    public void Init()
    {
        characterImage.ShowIcon(Record.IsLimit ? Row.CharacterLimitSprite : Row.UnitSprite);
        UpdateStatus();
        OnClickTab(currentTabIndex);
    }

    public void OnClickTab(int _index)
    {
        // Must be set before the rows are filled, since UpdateSkillSlot takes both its slots and
        // its skills from this field.
        currentTabIndex = _index;
        TabLooks.Select(_index, tabOn, tabOff, skillPanel);
        if (_index == DroneTab)
        {
            UpdateDroneSlot();
        }
        else
        {
            UpdateSkillSlot();
        }
    }

    public void OnBuyDrone(int _index) => GemPurchase.OfferDrone(DroneIDs[_index], OnBought);

    /// <summary>
    /// SkillsOn has to give the same list that filled the rows. With a shared, an own and another
    /// shared skill in the character's list, position 1 on tab 0 is the third skill.
    /// </summary>
    public void ClickSkillPoint(int _slotIndex) =>
        skillLevelUpUI.Offer(Record, SkillTabs.SkillsOn(currentTabIndex, Row)[_slotIndex], OnBought);

    public void ClickDroneSkillPoint(int _slotIndex)
    {
        if (UserDataManager.Instance.GetDrone(DroneIDs[_slotIndex]) is { } drone)
        {
            skillLevelUpUI.Offer(drone, SkillFigures.SkillOf(drone.UniqueID).UniqueID, OnBought);
        }
    }

    private void OnBought()
    {
        Init();
        PlayerObject.Current.UpdateStatus();
    }

    private void UpdateStatus()
    {
        // Compares level 0 without drones to current levels with them: 100 against 130 reads
        // 100+30, and equal values show the base alone. Skills leave the move speed as it is, so
        // only the speed drone can raise that line.
        var (plain, now) = (CharacterStats.Base(Row), CharacterStats.Skilled(Row).WithDrones());
        characterHPText.Text = SkillFigures.Raised(plain.HP, now.HP);
        characterATKText.Text = SkillFigures.Raised(plain.Attack, now.Attack);
        characterCollectDamageText.Text = SkillFigures.Raised(plain.Gathering, now.Gathering);
        characterInventoryText.Text = SkillFigures.Raised(plain.Backpack, now.Backpack);
        characterMovementText.Text = SkillFigures.Raised(plain.Movement, now.Movement);
    }

    private void UpdateSkillSlot() => SkillTabs.Fill(slotList[currentTabIndex], currentTabIndex, Row, Record, null, ClickSkillPoint);

    private void UpdateDroneSlot()
    {
        foreach (var (i, droneID) in DroneIDs.Index())
        {
            var (slot, isOwned) = (slotList[DroneTab][i], UserDataManager.Instance.IsHasDrone(droneID));
            // The index here is the position in DroneIDs, which ClickDroneSkillPoint looks up
            // again.
            slot.Init(i, null, ClickDroneSkillPoint);
            slot.ShowDroneSkill(droneID);
            dronePriceButton[i].SetActive(!isOwned);
            dronePriceText[i].Text = $"{DataTable.Unit.GetSkillUnitData(droneID)!.PriceValue}";
            if (!isOwned)
            {
                // Has to follow ShowDroneSkill, which treats a missing record as level 0 and would
                // leave that level on the row.
                slot.SetSkillLevel(CharacterSkillSlot.NoLevel);
            }
        }
    }
}
