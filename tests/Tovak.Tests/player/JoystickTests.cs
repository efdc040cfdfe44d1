/*
 * Checks how pointer, keys and the gathering button turn into the player's movement and picking.
 * Input is fed through the simulated pointer and keyboard, or straight to the stick's picking
 * handlers, and read back as velocity, position or IsPicking. Windows, the IsStop lock and a pause
 * each interrupt it.
 */
namespace Tovak.Tests;

public sealed class JoystickTests : PlayerStage
{
    private static Vector2 Velocity => Player.Rigid!.Velocity;

    [Theory]
    [InlineData(2.5f, 1.5f)]
    [InlineData(0.5f, 0.75f)]
    public void TheDeflectionSetsTheSpeedUntilThePointerIsLetGo(float travels, float speed)
    {
        game.Press(new Vector2(100, -300));
        game.MovePointer(new Vector2(100 + travels * Joystick.Travel, -300));
        game.Wait(1);
        Assert.Equal(speed, Player.Position.X, 0.05f);

        game.Release();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (Velocity, Joystick.stickDir));
    }

    [Fact]
    public void TwoKeysAreNoFasterThanOneAndNeitherKeysNorPointerPassAWindow()
    {
        game.Press(Key.W);
        game.Press(Key.Right);
        // Two full directions added up would give about 2.12, so the sum has to be cut back to
        // 1.5.
        Assert.Equal(1.5f, Velocity.Length(), 0.001f);

        // Both keys stay down while the box opens, so the window itself has to stop the player.
        MessageBoxManager.Instance.Show("OK", null, false);
        game.Wait(0.5f);
        Assert.Equal(Vector2.Zero, Velocity);
        game.Press(new Vector2(0, -900));
        game.MovePointer(new Vector2(200, -900));
        Assert.Equal(Vector2.Zero, Velocity);
    }

    [Theory]
    [InlineData(true, 1.5f)]
    [InlineData(false, 0)]
    public void OnUnlockingOnlyWhatIsStillHeldMovesThePlayer(bool isStillHeld, float speed)
    {
        game.Press(Vector2.Zero);
        game.MovePointer(new Vector2(300, 0));
        Joystick.IsStop = true;
        game.Frames();
        Assert.Equal(Vector2.Zero, Velocity);
        if (!isStillHeld)
        {
            game.Release();
        }

        // No new press follows: a drag that outlasted the lock resumes, and one released during it
        // is forgotten.
        Joystick.IsStop = false;
        game.Frames();
        Assert.Equal(speed, Velocity.X);
    }

    [Fact]
    public void GatheringEndsAfterAReleaseUnderTheLockAndWhenTheGamePauses()
    {
        var stick = Joystick.Instance!;
        stick.OnPickingEnter();
        Joystick.IsStop = true;
        game.Frames();
        // The release arrives while the stick is locked and still has to count once the lock is
        // lifted.
        stick.OnPickingExit();
        Joystick.IsStop = false;
        game.Frames();
        Assert.False(Player.IsPicking);

        stick.OnPickingEnter();
        Assert.True(Player.IsPicking);
        Time.Scale = 0;
        game.Frames();
        Assert.False(Player.IsPicking);
    }
}
