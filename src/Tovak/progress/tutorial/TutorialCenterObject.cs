namespace Tovak;

/// <summary>The mark in the camp that the tutorial has the player walk to. Its trigger is as far as he may stray meanwhile.</summary>
public sealed class TutorialCenterObject : Component
{
    public required SceneObject movePos;

    private const float ArrivalDistance = 0.5f;
    private const float ArrivalSpeed = 0.5f;
    private const float ArrivalSeconds = 1;
    private const float ReturnSeconds = 0.5f;

    /// <summary>Any nearer, he would turn this way and that on the spot.</summary>
    private const float RestDistance = 0.03f;

    private bool isArrive;

    private static PlayerObject Player => PlayerObject.Current;

    private bool IsWaiting => !isArrive && TutorialManager.IsAt(TutorialKeys.MoveCenter);

    private Vector2 WayToMark => (movePos.Position - Player.Position).XY;

    protected override void OnUpdate()
    {
        if (IsWaiting && WayToMark.Length() <= ArrivalDistance)
        {
            isArrive = true;
            StopAllRoutines();
            StartRoutine(ArriveProc());
        }
    }

    protected override void OnTriggerExit(Collider _other)
    {
        if (IsWaiting && _other.Object.Layer == Layers.Player)
        {
            StartRoutine(nameof(ReturnProc), ReturnProc((Position - Player.Position).XY.Normalized));
        }
    }

    private IEnumerator<Wait> ArriveProc()
    {
        // A pointer that is still held would walk him on, once the stick is free.
        Joystick.Instance?.MouseUp();
        Joystick.IsStop = true;
        for (var seconds = 0f; seconds < ArrivalSeconds; seconds += Time.Delta)
        {
            Player.Move(WayToMark.Length() > RestDistance ? WayToMark.Normalized * ArrivalSpeed : Vector2.Zero);
            yield return Wait.Frame;
        }

        Player.Move(Vector2.Zero);
        Player.UnitAnim?.Play(UnitAnimState.Default);
        Joystick.IsStop = false;
        TutorialManager.Instance?.PassTo(TutorialKeys.ClickBuild);
    }

    private static IEnumerator<Wait> ReturnProc(Vector2 _direction)
    {
        Joystick.IsStop = true;
        for (var seconds = 0f; seconds < ReturnSeconds; seconds += Time.Delta)
        {
            Player.Move(_direction * Player.UnitMoveSpeed);
            yield return Wait.Frame;
        }

        Joystick.IsStop = false;
    }
}
