namespace Tovak;

/// <summary>A timed buff of the player. A food's buffs are shared by every use of it, so they keep no state of a run.</summary>
public abstract class CSkill
{
    private float[] skillValue = [];

    /// <summary>The buff's key in the player's buff table, in the HUD and in the saved run.</summary>
    public abstract string SkillName { get; }

    public virtual Sprite? SkillIcon => null;

    /// <summary>The default length, in seconds of game time.</summary>
    public float Duration { get; private set; }

    /// <summary>The buff's strength.</summary>
    public float SkillValue => skillValue[0];

    public void Init(float _duration, float[] _skillValue)
    {
        Duration = _duration;
        skillValue = _skillValue;
    }
}
