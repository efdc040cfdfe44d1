namespace Tovak;

/// <summary>A dish's row, which has a second line for what the dish does besides filling.</summary>
public sealed class FoodAbilitySlot : AbilityItemSlot
{
    public required AbilityLine skill;

    public override void SetItem(ItemData _item)
    {
        base.SetItem(_item);
        var food = (UseItemData)_item;
        skill.Object.SetActive(food.UseItem is CFoodSkillItem or CMaxHungryFoodItem);
        ability.Set(Sprite.Find("tovak_ui_img_food_buff_fullfood"), Gain(food, 0));
        switch (food.UseItem)
        {
            case CFoodSkillItem { FoodSkill: [var first, var second, ..] }:
                ShowBuff(ability, first, food, 1);
                ShowBuff(skill, second, food, 3);
                break;
            case CFoodSkillItem { FoodSkill: [var only] }:
                ShowBuff(skill, only, food, 1);
                break;
            case CMaxHungryFoodItem:
                skill.Set(Sprite.Find("tovak_ui_img_food_buff_hpmaxup"), Gain(food, 1));
                break;
        }
    }

    /// <summary>A buff that is only on or off has no figure.</summary>
    private static string Gain(UseItemData _food, int _index) =>
        _food.GetItemValueDescription(_index) is not 0 and var gain ? $"+{gain.ToText()}" : "";

    /// <summary>A buff's duration follows its strength among the food's values.</summary>
    private static void ShowBuff(AbilityLine _line, CSkill _buff, UseItemData _food, int _index) =>
        _line.Set(_buff.SkillIcon, Gain(_food, _index), _food.GetItemValueDescription(_index + 1));
}
