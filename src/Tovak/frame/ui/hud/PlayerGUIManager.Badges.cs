/*
 * Shows and hides HUD badges by name, and fills one description window that the badges share.
 * Timers go through ShowSkillTimer and HideSkillTimer, which the food skill methods call. For a
 * description, OnSetSkillDescriptionCursor first moves the window under a badge, one of the OnShow
 * methods then sets its text and opens it, and OnHideSkillDescription closes it.
 */
namespace Tovak;

// The badges of running buffs, reviving pets and the survival kit. A name that has no badge is ignored.
public sealed partial class PlayerGUIManager
{
    public const string SurvivalKitBadge = "Survival Kit";

    public required Dictionary<string, SceneObject> foodSkillDic;
    /// <summary>
    /// Needs an entry for each key of foodSkillDic, because ShowSkillTimer checks only that
    /// dictionary before it reads this one.
    /// </summary>
    public required Dictionary<string, Label> foodSkillTextDic;

    /// <summary>Says what a badge means for as long as it is pressed.</summary>
    public required UIScale skillDescriptionUI;
    public required Label skillDescriptionText;

    public void ShowSkillTimer(string _skillName, string _text)
    {
        if (foodSkillDic.TryGetValue(_skillName, out var badge))
        {
            badge.SetActive(true);
            foodSkillTextDic[_skillName].Text = _text;
        }
    }

    public void HideSkillTimer(string _skillName)
    {
        if (!foodSkillDic.TryGetValue(_skillName, out var badge))
        {
            return;
        }

        badge.SetActive(false);
        if (skillDescriptionUI.Object.IsInside(badge))
        {
            // Or it would still be open when the badge next appears.
            skillDescriptionUI.Object.SetActive(false);
        }
    }

    public void SetFoodSkill(string _skillName, int _time) => ShowSkillTimer(_skillName, MyHelper.GetTimeString(_time, 4));

    public void EndFoodSkill(string _skillName) => HideSkillTimer(_skillName);

    public void OnSetSkillDescriptionCursor(SceneObject _trans)
    {
        // UIScale.Show returns at once while the window counts as open, so without this a second
        // badge would get no opening.
        skillDescriptionUI.Reset();
        skillDescriptionUI.Object.SetParent(_trans, stayPut: false);
        skillDescriptionUI.Object.UiRect.Offset = Vector2.Zero;
    }

    public void OnShowAttackSkillDescription(string _text) => ShowBuffDescription(_text, nameof(CAttackDamageSkill));

    public void OnShowMovementSkillDescription(string _text) => ShowBuffDescription(_text, nameof(CMoveSpeedSkill));

    public void OnShowAttackSpeedSkillDescription(string _text) => ShowBuffDescription(_text, nameof(CAttackSpeedSkill));

    public void OnShowSkillDescription(string _text) => ShowDescription(LocalizingDataManager.GetText(_text));

    public void OnHideSkillDescription()
    {
        // Hide does nothing unless this is set, and Reset may have cleared it with the window
        // still visible.
        skillDescriptionUI.IsShow = true;
        skillDescriptionUI.Hide();
    }

    /// <summary>
    /// Scales the skill's value by 100 for the text, so 0.25 goes in as 25.
    /// </summary>
    private void ShowBuffDescription(string _key, string _skillName) =>
        ShowDescription(LocalizingDataManager.GetText(_key, (100 * PlayerObject.Current.GetFoodSkillValue(_skillName)).ToText()));

    private void ShowDescription(string _text)
    {
        skillDescriptionText.Text = _text;
        skillDescriptionUI.Show();
    }

    private void ShowSurvivalKit()
    {
        // The arms are tried from the top, so the highest kit wins: with kits 1 and 3 bought, the
        // text is that of "Kit III".
        var best = UserDataManager.Instance switch
        {
            { IsBuySurvivalKit3: true } => "Kit III",
            { IsBuySurvivalKit2: true } => "Kit II",
            { IsBuySurvivalKit1: true } => "Kit I",
            _ => null,
        };
        if (best != null)
        {
            ShowSkillTimer(SurvivalKitBadge, LocalizingDataManager.GetText(best));
        }
    }
}
