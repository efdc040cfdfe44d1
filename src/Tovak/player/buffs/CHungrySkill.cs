namespace Tovak;

/// <summary>A buff that stops the player's hunger from draining.</summary>
public sealed class CHungrySkill : CSkill
{
    public override string SkillName => "CHungrySkill";
    protected override void Apply(PlayerObject _player, bool _isActive) => _player.IsBuffHungry = _isActive;
}
