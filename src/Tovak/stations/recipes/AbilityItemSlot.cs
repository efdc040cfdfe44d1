/*
 * Fills a recipe row from one item: the item's runtime type decides which icon and number format
 * the effect line gets.
 */
namespace Tovak;

/// <summary>A row with an item's picture, name and description, and what the item is good for.</summary>
public class AbilityItemSlot : RecipeSlot
{
    public required Image iconImage;
    public required Label nameText;
    public required Label abilityDescriptionText;
    public required AbilityLine ability;

    protected override float DimAlpha => 0.5f;

    public override void SetItem(ItemData _item)
    {
        iconImage.ShowIcon(_item.ItemSprite);
        nameText.Text = _item.ItemName;
        abilityDescriptionText.Text = (_item as UseItemData)?.ItemInfoDescription ?? "";
        switch (_item)
        {
            case WeaponData weapon:
                ability.Set(Sprite.Find("tovak_ui_btn_cha_skill_attack"), $"+{Maths.Round(weapon.AttackDamage * 100)}");
                break;
            case HatData hat:
                ability.Set(Sprite.Find("tovak_ui_btn_cha_skill_shield"), $"+{Maths.Round(hat.ReducedDamage * 100)}%");
                break;
            // A toolkit's figure comes from the weapon data of its first tool; without such data
            // the case does not match.
            case ToolkitData kit when DataTable.Item.GetWeaponData(kit.ToolkitID[0]) is { } tool:
                // Unlike the weapon case, which shows 0.25 as +25, this damage is not scaled: 3
                // reads +3.
                ability.Set(Sprite.Find("tovak_ui_btn_cha_skill_pick_lvup"), $"+{Maths.Round(tool.AttackDamage)}");
                break;
        }
    }
}
