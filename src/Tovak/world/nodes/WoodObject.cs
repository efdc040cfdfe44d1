namespace Tovak;

/// <summary>A tree, which falls away from the player.</summary>
public class WoodObject : PickingObject
{
    /// <summary>What falls, about its own pivot.</summary>
    public required SceneObject fallObject;

    public float fallDegrees = 85;
    public float fallSeconds = 0.8f;

    /// <summary>Spawned where the crown comes down.</summary>
    public Template? landEffect;

    protected override QuestType? CollectQuest => QuestType.Collect_wood;

    public override void Init(int _uniqueID)
    {
        base.Init(_uniqueID);
        StandUpright();
    }

    public override void Init(TestObject _testObj)
    {
        base.Init(_testObj);
        StandUpright();
    }

    public override void Die(UnitBase? _unitObject)
    {
        if (!IsLife)
        {
            return;
        }

        FallAway(() =>
        {
            StandUpright();
            Object.SetActive(false);
        });
        Harvest();
    }

    /// <summary>Shows the fall of a whole tree, and gives nothing for it.</summary>
    public void TestDie()
    {
        Init(PickingID);
        Fall(_isToTheRight: true);
    }

    public void TestDie2() => StandUpright();

    public void TestDie3() => fallObject.LocalRotation = 0;

    /// <summary>Falls away from the player, and fades.</summary>
    protected void FallAway(Action _goneEvent)
    {
        var isToTheRight = PlayerObject.Instance?.Position.X < Position.X;
        Fall(isToTheRight);
        StartRoutine(LandProc(Position + new Vector3(isToTheRight ? 0.8f : -0.8f, 0, 0), _goneEvent));
    }

    private void Fall(bool _isToTheRight)
    {
        Perish();
        UnitAnim?.Play(UnitAnimState.Die);
        StandUpright();
        fallObject.RotateTo(_isToTheRight ? -fallDegrees : fallDegrees, fallSeconds).Ease(Curve.InOutQuart);
    }

    /// <summary>It fades only once it is down, so that the fall is seen.</summary>
    private IEnumerator<Wait> LandProc(Vector3 _pos, Action _goneEvent)
    {
        // The easing has done nearly all of the turn by then.
        yield return 0.65f * fallSeconds;
        landEffect?.Spawn(_pos);
        FadeAway(_goneEvent);
    }

    private void StandUpright()
    {
        fallObject.KillTweens();
        fallObject.LocalRotation = 0;
    }
}
