/*
 * Feeds raw key, pointer and focus events to the app's controls between frames and checks what the
 * static Input reports in the frames that follow. Next joins the two sides: it runs a frame first
 * and reads afterwards, so events sent before a call show in its result.
 */
namespace Tovak.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The release waits for the second frame and the later move for the third, so the pointer
    /// still reads 1 when the press and the release are reported.
    /// </summary>
    [Fact]
    public void AClickQuickerThanAFrameGoesDownAndComesUpWhereItHappened()
    {
        var controls = app.App.Controls;
        controls.MovePointer(new Vector2(1, 1));
        controls.Press(Key.Pointer);
        controls.Release(Key.Pointer);
        controls.MovePointer(new Vector2(9, 9));

        Assert.Equal((true, true, 1), Next(Key.Pointer));
        Assert.Equal((false, false, 1), Next(Key.Pointer));
        Assert.Equal((false, false, 9), Next(Key.Pointer));
    }

    [Fact]
    public void AKeyThatRepeatsIsPressedOnceAndALostFocusLetsGoOfIt()
    {
        app.App.Controls.Press(Key.W);
        Assert.Equal((true, true, 0), Next(Key.W));
        app.App.Controls.Press(Key.W);
        Assert.Equal((false, true, 0), Next(Key.W));

        app.App.SetFocus(false);
        Assert.Equal((false, false, 0), Next(Key.W));
        Assert.True(Input.IsInterrupted);
    }

    private (bool Pressed, bool Held, float X) Next(Key key)
    {
        app.Frames();
        return (Input.WasPressed(key), Input.IsHeld(key), Input.Pointer.X);
    }
}
