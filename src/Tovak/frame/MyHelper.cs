namespace Tovak;

/// <summary>
/// The scene's timed waits. A wait reports its progress once a frame, from inside the call that starts it until just past 1, and runs its
/// action on the frame after. All waits end with the scene, their actions unrun.
/// </summary>
public sealed partial class MyHelper : Component
{
    private readonly Dictionary<WaitKey, Routine> coroutineDic = [];

    /// <summary>A name within an object; names that belong to no object have the id 0.</summary>
    private readonly record struct WaitKey(int ObjectID, string Name);

    public static MyHelper Instance => Shared<MyHelper>.Value ??= new SceneObject("MyHeler").Add<MyHelper>();

    /// <summary>Waits in game time.</summary>
    public Routine WaitCallEvent(float _time, Action? _callEvent, Action<float>? _updateTimeEvent = null, float _delay = 0) =>
        StartRoutine(WaitProc(null, true, _time, _callEvent, _updateTimeEvent, _delay));

    /// <summary>Waits in game time, in place of the object's running wait of that name.</summary>
    public Routine WaitCallEvent(
        SceneObject _obj, string _coroutineName, float _time, Action? _callEvent, Action<float>? _updateTimeEvent = null, float _delay = 0)
    {
        var key = new WaitKey(_obj.Id, _coroutineName);
        return Replace(key, WaitProc(key, true, _time, _callEvent, _updateTimeEvent, _delay));
    }

    /// <summary>Waits in game time, in place of the running wait of that id.</summary>
    public Routine WaitCallEvent(string _id, float _time, Action? _callEvent, Action<float>? _updateTimeEvent = null, float _delay = 0)
    {
        var key = new WaitKey(0, _id);
        return Replace(key, WaitProc(key, true, _time, _callEvent, _updateTimeEvent, _delay));
    }

    /// <summary>Waits in real time.</summary>
    public Routine WaitUnTimeScaleCallEvent(float _time, Action? _callEvent, Action<float>? _updateTimeEvent = null, float _delay = 0) =>
        StartRoutine(WaitProc(null, false, _time, _callEvent, _updateTimeEvent, _delay));

    /// <summary>Waits in real time, in place of the object's running wait of that name.</summary>
    public Routine WaitUnTimeScaleCallEvent(
        SceneObject _obj, string _coroutineName, float _time, Action? _callEvent, Action<float>? _updateTimeEvent = null, float _delay = 0)
    {
        var key = new WaitKey(_obj.Id, _coroutineName);
        return Replace(key, WaitProc(key, false, _time, _callEvent, _updateTimeEvent, _delay));
    }

    /// <summary>Counts whole seconds down, with an action for each and one at the end.</summary>
    public Routine SecondCallEvent(
        string _callName, string _coroutineName, int _time, Action? _callEvent, Action? _secondEvent = null, bool _isTimeScale = true)
    {
        var key = new WaitKey(0, _callName + _coroutineName);
        return Replace(key, SecondProc(key, _isTimeScale, _time, _callEvent, _secondEvent));
    }

    /// <summary>Cancels the object's wait of that name without running its action.</summary>
    public void StopCoroutine(SceneObject _obj, string _coroutineName) => Cancel(new WaitKey(_obj.Id, _coroutineName));

    public bool IsStarted(SceneObject _obj, string _coroutineName) => coroutineDic.ContainsKey(new WaitKey(_obj.Id, _coroutineName));

    public void AllCancel() => StopAllRoutines();

    private static float FrameTime(bool _isTimeScale) => _isTimeScale ? Time.Delta : Time.RealDelta;

    private Routine Replace(WaitKey _key, IEnumerator<Wait> _steps)
    {
        Cancel(_key);
        var routine = StartRoutine(_steps);
        if (routine.IsRunning)
        {
            coroutineDic[_key] = routine;
        }

        return routine;
    }

    private void Cancel(WaitKey _key)
    {
        if (coroutineDic.Remove(_key, out var routine))
        {
            routine.Stop();
        }
    }

    private IEnumerator<Wait> WaitProc(
        WaitKey? _key, bool _isTimeScale, float _time, Action? _callEvent, Action<float>? _updateTimeEvent, float _delay)
    {
        if (_delay > 0)
        {
            yield return _isTimeScale ? _delay : Wait.RealSeconds(_delay);
        }

        for (var t = 0f; _time > 0 && t <= 1;)
        {
            t += FrameTime(_isTimeScale) / _time;
            _updateTimeEvent?.Invoke(t);
            yield return Wait.Frame;
        }

        Finish(_key, _callEvent);
    }

    private IEnumerator<Wait> SecondProc(WaitKey _key, bool _isTimeScale, int _count, Action? _callEvent, Action? _secondEvent)
    {
        var second = 0f;
        while (_count > 0)
        {
            second += FrameTime(_isTimeScale);
            if (second >= 1)
            {
                second = 0;
                _count--;
                _secondEvent?.Invoke();
            }

            yield return Wait.Frame;
        }

        Finish(_key, _callEvent);
    }

    /// <summary>The key is released first, so that the action may start the next wait under it.</summary>
    private void Finish(WaitKey? _key, Action? _callEvent)
    {
        if (_key is { } key)
        {
            coroutineDic.Remove(key);
        }

        _callEvent?.Invoke();
    }
}
