/*
 * Shows one skill of one character or drone and keeps the pair until Hide clears it. Fill stores
 * the owner, the skill and the action, then draws; only Offer also opens the window. A press runs
 * the action first and then reads the owner again to choose between redrawing and closing.
 */
namespace Tovak;

/// <summary>The pop-up in which a skill is raised, a level for each press. The action that its opener hands it does the buying.</summary>
public sealed class SkillLevelUpUI : UIScale
{
    public required Image skillIconImage;
    public required Label skillLevelText;
    public required Label maxLevelText;
    public required Label skillDescriptionText;
    public required Label skillCurrentValueText;
    public required Label skillNextValueText;
    public required Label skillPointText;

    private PlayerCharacterData? character;
    private SkillData? skillData;
    private Action? onLevelUpEvent;

    /// <summary>
    /// Neither opens the pop-up nor buys by itself: the action handed in must raise the level, as
    /// the one built in Offer does.
    /// </summary>
    public void Init(int _characterID, int _skillID, Action _onLevelUpEvent) =>
        Fill(UserDataManager.Instance.GetCharacter(_characterID), _skillID, _onLevelUpEvent);

    public void InitPet(int _droneID, int _skillID, Action _onLevelUpEvent) =>
        Fill(UserDataManager.Instance.GetDrone(_droneID), _skillID, _onLevelUpEvent);

    /// <summary>Opens for a skill of a character or drone. Each press buys a level, and then runs the action.</summary>
    public void Offer(PlayerCharacterData _owner, int _skillID, Action _raised)
    {
        Fill(_owner, _skillID, () =>
        {
            // The level goes up before the opener's action, so that its redraw reads the new
            // level.
            _owner.SetSkillPoint(_skillID);
            _raised();
        });
        Show();
    }

    public override void Hide()
    {
        (character, skillData) = (null, null);
        base.Hide();
    }

    public void OnClickLevelUp()
    {
        onLevelUpEvent?.Invoke();
        // Judged after the purchase: with a maximum of 10, going from 8 to 9 redraws if the next
        // price can be met, and 9 to 10 closes. A missing owner makes the comparison false and
        // closes too.
        if (skillData is { UniqueID: var id } && character?.GetCharacterSkill(id) < skillData.MaxLevel && character.IsCheckSkillPrice(id))
        {
            UpdateUI();
        }
        else
        {
            Hide();
        }
    }

    public void UpdateUI()
    {
        if (character == null || skillData == null)
        {
            return;
        }

        var level = character.GetCharacterSkill(skillData.UniqueID);
        // SkillFigures.At uses this row only for the health, attack and gathering skills.
        var row = DataTable.Unit.GetCharaterData(character.UniqueID);
        skillIconImage.ShowIcon(skillData.SkillIconSprite);
        skillLevelText.Text = LocalizingDataManager.GetText("Lv {0}", level);
        maxLevelText.Text = LocalizingDataManager.GetText("Max : {0}", skillData.MaxLevel);
        skillPointText.Text = $"{skillData.GetSkillPrice(level)}";
        skillCurrentValueText.Text = LocalizingDataManager.GetText2(skillData.SkillValueString, SkillFigures.At(skillData, level, row));
        skillNextValueText.Text = LocalizingDataManager.GetText2(skillData.SkillValueString, SkillFigures.At(skillData, level + 1, row));
        skillDescriptionText.Text = skillData.SkillInfoDescription.Replace('\n', ' ');
    }

    private void Fill(PlayerCharacterData? _owner, int _skillID, Action _onLevelUpEvent)
    {
        (character, skillData, onLevelUpEvent) = (_owner, DataTable.Skill[_skillID], _onLevelUpEvent);
        UpdateUI();
    }
}
