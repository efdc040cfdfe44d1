namespace Tovak;

/// <summary>Movement that can also walk its creature to a point.</summary>
public class UnitMovement : UnitMovementBase
{
    /// <summary>Walks until it arrives or the sensor finds a target.</summary>
    public void MovePosition(Vector2 _pos) => StartRoutine(nameof(MovePositionProc), MovePositionProc(_pos));

    private IEnumerator<Wait> MovePositionProc(Vector2 _pos)
    {
        while (unitBase.UnitListener?.IsTarget() != true)
        {
            var way = _pos - Position.XY;
            if (way.LengthSquared() <= 0.01f)
            {
                Move(Vector2.Zero);
                yield break;
            }

            Move(way.Normalized * unitBase.UnitMoveSpeed);
            yield return Wait.Frame;
        }
    }
}
