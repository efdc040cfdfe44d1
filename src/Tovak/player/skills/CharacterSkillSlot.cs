namespace Tovak;

/// <summary>A skill's row: its level, its value, and a button with the price of the next level.</summary>
public sealed class CharacterSkillSlot : InfoSlot
{
    /// <summary>The level of a skill that cannot be raised yet.</summary>
    public const int NoLevel = -1;

    public required TovakButton skillPointButton;
    public required Label skillLevelText;
    public required Label skillValueText;
    public required Label[] skillPointText;
    public required SceneObject lockPanel;
    public required UiGroup group;

    /// <summary>Says, on the lock cover, what unlocks the skill.</summary>
    public required Label limitDscText;

    private Action<int>? onSkillPointEvent;

    public void Init(int _index, Action<int>? _onClickEvent, Action<int>? _onSkillPointEvent)
    {
        Init(_index, _onClickEvent);
        onSkillPointEvent = _onSkillPointEvent;
    }

    /// <summary>Fills the row with a character's skill. Without a record, the character is not owned.</summary>
    public void ShowCharacterSkill(CharacterData _row, PlayerCharacterData? _record, int _skillID)
    {
        var (skill, user) = (DataTable.Skill[_skillID], UserDataManager.Instance);
        var isShared = user.IsPublickSkill(_skillID);
        var level = isShared ? user.GetPublicSkillLevel(_skillID) : _record?.GetCharacterSkill(_skillID) ?? 0;
        ShowSkill(skill, _record, level, isShared || _record != null ? SkillFigures.At(skill, level, _row) : 0);
        if (_skillID == _row.GetLimitSkillID() && _record?.IsLimited != true)
        {
            SetLock(true);
            SetLimitText(LocalizingDataManager.GetText(_row.LimitUnlockText));
            SetSkillLevel(NoLevel);
        }
    }

    /// <summary>Fills the row with a drone's skill, whose value is counted from <paramref name="_zero"/>.</summary>
    public void ShowDroneSkill(int _droneID, int _zero = 0)
    {
        var (skill, record) = (SkillFigures.SkillOf(_droneID), UserDataManager.Instance.GetDrone(_droneID));
        var level = record?.GetCharacterSkill(skill.UniqueID) ?? 0;
        ShowSkill(skill, record, level, record != null ? SkillFigures.At(skill, level) - _zero : 0);
        SetDisable(record == null);
    }

    public void SetSkillLevel(int _level) =>
        skillLevelText.Text = _level == NoLevel ? "--" : LocalizingDataManager.GetText("Lv{0}", _level);

    public void SetMaxLevel() => skillLevelText.Text = LocalizingDataManager.GetText("Max");

    public void SetLock(bool _isLock)
    {
        SetDisable(_isLock);
        lockPanel.SetActive(_isLock);
    }

    /// <summary>Greys the row and takes its buttons away, without the lock cover.</summary>
    public void SetDisable(bool _isLock)
    {
        lockPanel.SetActive(false);
        iconImage.Color = _isLock ? MyValue.GrayColor : Color.White;
        skillPointButton.Object.SetActive(!_isLock);
        infoButton.SetActive(!_isLock);
        group.Alpha = _isLock ? 0.5f : 1;
    }

    public void SetLimitText(string _text) => limitDscText.Text = _text;

    public void SetSkill(string _dsc, int _value) => SetSkill(LocalizingDataManager.GetText2(_dsc, _value));

    public void SetSkill(string _dsc) => skillValueText.Text = _dsc;

    public void SetSkillPrice(int _value) => Array.ForEach(skillPointText, label => label.Text = $"{_value}");

    public void SetSkillButton(bool _isActive) => skillPointButton.interactable = _isActive;

    public void OnClickSkillPoint() => onSkillPointEvent?.Invoke(SlotIndex);

    private void ShowSkill(SkillData _skill, PlayerCharacterData? _record, int _level, int _value)
    {
        SetLock(false);
        SetName(_skill.SkillName);
        SetIcon(_skill.SkillIconSprite);
        SetInfo(_skill.SkillInfoDescription);
        SetSkill(_skill.SkillValueDescription, _value);
        SetSkillPrice(_skill.GetSkillPrice(_level));
        SetSkillButton(_level < _skill.MaxLevel && _record?.IsCheckSkillPrice(_skill.UniqueID) == true);
        if (_level < _skill.MaxLevel)
        {
            SetSkillLevel(_level);
        }
        else
        {
            SetMaxLevel();
        }
    }
}
