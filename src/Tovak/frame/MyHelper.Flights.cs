namespace Tovak;

// Small things thrown in an arc. The action runs once, on arrival or when the time is up; the routine returned is only the launch.
public sealed partial class MyHelper
{
    private const float ArrivalDistance = 0.01f;

    /// <summary>Flies to an object, following it, in game time.</summary>
    public Routine Shoot(SceneObject _dst, SceneObject _target, float _height, float _time, Curve _animCurve, Action? _callEvent) =>
        Launch(new Flight(_dst, _target, _target.Position, _height, _animCurve), true, _time, _callEvent);

    /// <summary>Flies to a point in game time.</summary>
    public Routine Shoot(SceneObject _dst, Vector3 _target, float _height, float _time, Curve _animCurve, Action? _callEvent) =>
        Launch(new Flight(_dst, null, _target, _height, _animCurve), true, _time, _callEvent);

    /// <summary>Flies to an object, following it, in real time.</summary>
    public Routine ShootUnTimeScale(
        SceneObject _dst, SceneObject _target, float _height, float _time, Curve _animCurve, Action? _callEvent) =>
        Launch(new Flight(_dst, _target, _target.Position, _height, _animCurve), false, _time, _callEvent);

    private static IEnumerator<Wait> FlightProc(Flight _flight, bool _isTimeScale, float _time, Action? _callEvent)
    {
        for (var t = 0f; _time > 0 && t <= 1;)
        {
            t += FrameTime(_isTimeScale) / _time;
            if (_flight.MoveTo(t))
            {
                break;
            }

            yield return Wait.Frame;
        }

        _callEvent?.Invoke();
    }

    private static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.Frame;
    }

    private Routine Launch(Flight _flight, bool _isTimeScale, float _time, Action? _callEvent)
    {
        StartRoutine(FlightProc(_flight, _isTimeScale, _time, _callEvent));
        return StartRoutine(OneFrame());
    }

    private readonly struct Flight(SceneObject _dst, SceneObject? _target, Vector3 _targetPos, float _height, Curve _animCurve)
    {
        private readonly Vector3 startPos = _dst.Position;
        private readonly Vector3 up = Upwards((_targetPos - _dst.Position).Normalized) * _height;

        /// <summary>Places the object for a progress; true when that is its goal.</summary>
        public bool MoveTo(float _t)
        {
            if (!_dst.Exists())
            {
                return false;
            }

            var goal = _target.Exists() ? _target.Position : _targetPos;
            var position = startPos + (goal - startPos) * Math.Min(_t, 1) + up * 4 * Maths.Clamp01(_animCurve.At(_t));
            _dst.Position = position;
            return Vector2.Distance(position.XY, goal.XY) <= ArrivalDistance;
        }

        /// <summary>The perpendicular of the flight line that points up the screen.</summary>
        private static Vector3 Upwards(Vector3 _direction) => Vector3.Cross(_direction.X >= 0 ? -_direction : _direction, Vector3.UnitZ);
    }
}
