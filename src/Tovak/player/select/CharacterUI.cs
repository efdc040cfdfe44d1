namespace Tovak;

/// <summary>The character screen: a carousel of the five, and the page of the one in the middle, to buy, evolve and train.</summary>
public sealed partial class CharacterUI : UIBase
{
    public required Label characterNameText;
    public required Label characterAboutText;
    public required Label characterHPText;
    public required Label characterAttackDamageText;

    /// <summary>Shows the gathering damage.</summary>
    public required Label characterLevelText;

    /// <summary>Shows the backpack's capacity.</summary>
    public required Label characterSpecialtyText;

    /// <summary>The icon of the evolution skill.</summary>
    public required Image characterLimitImage;

    /// <summary>Shown while the evolved look is worn.</summary>
    public required SceneObject characterEvolutionOn;

    /// <summary>Covers the look buttons until the evolution is unlocked.</summary>
    public required SceneObject characterEvolutionGray;

    /// <summary>Shown for a character that is not owned.</summary>
    public required SceneObject characterStatusLock;
    public required Label characterPriceText;

    /// <summary>The captions of the tab that bears the character's name.</summary>
    public required Label[] characterSkillTabText;
    public required SceneObject[] tabOnObjectArray;
    public required SceneObject[] tabOffObjectArray;
    public required ScrollView[] scrollArray;

    /// <summary>The rows of each tab.</summary>
    public required CharacterSkillSlot[][] slotList;
    public required SkillLevelUpUI skillLevelUpUI;

    private int currentTabIndex;

    public static CharacterUI Instance => Shared<CharacterUI>.Required;

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>The character in the middle, who need not be the account's current one.</summary>
    private int ShownID => CharacterAt(currentLoopSlotIndex);

    private CharacterData Row => DataTable.Unit.GetCharaterData(ShownID)!;

    private PlayerCharacterData? Record => User.GetCharacter(ShownID);

    public override void Show()
    {
        base.Show();
        Init();
        RefreshUI();
    }

    /// <summary>Redraws the carousel and the page.</summary>
    public void RefreshUI()
    {
        cells.ForEach(Dress);
        UpdateStatus();
        UpdateSlotUI();
        OnClickTab(currentTabIndex);
    }

    /// <summary>A look was changed elsewhere.</summary>
    public void UpdateLimit() => RefreshUI();

    /// <summary>Makes the character in the middle the current one, if it is owned.</summary>
    public void OnClickSelect()
    {
        if (Record != null)
        {
            User.CurrentCharacterID = ShownID;
        }

        RefreshUI();
    }

    public void OnClickBuy() => GemPurchase.OfferCharacter(ShownID, OnClickSelect);

    public void OnClickLimit(bool _isLimit)
    {
        if (Record is not { } record)
        {
            return;
        }

        record.IsLimit = _isLimit;
        if (_isLimit)
        {
            CenterSlot?.LimitEffect(LookOf(ShownID));
            OnClickTab((int)DataTable.Skill[Row.GetLimitSkillID()].SkillType);
            scrollArray[currentTabIndex].Progress = 1;
            SoundManager.Play("tovak_sound_ui_cha_limit_unlock");
        }

        RefreshUI();
    }

    public void OnClickTab(int _index)
    {
        currentTabIndex = _index;
        TabLooks.Select(_index, tabOnObjectArray, tabOffObjectArray, scrollArray);
        SkillTabs.Fill(slotList[_index], _index, Row, Record, ClickSlot, ClickSkillPoint);
    }

    /// <summary>Moves the cursor to a skill's row.</summary>
    public void ClickSlot(int _slotIndex) => Array.ForEach(slotList[currentTabIndex], slot => slot.SetCursor(slot.SlotIndex == _slotIndex));

    public void ClickSkillPoint(int _slotIndex)
    {
        if (Record is { } record)
        {
            skillLevelUpUI.Offer(record, SkillTabs.SkillsOn(currentTabIndex, Row)[_slotIndex], RefreshUI);
        }
    }

    protected override void OnCreate() => Shared<CharacterUI>.Value = this;

    private void UpdateStatus()
    {
        characterEvolutionOn.SetActive(Record is { IsLimit: true });
        characterEvolutionGray.SetActive(Record is not { IsLimited: true });
        characterLimitImage.ShowIcon(DataTable.Skill[Row.GetLimitSkillID()].SkillIconSprite);
        characterNameText.Text = Row.UnitName;
        characterAboutText.Text = Row.UnitDescription;
        characterStatusLock.SetActive(Record == null);
        characterPriceText.Text = $"{Row.PriceValue}";
        Array.ForEach(characterSkillTabText, caption => caption.Text = Row.UnitName);
    }

    private void UpdateSlotUI()
    {
        var plain = CharacterStats.Base(Row);
        var now = Record != null ? CharacterStats.Skilled(Row) : plain;
        characterHPText.Text = SkillFigures.Raised(plain.HP, now.HP);
        characterAttackDamageText.Text = SkillFigures.Raised(plain.Attack, now.Attack);
        characterLevelText.Text = SkillFigures.Raised(plain.Gathering, now.Gathering);
        characterSpecialtyText.Text = SkillFigures.Raised(plain.Backpack, now.Backpack);
    }
}
