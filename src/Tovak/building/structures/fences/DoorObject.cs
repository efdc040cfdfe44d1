namespace Tovak;

/// <summary>A fence that swings open for the player, away from him. It is as strong as the fence that it was made from.</summary>
public sealed class DoorObject : FenceObject
{
    private const int Shut = 0;
    private const int OpenFromAbove = 1;
    private const int OpenFromBelow = 2;

    public override bool Load()
    {
        if (!base.Load())
        {
            return false;
        }

        // It may have been saved while open. If the player still stands in it, it will notice him again.
        CloseDoor();
        return true;
    }

    /// <summary>Opens for someone who comes at either face, but not for one who walks along the wall.</summary>
    public void OpenDoor(SceneObject _unitObj)
    {
        var angle = MyHelper.GetAngleZ((_unitObj.Position - Position).XY) + 180;
        var key = (IsTurned, angle) switch
        {
            (false, < 125 or > 340) or (true, > 55 and < 200) => OpenFromBelow,
            (false, > 160 and < 305) or (true, < 25 or > 230) => OpenFromAbove,
            _ => Shut,
        };

        if (unitAnim.CurrentAnimKey == Shut && key != Shut)
        {
            SetState(key);
            SoundManager.Play("tovak_sound_ingame_build_door_use");
        }
    }

    public void CloseDoor() => SetState(Shut);
}
