namespace Tovak;

/// <summary>Walks the player as the stick says. The speed is read every frame, so hunger and bonuses act at once.</summary>
public sealed class PlayerMovement : UnitMovement
{
    public override void Init(UnitBase _unitBase)
    {
        base.Init(_unitBase);
        Joystick.SetJoystickEvent(() => Steer(Joystick.stickDir), () => Steer(Vector2.Zero));
    }

    private void Steer(Vector2 _stickDir) => unitBase.OrNull()?.Move(_stickDir * unitBase.UnitMoveSpeed);
}
