namespace Tovak;

/// <summary>Sits on the camera and follows a target: the further behind it is, the faster.</summary>
public sealed partial class CamManager : MySingleton<CamManager>
{
    public SceneObject? followTargetTrans;

    /// <summary>The share of the way that one physics step covers, for each unit of distance.</summary>
    public float followSpeed = 0.025f;

    /// <summary>The camera's offset from the target.</summary>
    public Vector3 anchorPos;

    private float? startSize;
    private Tween? zoom;

    private Camera Camera => Object.Require<Camera>();

    public void SetTarget(SceneObject? _target) => followTargetTrans = _target;

    public void SetFollowSpeed(float _speed) => followSpeed = _speed;

    /// <summary>Holds the camera right on its target every frame, even while the game is paused and physics stands still.</summary>
    public void StartFollowProc() => StartRoutine(nameof(FollowProc), FollowProc());

    public void StopFollowProc() => StopRoutine(nameof(FollowProc));

    /// <summary>Moves the offset, in real time.</summary>
    public void SetAnchor(Vector2 _offset, float _duration)
    {
        var start = anchorPos.XY;
        Glide("Anchor", _duration, progress => anchorPos = Vector2.Lerp(start, _offset, progress).WithZ(0));
    }

    /// <summary>The same as <see cref="SetAnchorY"/>.</summary>
    public void SetAnchor(float _y, float _duration) => SetAnchorY(_y, _duration);

    public void SetAnchorX(float _x, float _duration)
    {
        var start = anchorPos.X;
        Glide("AnchorX", _duration, progress => anchorPos.X = Maths.Lerp(start, _x, progress));
    }

    public void SetAnchorY(float _y, float _duration)
    {
        var start = anchorPos.Y;
        Glide("AnchorY", _duration, progress => anchorPos.Y = Maths.Lerp(start, _y, progress));
    }

    /// <summary>Widens the view to the size that the scene started with plus <paramref name="_value"/>, in real time.</summary>
    public void SetZoom(float _value, float _duration)
    {
        startSize ??= Camera.Size;
        zoom?.Kill();
        zoom = Camera.SizeTo(startSize.Value + _value, _duration).RealTime();
    }

    /// <summary>Jolts the camera every frame for a while of real time. Following brings it back.</summary>
    public void Shake(float _power, float _time) => StartRoutine(ShakeProc(_power, _time));

    protected override void OnPhysicsStep()
    {
        if (followTargetTrans.Exists())
        {
            var (here, target) = (Position.XY, followTargetTrans.Position.XY);
            MoveTo(Vector2.Lerp(here, target + anchorPos.XY, Maths.Clamp01(Vector2.Distance(here, target) * followSpeed)));
        }
    }

    private void Glide(string _name, float _duration, Action<float> _step) =>
        MyHelper.Instance.WaitUnTimeScaleCallEvent(Object, _name, _duration, null, progress => _step(Maths.Clamp01(progress)));

    private void MoveTo(Vector2 _point) => Position = (isScreen ? KeepInBounds(_point) : _point).WithZ(Position.Z);

    private IEnumerator<Wait> FollowProc()
    {
        while (true)
        {
            if (followTargetTrans.Exists())
            {
                MoveTo(followTargetTrans.DrawnPosition + anchorPos.XY);
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ShakeProc(float _power, float _time)
    {
        for (var t = 0f; t <= 1; t += Time.RealDelta / _time)
        {
            Position += (Chance.InUnitCircle() * _power).WithZ(0);
            yield return Wait.Frame;
        }
    }
}
