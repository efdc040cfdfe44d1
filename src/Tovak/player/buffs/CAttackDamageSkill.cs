namespace Tovak;

/// <summary>A buff that makes the player hit harder.</summary>
public sealed class CAttackDamageSkill : CSkill
{
    public override string SkillName => "CAttackDamageSkill";
    public override Sprite? SkillIcon => TovakHelper.GetIconSprite("tovak_ui_img_food_buff_attack");
}
