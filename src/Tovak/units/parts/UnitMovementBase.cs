namespace Tovak;

/// <summary>Turns a velocity into motion, facing and the walking or idle look.</summary>
public class UnitMovementBase : UnitPart
{
    public bool IsMove { get; set; }

    /// <summary>What the unit plays while it stands.</summary>
    protected virtual UnitAnimState RestingState => UnitAnimState.Default;

    public virtual void Move(Vector2 _dir)
    {
        if (!unitBase.IsLife)
        {
            return;
        }

        unitBase.Rigid?.Velocity = _dir;
        IsMove = _dir.Length() >= 0.0001f;
        if (unitBase.UnitAttack is not { IsAttack: true })
        {
            unitBase.LookDir(_dir);
            unitBase.UnitAnim?.Play(_dir.LengthSquared() >= 0.001f ? UnitAnimState.Walk : RestingState);
        }
    }
}
