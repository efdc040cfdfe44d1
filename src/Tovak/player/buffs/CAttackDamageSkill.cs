namespace Tovak;

/// <summary>A buff that makes the player hit harder.</summary>
public sealed class CAttackDamageSkill : CSkill
{
    public override string SkillName => "CAttackDamageSkill";
    protected override void Apply(PlayerObject _player, bool _isActive) => _player.FoodAttackDamage = _isActive ? BonusFor(_player) : 0;
}
