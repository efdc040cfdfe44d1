namespace Tovak;

/// <summary>What the skill screens' first two tabs list: the shared skills, and a character's own.</summary>
public static class SkillTabs
{
    public const int Shared = 0;
    public const int Own = 1;

    public static int[] SkillsOn(int _tabIndex, CharacterData _row) =>
        [.. _row.UnitSkillList.Where(id => UserDataManager.Instance.IsPublickSkill(id) == (_tabIndex == Shared))];

    /// <summary>Fills a tab's rows, and hides those that are left over.</summary>
    public static void Fill(
        CharacterSkillSlot[] _slots, int _tabIndex, CharacterData _row, PlayerCharacterData? _record,
        Action<int>? _onClick, Action<int> _onRaise)
    {
        var skills = SkillsOn(_tabIndex, _row);
        for (var i = 0; i < _slots.Length; i++)
        {
            _slots[i].Object.SetActive(i < skills.Length);
            if (i < skills.Length)
            {
                _slots[i].Init(i, _onClick, _onRaise);
                _slots[i].ShowCharacterSkill(_row, _record, skills[i]);
            }
        }
    }
}
