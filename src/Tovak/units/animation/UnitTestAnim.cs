namespace Tovak;

/// <summary>Draws a creature's states frame by frame, each frame a pose of its front and back figure, and times its attacks.</summary>
public class UnitTestAnim : UnitAnimBase
{
    protected const int NoState = -1;

    public required Figure front;
    public required Figure back;
    public Dictionary<UnitAnimState, UnitAnimInfo> animDic = [];

    /// <summary>A locking state is playing.</summary>
    private bool isPlay;

    public override void Init(UnitBase _unitBase)
    {
        base.Init(_unitBase);
        CurrentAnimKey = NoState;
        Play(UnitAnimState.Default);
    }

    public override void Play(UnitAnimState _animKey)
    {
        if ((int)_animKey != CurrentAnimKey && animDic.TryGetValue(_animKey, out var info))
        {
            if (isPlay && !info.isMust)
            {
                return;
            }

            isPlay |= info.isEnd;
            StartRoutine(nameof(AnimProc), AnimProc(info));
        }

        base.Play(_animKey);
    }

    /// <summary>Lifts the lock of a locking state.</summary>
    public void Reset() => isPlay = false;

    /// <summary>Lets the attack state's hit frame and end drive the unit's attack part.</summary>
    public void EventSetting()
    {
        var (attack, info) = (Object.Require<UnitAttackAnim>(), animDic[UnitAnimState.Attack]);
        info.indexEvent = attack.OnAttackDamage;
        info.endEvent = attack.OnAttackFinish;
    }

    public void SetAnim(UnitAnimInfo _animInfo, int _index)
    {
        front.MoveInto(_animInfo.animFrontList[_index], _animInfo.speed);
        back.MoveInto((_animInfo.animBackList ?? _animInfo.animFrontList)[_index], _animInfo.speed);
    }

    private IEnumerator<Wait> AnimProc(UnitAnimInfo _animInfo)
    {
        if (_animInfo.animFrontList.Count == 1)
        {
            SetAnim(_animInfo, 0);
            yield break;
        }

        do
        {
            for (var frame = 0; frame < _animInfo.animFrontList.Count; frame++)
            {
                SetAnim(_animInfo, frame);
                if (frame == _animInfo.eventIndex)
                {
                    _animInfo.indexEvent?.Invoke();
                }

                _animInfo.onIndexEvent?.GetValueOrDefault(frame)?.Invoke();
                yield return _animInfo.speed;
            }

            isPlay = false;
            _animInfo.endEvent?.Invoke();
            _animInfo.onEndEvent?.Invoke();
        }
        while (_animInfo.isLoop);
    }

    /// <summary>One state. A state of a single frame raises no events, and keeps any lock that it takes.</summary>
    public sealed class UnitAnimInfo
    {
        public required IReadOnlyList<Pose> animFrontList;

        /// <summary>The back view's frames, where they are not the front's.</summary>
        public IReadOnlyList<Pose>? animBackList;

        /// <summary>Seconds a frame.</summary>
        public float speed = 0.1f;

        /// <summary>The state locks out others until it has played through.</summary>
        public bool isEnd;
        public bool isLoop;

        /// <summary>The state breaks into a locking one.</summary>
        public bool isMust;

        /// <summary>The frame at which <see cref="indexEvent"/> runs.</summary>
        public int eventIndex = -1;
        public Action? indexEvent;
        public Action? endEvent;
        public Dictionary<int, Action>? onIndexEvent;
        public Action? onEndEvent;
    }
}
