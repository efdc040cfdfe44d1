namespace Tovak;

// Timed buffs, one for each skill name. Each counts down in a routine of that name, so the player's death ends them all.
public sealed partial class PlayerObject
{
    private const string BuffNamesKey = "playerBuffDic.Keys";
    private const float LentDroneSeconds = 180;
    private const int FirstDroneID = 30001;
    private const int LastDroneID = 39999;

    private readonly OrderedDictionary<string, PlayerSkillInfo> playerBuffDic = [];

    /// <summary>Starts a buff in place of the running one of its name, even a stronger or longer one.</summary>
    public void AddFoodBuff(int _uniqueID, CSkill _skill, float _duration, int _skillIndex)
    {
        playerBuffDic.GetValueOrDefault(_skill.SkillName)?.Skill.DisabelSkill();

        var buff = playerBuffDic[_skill.SkillName] = new PlayerSkillInfo(_uniqueID, _duration, _skillIndex, _skill);
        SaveBuffNames();
        _skill.ActiveSkill();
        StartRoutine(_skill.SkillName, BuffProc(buff));
    }

    /// <summary>Lends the player a drone; a duration of 0 means the full time.</summary>
    public void AddBreakDrone(int _droneID, float _duration)
    {
        var loan = new CBreakDroneSkill();
        loan.Init(LentDroneSeconds, []);
        loan.SetDrone(_droneID);
        AddFoodBuff(_droneID, loan, _duration == 0 ? loan.Duration : _duration, 0);
    }

    /// <summary>Forgets a buff that is ending.</summary>
    public void RemoveBuff(CSkill _skill)
    {
        if (playerBuffDic.Remove(_skill.SkillName))
        {
            StopRoutine(_skill.SkillName);
            Hud?.EndFoodSkill(_skill.SkillName);
            SaveBuffNames();
        }
    }

    /// <summary>The strength of the running buff of that name without the character's share; 0 when none runs.</summary>
    public float GetFoodSkillValue(string _skillName) => playerBuffDic.GetValueOrDefault(_skillName)?.Skill.SkillValue ?? 0;

    private static string BuffKey(string _skillName, string _field) => $"playerBuffDic[{_skillName}].{_field}";

    private IEnumerator<Wait> BuffProc(PlayerSkillInfo _buff)
    {
        for (var shown = -1; _buff.Duration > 0; _buff.Duration -= Time.Delta)
        {
            if (shown != (int)_buff.Duration)
            {
                shown = (int)_buff.Duration;
                Hud?.SetFoodSkill(_buff.Skill.SkillName, shown);
                SaveBuff(_buff);
            }

            yield return Wait.Frame;
        }

        _buff.Skill.DisabelSkill();
    }

    private void SaveBuffs()
    {
        SaveBuffNames();
        foreach (var buff in playerBuffDic.Values)
        {
            SaveBuff(buff);
        }
    }

    private void SaveBuffNames() => SaveArray(BuffNamesKey, playerBuffDic.Keys);

    private void SaveBuff(PlayerSkillInfo _buff)
    {
        var name = _buff.Skill.SkillName;
        Save(BuffKey(name, "UniqueID"), _buff.UniqueID);
        Save(BuffKey(name, "Duration"), _buff.Duration);
        Save(BuffKey(name, "SkillIndex"), _buff.SkillIndex);
    }

    private void LoadBuffs()
    {
        foreach (var name in LoadArray<string>(BuffNamesKey))
        {
            var id = Load(BuffKey(name, "UniqueID"), 0);
            var duration = Load(BuffKey(name, "Duration"), 0f);
            var index = Load(BuffKey(name, "SkillIndex"), 0);
            if (id is >= FirstDroneID and <= LastDroneID)
            {
                AddBreakDrone(id, duration);
            }
            else if (DataTable.Item.GetUseItemData(id)?.UseItem is CFoodSkillItem food && food.FoodSkill.ElementAtOrDefault(index) is { } skill)
            {
                AddFoodBuff(id, skill, duration, index);
            }
        }
    }
}
