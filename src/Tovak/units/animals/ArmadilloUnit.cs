namespace Tovak;

/// <summary>The armadillo, which curls up when it is hit. Its shell is no help against the player's gathering.</summary>
public sealed class ArmadilloUnit : AnimalUnit
{
    private const int GuardDivisor = 5;

    /// <summary>So heavy that nothing pushes it, while the world's edge still stops it.</summary>
    private const int BracedMass = 10_000;

    public required SceneObject[] walkingLooks;
    public required SceneObject[] curledLooks;

    private bool isGuard;

    /// <summary>It is curled up. The curling animation sets and clears this.</summary>
    public bool IsGuard
    {
        get => isGuard;
        set
        {
            isGuard = value;
            Array.ForEach(walkingLooks, look => look.SetActive(!value));
            Array.ForEach(curledLooks, look => look.SetActive(value));
        }
    }

    public override void Init(TestObject _testObj)
    {
        IsGuard = false;
        SetMass();
        base.Init(_testObj);
    }

    public override void Move(Vector2 _dir)
    {
        if (!isGuard)
        {
            base.Move(_dir);
        }
    }

    public override void LookDir(Vector2 _dir)
    {
        if (!isGuard)
        {
            base.LookDir(_dir);
        }
    }

    public override void Damage(int _damage, UnitBase? _unitObject)
    {
        if (isGuard)
        {
            base.Damage(Math.Max(_damage / GuardDivisor, 1), _unitObject);
            return;
        }

        SetMass(BracedMass);
        Move(Vector2.Zero);
        UnitAnim?.Play(UnitAnimState.Skill);
        StopPoo();
        base.Damage(_damage, _unitObject);
    }
}
