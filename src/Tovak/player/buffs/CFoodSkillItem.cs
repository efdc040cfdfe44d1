namespace Tovak;

/// <summary>A food that also starts buffs. After the first value, the row holds a strength and a duration for each.</summary>
public sealed class CFoodSkillItem : CFoodItem
{
    private readonly List<CSkill> foodSkillList = [];

    /// <summary>The buffs. A saved run refers to them by index, so their order must not change.</summary>
    public IReadOnlyList<CSkill> FoodSkill => foodSkillList;

    /// <summary>Starts every buff with its full duration.</summary>
    public void SetFoodSkill()
    {
        foreach (var (index, skill) in foodSkillList.Index())
        {
            PlayerObject.Current.AddFoodBuff(useItemData.UniqueID, skill, skill.Duration, index);
        }
    }

    internal void AddFoodSkill(CSkill _foodSkill)
    {
        foodSkillList.Add(_foodSkill);
        var durationIndex = 2 * foodSkillList.Count;
        _foodSkill.Init(useItemData.GetItemValue(durationIndex), [useItemData.GetItemValue(durationIndex - 1)]);
    }

    protected override void Feed(PlayerObject _player)
    {
        base.Feed(_player);
        SetFoodSkill();
    }
}
