/*
 * Fills the repeat slots with quests drawn at random. LoadRepeatTable must run first, since it
 * builds the templates that SetRepeatData draws from. A draw picks a template, a target within its
 * range and one reward, whose size grows with the target; the quest then goes into
 * questRepeatDataDic and, as JSON, into the user data. SetRepeatQuestData takes the way back from
 * that JSON, and draws a new quest when the record cannot be read.
 */
namespace Tovak;

// The repeat quests: five slots, drawn from weighted templates.
public sealed partial class QuestManager
{
    /// <summary>
    /// Weights within one template. Where rare materials are offered there are three of them at 1
    /// each, so gems weigh 100 out of 103.
    /// </summary>
    private const float GemRewardRatio = 100;
    private const float RareRewardRatio = 1;

    private readonly List<QuestRepeatData> questRepeatList = [];

    /// <summary>Draws and stores a new quest for a slot, of a type that no slot holds now, this one included.</summary>
    public void SetRepeatData(int _index, bool _isUpdate)
    {
        // The slot's old quest is still in the dictionary at this point, which is what keeps its
        // type from being drawn again. There are fourteen templates of different types, so five
        // filled slots still leave nine to choose from.
        var candidates = questRepeatList.FindAll(row => questRepeatDataDic.Values.All(held => held.QuestType != row.QuestType));
        var template = candidates[MyHelper.GetRatioIndex(candidates.Select(row => row.QuestRatio).ToArray())];
        var target = Chance.Range(template.TargetValueMin, template.TargetValueMax + 1);
        var reward = template.RewardList[MyHelper.GetRatioIndex(template.RewardList.Select(row => row.Ratio).ToArray())];
        // Rounding up keeps small rewards from vanishing: 10 kills at 0.05 gems come to 0.5 and
        // pay 1. Total_survival_days with a target of 7 comes to 3.5 and pays 4.
        var count = (int)MathF.Ceiling(reward.ItemCount * target);

        var quest = new RepeatQuestData(_index, template.QuestType, QuestOption.Repeat, target, reward.ItemUniqueID, count);
        questRepeatDataDic[_index] = quest;
        UserDataManager.Instance.SetRepeatQuest(_index, quest.SaveJson());
        if (_isUpdate)
        {
            UserDataManager.Instance.UpdateQuestValue(quest.QuestType);
        }
    }

    /// <summary>Restores a slot from its stored record. A damaged record gives way to a new quest.</summary>
    public void SetRepeatQuestData(int _index, string _dataString)
    {
        // LoadJson answers null for a record that it cannot use.
        if (RepeatQuestData.LoadJson(_dataString) is { } quest)
        {
            questRepeatDataDic[_index] = quest;
            return;
        }

        Preferences.Current.ReportDamage($"repeat quest {_index}");
        // The new quest also overwrites the damaged record, so the next load finds a good one.
        SetRepeatData(_index, false);
    }

    private void LoadRepeatTable()
    {
#pragma warning disable format
        //          type                               weight  target  gems and rare material for each unit of the target
        AddTemplate(QuestType.Total_survival_days,     100,  1,  10, 0.5f,    0.1f);
        AddTemplate(QuestType.Airplane_fixed,           20,  1,   2, 5f,      0.5f);
        AddTemplate(QuestType.Slay_enemy,              100, 10, 100, 0.05f,   0.01f);
        AddTemplate(QuestType.Collect_anything,        100, 30, 300, 1f / 60, 1f / 300);
        // Without a rare rate the quest can only pay gems.
        AddTemplate(QuestType.Collect_stone,           100, 15, 150, 0.03f);
        AddTemplate(QuestType.Collect_plant_or_animal, 100, 15, 150, 0.03f);
        AddTemplate(QuestType.Collect_wood,            100, 15, 150, 0.03f);
        AddTemplate(QuestType.Craft_anything,          100,  5,  25, 0.4f,    0.04f);
        AddTemplate(QuestType.Craft_melee_weapon,       50,  3,  15, 0.67f,   1f / 15);
        AddTemplate(QuestType.Craft_ranged_weapon,      50,  3,  15, 0.67f,   1f / 15);
        AddTemplate(QuestType.Craft_food,               50,  5,  25, 0.3f);
        AddTemplate(QuestType.Hatch_pet,                20,  1,   5, 1.25f,   0.2f);
        AddTemplate(QuestType.Trade_with_vendor,        20,  1,   5, 1.25f,   0.2f);
        AddTemplate(QuestType.Open_rare_strongbox,      20,  1,   5, 1.25f,   0.2f);
#pragma warning restore format
    }

    /// <summary>
    /// Both rates are per unit of the target, not totals.
    /// </summary>
    private void AddTemplate(QuestType _type, float _ratio, int _targetMin, int _targetMax, float _gems, float _rare = 0)
    {
        List<QuestRewardInfo> rewards = [new(ItemIds.Gem, _gems, GemRewardRatio)];
        if (_rare > 0)
        {
            int[] materials = [ItemIds.RareCloth, ItemIds.RareStone, ItemIds.RareWood];
            // Each material is an entry of its own, so one draw yields gems or a single material,
            // never a mix.
            rewards.AddRange(materials.Select(id => new QuestRewardInfo(id, _rare, RareRewardRatio)));
        }

        questRepeatList.Add(new QuestRepeatData(_type, _ratio, _targetMin, _targetMax, rewards));
    }
}
