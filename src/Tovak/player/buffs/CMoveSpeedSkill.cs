namespace Tovak;

/// <summary>A buff that makes the player walk faster.</summary>
public sealed class CMoveSpeedSkill : CSkill
{
    public override string SkillName => "CMoveSpeedSkill";
    protected override void Apply(PlayerObject _player, bool _isActive) => _player.FoodMoveSpeed = _isActive ? BonusFor(_player) : 0;
}
