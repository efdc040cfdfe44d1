namespace Tovak;

/// <summary>A timed buff of the player. A food's buffs are shared by every use of it, so they keep no state of a run.</summary>
public abstract class CSkill
{
    private float[] skillValue = [];

    /// <summary>The buff's key in the player's buff table, in the HUD and in the saved run.</summary>
    public abstract string SkillName { get; }

    public Sprite? SkillIcon => TovakHelper.GetFoodSkillIconSprite(SkillName);

    /// <summary>The default length, in seconds of game time.</summary>
    public float Duration { get; private set; }

    /// <summary>The buff's strength.</summary>
    public float SkillValue => skillValue.Length > 0 ? skillValue[0] : 0;

    public void Init(float _duration, float[] _skillValue)
    {
        Duration = _duration;
        skillValue = _skillValue;
    }

    public void ActiveSkill() => Apply(PlayerObject.Current, true);

    public void DisabelSkill()
    {
        PlayerObject.Current.RemoveBuff(this);
        Apply(PlayerObject.Current, false);
    }

    /// <summary>Gives the player the buff's effect, or takes it away.</summary>
    protected abstract void Apply(PlayerObject _player, bool _isActive);

    /// <summary>The buff's strength with the share that the character's skill adds.</summary>
    protected float BonusFor(PlayerObject _player) => SkillValue + _player.SkillValue(SkillIds.FoodBuff);
}
