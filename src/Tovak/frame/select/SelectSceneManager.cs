/*
 * Fills the select screen from the saved user data and the unit table. OnStart prepares the
 * character and drone screens and then goes through OnSelect to Init, the central redraw that
 * returning from a tab, a change of look and a change of language also use. Init leaves out the
 * look and figures while no character is chosen, and also registers RefreshUI as the language
 * callback. The shared instance is set in OnCreate, so other code can find the manager.
 */
namespace Tovak;

/// <summary>The screen between runs: the chosen character with its stats and records, and the way into the next run.</summary>
public sealed partial class SelectSceneManager : Component
{
    /// <summary>Stands in for the character until one is chosen.</summary>
    public required SceneObject questionMark;
    public required Image characterPreviewImage;
    public required Label characterNameText;
    public required Label characterHPText;
    public required Label characterAttackDamageText;
    public required Label characterInventoryText;
    public required Label characterMovementText;
    public required Label characterPickingSPDText;
    public required Label characterPlayedText;
    public required Label characterSurvivalDaysText;
    public required Label characterBestSurvivalDaysText;
    public required Label characterBestScoreText;
    public required Image normalSkinImage;
    public required Image limitSkinImage;

    /// <summary>Each drone's icon.</summary>
    public required Dictionary<int, Image> dronSelectDic;
    public required Label rareStoneCountText;
    public required Label rareWoodCountText;
    public required Label rareClothCountText;
    public required TovakButton gameStartButton;

    /// <summary>The manager of the select scene, while that is open.</summary>
    public static SelectSceneManager? Instance => Shared<SelectSceneManager>.Value;

    private static UserDataManager User => UserDataManager.Instance;

    public static bool IsVaild() => Instance != null;

    /// <summary>Redraws the main screen.</summary>
    public void Init()
    {
        // Null until a character is chosen. The start button is then disabled, which keeps the
        // opening from running without a pilot.
        var record = User.GetCharacter();
        gameStartButton.interactable = record != null;
        questionMark.SetActive(record == null);
        characterPreviewImage.Object.SetActive(record != null);
        // There is one callback slot for all scenes, so each redraw claims it for this screen.
        LocalizingDataManager.Instance.ChangeLocalizingEvent(RefreshUI);
        if (record != null)
        {
            // A chosen character must have a row in the unit table; a missing one is not handled
            // here.
            var row = DataTable.Unit.GetCharaterData(record.UniqueID)!;
            ShowLook(row, record);
            ShowFigures(row, record);
        }

        foreach (var (droneID, icon) in dronSelectDic)
        {
            // Drones that the player does not own stay visible, but faint.
            icon.Alpha = User.IsHasDrone(droneID) ? 1 : 0.3f;
        }

        UpdateMaterial();
    }

    /// <summary>
    /// Separate from Init, so that the material counts can be redrawn alone.
    /// </summary>
    public void UpdateMaterial()
    {
        rareStoneCountText.Text = $"{User.RareStoneItemCount}";
        rareWoodCountText.Text = $"{User.RareWoodItemCount}";
        rareClothCountText.Text = $"{User.RareClothItemCount}";
    }

    /// <summary>
    /// Texts put together in code are not translated by the label components, so a change of
    /// language has to build them anew, on the character screen too.
    /// </summary>
    public void RefreshUI()
    {
        Init();
        characterSelectUI.RefreshUI();
    }

    /// <summary>0 is the plain look, 1 the evolved one.</summary>
    public void OnClickSkin(int _index)
    {
        // IsLimited says that the evolved look is unlocked, IsLimit that it is worn. Only an
        // unlocked character can switch; otherwise index 1 brings up a message and index 0 does
        // nothing.
        if (User.GetCharacter() is { IsLimited: true } record)
        {
            record.IsLimit = _index == 1;
            Init();
            characterSelectUI.UpdateLimit();
        }
        else if (_index == 1)
        {
            MessageBoxManager.Instance.Show("초월스킬 해제 후 사용 할 수 있습니다.");
        }
    }

    protected override void OnCreate() => Shared<SelectSceneManager>.Value = this;

    /// <summary>
    /// The order matters: OnSelect comes last because it disables the two screens just shown and
    /// draws the main one. No tab has been opened yet, so it has no old canvas to hide.
    /// </summary>
    protected override void OnStart()
    {
        characterSelectUI.Show();
        droneSelectUI.Show();
        OnSelect();
        SoundManager.PlayBGM(TitleManager.Music, 0.5f);
    }

    /// <summary>
    /// The preview shows the look being worn, while the two skin buttons show both. The worn one is
    /// white and the other dimmed; a look still locked gets a gray of its own.
    /// </summary>
    private void ShowLook(CharacterData _row, PlayerCharacterData _record)
    {
        characterNameText.Text = _row.UnitName;
        characterPreviewImage.ShowIcon(_record.IsLimit ? _row.CharacterLimitSprite : _row.UnitSprite);
        normalSkinImage.ShowIcon(_row.UnitSprite);
        limitSkinImage.ShowIcon(_row.CharacterLimitSprite);
        (normalSkinImage.Color, limitSkinImage.Color) = _record switch
        {
            { IsLimited: false } => (Color.White, MyValue.GrayColor),
            { IsLimit: true } => (MyValue.CharacterSlotGray, Color.White),
            _ => (Color.White, MyValue.CharacterSlotGray),
        };

        // The drone screen's preview stands on the airfield, where this screen sees it too.
        droneSelectUI.Init();
        droneSelectUI.UpdateDroneSlot();
    }

    /// <summary>
    /// The first five figures are worked out from the unit's row, with skills applied before
    /// drones, so they show what the next run starts from. The last four are read from the
    /// character's saved record.
    /// </summary>
    private void ShowFigures(CharacterData _row, PlayerCharacterData _record)
    {
        var stats = CharacterStats.Skilled(_row).WithDrones();
        characterHPText.Text = $"{stats.HP}";
        characterAttackDamageText.Text = $"{stats.Attack}";
        characterMovementText.Text = $"{stats.Movement}";
        characterPickingSPDText.Text = $"{stats.Gathering}";
        characterInventoryText.Text = $"{stats.Backpack}";
        characterPlayedText.Text = $"{_record.CharacterPlayed}";
        characterSurvivalDaysText.Text = $"{_record.SurvivalDays}";
        characterBestSurvivalDaysText.Text = $"{_record.BestSurvivalDays}";
        characterBestScoreText.Text = $"{_record.BestScore}";
    }
}
