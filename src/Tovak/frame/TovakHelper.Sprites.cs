namespace Tovak;

// The pictures that are found by kind rather than by name.
public static partial class TovakHelper
{
    public static Sprite? ItemBackSprite => Sprite.Find("kit_card");

    /// <summary>The back of the list entry under the cursor.</summary>
    public static Sprite? ItemBackCursorSprite => Sprite.Find("kit_panel_amber");

    /// <summary>The back of a book's entry that is known.</summary>
    public static Sprite? BackWhiteSprite => Sprite.Find("kit_panel");

    /// <summary>The back of a book's entry that has not been met.</summary>
    public static Sprite? BackGraySprite => Sprite.Find("kit_panel_grey");

    /// <summary>The back of a book's entry that is locked.</summary>
    public static Sprite? BackBlackSprite => Sprite.Find("kit_panel_grey");

    /// <summary>The badge that shows an item's kind.</summary>
    public static Sprite? GetItemTypeSprite(ItemType _type) => Sprite.FindOptional($"icon_type_{_type}".ToLowerInvariant());

    /// <summary>The picture on a prompt of that kind.</summary>
    public static Sprite? GetTypeSprite(InteractionIconType _type) => Sprite.Find($"prompt_{_type}".ToLowerInvariant());

    /// <summary>The icon of a food's buff, by the buff's name.</summary>
    public static Sprite? GetFoodSkillIconSprite(string _name) => GetIconSprite(_name switch
    {
        nameof(CAttackDamageSkill) => "tovak_ui_img_food_buff_attack",
        nameof(CAttackSpeedSkill) => "tovak_ui_img_food_buff_attackspeed",
        nameof(CMoveSpeedSkill) => "tovak_ui_img_food_buff_movespeed",
        nameof(CHungrySkill) => "tovak_ui_img_food_buff_hungrystop",
        _ => null,
    });
}
