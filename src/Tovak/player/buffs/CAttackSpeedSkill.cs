namespace Tovak;

/// <summary>A buff that makes the player attack faster.</summary>
public sealed class CAttackSpeedSkill : CSkill
{
    public override string SkillName => "CAttackSpeedSkill";
    protected override void Apply(PlayerObject _player, bool _isActive) => _player.BuffAttackSpeed = _isActive ? BonusFor(_player) : 0;
}
