namespace Tovak;

/// <summary>The player's states, in a normal and a hungry table. He lies in the state of dying, and gets up in the skill state.</summary>
public sealed class PlayerAnim : UnitTestAnim
{
    public const UnitAnimState Rising = UnitAnimState.Skill;

    public required Dictionary<UnitAnimState, UnitAnimInfo> defaultDic;
    public required Dictionary<UnitAnimState, UnitAnimInfo> hungryDic;

    /// <summary>Lets the frames of both tables drive the footsteps and the attack part.</summary>
    public void SettingEvents()
    {
        SettingFootSound();
        var attack = Object.Require<PlayerAttackAnim>();
        foreach (var (state, info) in defaultDic.Concat(hungryDic))
        {
            if (state is UnitAnimState.Attack or UnitAnimState.LongAttack or UnitAnimState.LongAttackReaction)
            {
                info.indexEvent = state == UnitAnimState.Attack ? attack.OnAttackDamage : attack.OnLongAttack;
                info.endEvent = attack.OnAttackFinish;
            }
            else if (state == Rising)
            {
                info.endEvent = () => base.Play(UnitAnimState.Default);
            }
        }
    }

    public void SettingFootSound()
    {
        var player = Object.Require<PlayerObject>();
        defaultDic[UnitAnimState.Walk].indexEvent = player.OnFootSound;
        hungryDic[UnitAnimState.Walk].indexEvent = player.OnHungryFootSound;
    }

    public override void Init(UnitBase _unitBase)
    {
        animDic = defaultDic;
        base.Init(_unitBase);
    }

    /// <summary>He lies with his face turned away, and has to get up before he can stand.</summary>
    public override void Play(UnitAnimState _animKey)
    {
        var isDown = (UnitAnimState)CurrentAnimKey is UnitAnimState.Die or Rising;
        var state = _animKey == UnitAnimState.Default && isDown ? Rising : _animKey;
        if (state is UnitAnimState.Die or Rising)
        {
            unitBase.LookDir(state == Rising ? -Vector2.UnitY : Vector2.UnitY);
        }

        base.Play(state);
    }

    public void SetHungry(bool _isHungry)
    {
        CurrentAnimKey = NoState;
        animDic = _isHungry ? hungryDic : defaultDic;
        Play(UnitAnimState.Default);
    }
}
