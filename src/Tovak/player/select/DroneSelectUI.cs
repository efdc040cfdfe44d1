/*
 * Draws the drone screen from the user's records, read afresh on each redraw; the spawned preview
 * is the one thing kept between calls. Show spawns it through Init and then fills rows, cards and
 * stat lines through RefreshUI, and Hide destroys it. Buying, equipping and raising a level change
 * the records first and then come back to RefreshUI. Both dictionaries are keyed by drone ID,
 * which is also what the click handlers receive.
 */
namespace Tovak;

/// <summary>The drone screen: the four drones to buy and to train, and the chosen character walking among those that are owned.</summary>
public sealed class DroneSelectUI : UIBase
{
    /// <summary>Where the preview stands, in the world.</summary>
    public required SceneObject characterPreviewPanel;
    public required Label characterNameText;
    public required Label characterHPText;
    public required Label characterAttackDamageText;
    public required Label characterMovementText;
    public required Label characterPickingSPDText;
    public required Dictionary<int, CharacterSkillSlot> skillSlotDic;
    public required SkillLevelUpUI skillLevelUpUI;
    public required Dictionary<int, DronSelectInfo> dronSelectDic;

    private PlayerObject? currentPlayerObj;

    /// <summary>A drone's card. Every owned drone flies, so there is no button to take one off.</summary>
    public sealed record DronSelectInfo(
        Image droneImage, Label priceText, SceneObject BuyButton, SceneObject EquipButton, SceneObject DronePreview);

    private static UserDataManager User => UserDataManager.Instance;

    public override void Show()
    {
        LocalizingDataManager.Instance.ChangeLocalizingEvent(RefreshUI);
        base.Show();
        Init();
        RefreshUI();
    }

    public override void Hide()
    {
        base.Hide();
        RemovePreview();
    }

    /// <summary>Puts the chosen character on show, in the look that it wears.</summary>
    public void Init()
    {
        if (User.GetCharacter() is not { } record)
        {
            return;
        }

        // Clears the earlier preview first, since a second call to Init would otherwise leave two
        // characters on the panel.
        RemovePreview();
        var row = DataTable.Unit.GetCharaterData(record.UniqueID)!;
        currentPlayerObj =
            (record.IsLimit ? row.CharacterLimitPrefab : row.UnitPrefab)!.Spawn(characterPreviewPanel).Require<PlayerObject>();
        currentPlayerObj.InitSelectScene(record.UniqueID);
        currentPlayerObj.UnitCollider?.SetEnable(false);
        currentPlayerObj.SetOrder(2);
        currentPlayerObj.SetMute(false);
    }

    public void RefreshUI()
    {
        foreach (var droneID in skillSlotDic.Keys)
        {
            UpdateSkillSlot(droneID);
        }

        UpdateDroneSlot();
        UpdateUI();
    }

    public void UpdateUI()
    {
        characterNameText.Text = DataTable.Unit.GetData(User.CurrentCharacterID)?.UnitName ?? "";
        characterHPText.Text = BonusOf(UnitIds.HealthDrone);
        characterAttackDamageText.Text = BonusOf(UnitIds.PowerDrone);
        characterMovementText.Text = BonusOf(UnitIds.SpeedDrone);
        characterPickingSPDText.Text = BonusOf(UnitIds.GatheringDrone);
    }

    public void UpdateDroneSlot()
    {
        foreach (var (droneID, card) in dronSelectDic)
        {
            // Ownership alone decides the card: the buy and equip buttons swap on it, and IsEquip
            // is not looked at.
            var isOwned = User.IsHasDrone(droneID);
            card.priceText.Text = $"{DataTable.Unit.GetSkillUnitData(droneID)!.PriceValue}";
            card.droneImage.Alpha = isOwned ? 1 : 0.3f;
            card.BuyButton.SetActive(!isOwned);
            card.EquipButton.SetActive(isOwned);
            card.DronePreview.SetActive(isOwned);
        }
    }

    /// <summary>Here a row shows what the levels have added; what the drone gives to begin with is in the lines above.</summary>
    public void UpdateSkillSlot(int _droneID)
    {
        // The drone ID doubles as the slot index, so the row's button hands ClickSkillPoint an ID
        // and not a position.
        skillSlotDic[_droneID].Init(_droneID, null, ClickSkillPoint);
        // A skill worth 5 at level 0 and 8 now shows 3. For the gathering and speed skills, At
        // already counts from level 0, so nothing more is taken off.
        skillSlotDic[_droneID].ShowDroneSkill(_droneID, SkillFigures.At(SkillFigures.SkillOf(_droneID), 0));
    }

    /// <summary>
    /// OfferDrone runs the callback after adding the drone and before saving, so the equipped flag
    /// is set in time for that save. For an owned drone no question appears.
    /// </summary>
    public void OnClickBuy(int _droneID) => GemPurchase.OfferDrone(_droneID, () => OnClickEquip(_droneID));

    public void OnClickEquip(int _droneID) => Equip(_droneID, true);

    public void OnClickUnEquip(int _droneID) => Equip(_droneID, false);

    public void ClickSkillPoint(int _droneID)
    {
        if (User.GetDrone(_droneID) is { } drone)
        {
            skillLevelUpUI.Offer(drone, SkillFigures.SkillOf(_droneID).UniqueID, RefreshUI);
        }
    }

    protected override void OnUpdate() => currentPlayerObj?.UnitAnim?.Play(UnitAnimState.Walk);

    /// <summary>
    /// Splits the bonus at level 0: 10 at the start and 16 now reads 10+6. A drone that is not
    /// owned gives 0 both times and reads 0+0.
    /// </summary>
    private static string BonusOf(int _droneID)
    {
        var start = SkillFigures.DroneBonus(_droneID, 0);
        return SkillFigures.WithBonus(start, SkillFigures.DroneBonus(_droneID) - start);
    }

    private void Equip(int _droneID, bool _isEquip)
    {
        User.GetDrone(_droneID)?.IsEquip = _isEquip;
        RefreshUI();
    }

    private void RemovePreview()
    {
        // The field is emptied along with the object, so that OnUpdate stops animating it and a
        // repeated call does nothing.
        currentPlayerObj?.Object.Destroy();
        currentPlayerObj = null;
    }
}
