namespace Tovak;

/// <summary>Draws a turret, whose head recoils at every attack.</summary>
public sealed class TurretAnim : UnitCraftAnim
{
    /// <summary>The share of the way back to rest that the head goes in a frame.</summary>
    private const float Return = 0.05f;

    /// <summary>How far the head is thrown back, in world units.</summary>
    public float power = 0.2f;

    /// <summary>The seconds until it is at rest again.</summary>
    public float backTime = 0.5f;

    private TurretObject turretObj = null!;
    private TurretLookDir turretLookDir = null!;

    public override void Init(UnitBase _unitBase)
    {
        base.Init(_unitBase);
        (turretObj, turretLookDir) = (Object.Require<TurretObject>(), Object.Require<TurretLookDir>());
    }

    public override void Play(int _animKey)
    {
        if (_animKey < bodyArray.Length)
        {
            base.Play(_animKey);
        }
        else
        {
            Play((UnitAnimState)_animKey);
        }
    }

    public override void Play(UnitAnimState _animKey)
    {
        if (_animKey == UnitAnimState.Attack)
        {
            StartRoutine(nameof(TurretAttackProc), TurretAttackProc(turretLookDir.Facing));
        }
    }

    private IEnumerator<Wait> TurretAttackProc(Vector2 _dir)
    {
        var (head, rest) = (turretObj.GetHead(), turretObj.GetHeadStartPos());
        head.LocalPosition = rest - (_dir * Object.LocalScale * power).WithZ(0);
        for (var t = 0f; t <= 1;)
        {
            t += Time.Delta / backTime;
            head.LocalPosition = Vector3.Lerp(head.LocalPosition, rest, Return);
            yield return Wait.Frame;
        }

        head.LocalPosition = rest;
    }
}
