namespace Tovak;

/// <summary>Makes its object hover round an anchor, which may glide after a target, and breathe.</summary>
public class MyDefaultAnim : Component
{
    /// <summary>Radians a second at a speed of 1: a whole wave in 0.72 s.</summary>
    private const float WaveRate = 1000 * 0.008726646f;

    /// <summary>What the anchor follows. The hovering object must then have no parent that moves or scales it.</summary>
    public SceneObject? targetTrans;

    /// <summary>The share of the way to the target that the anchor covers in a step.</summary>
    public float followSpeed = 0.025f;

    /// <summary>The hover's speed and reach on each axis.</summary>
    public Vector2 speed;
    public Vector2 dis;

    /// <summary>The breathing's speed and reach on each axis.</summary>
    public Vector2 scaleSpeed;
    public Vector2 scaleDis;
    public bool isScale;

    /// <summary>How far from the target the anchor comes to rest.</summary>
    public float width;
    public float height;

    /// <summary>Seconds of head start, which keep neighbours out of step.</summary>
    public float seed;
    public bool isRandomSeed = true;

    /// <summary>True: a step each frame, in real time. False: a step each physics step, in game time.</summary>
    public bool isTime = true;

    private Vector3 startPos;
    private Vector2 startScale;
    private Vector3 oldPos;

    public float FollowSpeed { get => followSpeed; set => followSpeed = value; }

    public Vector2 Speed { get => speed; set => speed = value; }

    public Vector2 Dis { get => dis; set => dis = value; }

    public float DisX { get => dis.X; set => dis.X = value; }

    public float DisY { get => dis.Y; set => dis.Y = value; }

    /// <summary>The sign of the last move on x: -1 or 1.</summary>
    public float CurrentDirX { get; set; }

    /// <summary>The sign of the last move on y: -1 or 1.</summary>
    public float CurrentDirY { get; set; }

    /// <summary>Holds the object on its anchor, which goes on following.</summary>
    public bool IsAnimStop { get; set; }

    public void SetTarget(SceneObject? _target) => targetTrans = _target;

    public void SetWidth(float _width) => width = _width;

    public void SetHeight(float _height) => height = _height;

    public float GetHeight() => height;

    public void SetSeed(float _seed) => seed = _seed;

    public void SetStartPos(Vector3 _startPos) => startPos = _startPos;

    /// <summary>Takes the object's place and scale for those at rest.</summary>
    public void Init()
    {
        (startPos, startScale) = (Object.LocalPosition, Object.LocalScale);
        if (isRandomSeed)
        {
            seed = Chance.Range(0f, 100f);
        }
    }

    public void Play() => StartRoutine(nameof(Hover), Hover());

    /// <summary>Ends the hover and puts the object at rest.</summary>
    public void Stop()
    {
        StopRoutine(nameof(Hover));
        (Object.LocalPosition, Object.LocalScale) = (startPos, startScale);
    }

    /// <summary>Puts the object at rest and, if the component is enabled, hovers anew.</summary>
    public void Clear()
    {
        Stop();
        if (Enabled)
        {
            Play();
        }
    }

    protected override void OnCreate() => Init();

    protected override void OnEnable() => Play();

    /// <summary>Called at the end of every step.</summary>
    protected virtual void MyUpdate()
    {
    }

    private IEnumerator<Wait> Hover()
    {
        for (var t = 0f; ;)
        {
            t += isTime ? Time.RealDelta : Time.Delta;
            Step((t + seed) * WaveRate);
            MyUpdate();
            yield return isTime ? Wait.Frame : Wait.PhysicsStep;
        }
    }

    private void Step(float _phase)
    {
        if (targetTrans.Exists())
        {
            startPos = Vector3.Lerp(startPos, targetTrans.Position + new Vector3(width, height, 0), Maths.Clamp01(followSpeed));
        }

        if (IsAnimStop)
        {
            MoveTo(startPos);
            return;
        }

        var wave = new Vector2(MathF.Sin(_phase * speed.X), MathF.Cos(_phase * speed.Y));
        MoveTo((startPos.XY + wave * dis).WithZ(Object.LocalPosition.Z));
        oldPos = Object.LocalPosition;
        if (isScale)
        {
            Object.LocalScale = startScale + Vector2.Cos(_phase * scaleSpeed) * scaleDis;
        }
    }

    private void MoveTo(Vector3 _position)
    {
        // Moved in physics steps, it is drawn between them as bodies are.
        Object.StepMotion = isTime ? Vector2.Zero : _position.XY - Object.LocalPosition.XY;
        Object.LocalPosition = _position;
        var heading = (_position - oldPos).Normalized;
        CurrentDirX = heading.X < 0 ? -1 : 1;
        CurrentDirY = heading.Y < 0 ? -1 : 1;
    }
}
