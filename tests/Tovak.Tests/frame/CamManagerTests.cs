/*
 * Checks how the camera follows its target, keeps to the world's bounds and zooms. The constructor
 * builds a camera ten units in front of the scene and gives it a target, which each test then
 * moves or leaves.
 */
namespace Tovak.Tests;

public sealed class CamManagerTests : IDisposable
{
    private readonly Play game = Play.Stage(() => { });
    private readonly SceneObject target = new("Target");
    private readonly CamManager cam;

    public CamManagerTests()
    {
        cam = new SceneObject("Camera") { LocalPosition = new Vector3(0, 0, -10) }.Add<Camera>().Object.Add<CamManager>();
        cam.SetTarget(target);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At a distance of 5 one step covers an eighth of the way, 4 / 8 = 0.5 and 3 / 8 = 0.375; at
    /// 50 it covers it all.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 0.5f, 0.375f)]
    [InlineData(30, 40, 30, 40)]
    public void OneStepCoversMoreOfALongerWay(float x, float y, float toX, float toY)
    {
        target.Position = new Vector3(x, y, 0);
        game.Until(() => cam.Position.X != 0);
        Assert.Equal(new Vector3(toX, toY, -10), cam.Position);
    }

    [Fact]
    public void TheViewStaysInsideTheWorld()
    {
        cam.Position = new Vector3(7, -3, -10);
        cam.SetScreenX(45, -45);
        cam.SetScreenY(45, -45);
        target.Position = new Vector3(200, -200, 0);
        game.Wait(0.2f);
        // Viewport (1, 0) is the lower right corner, the one nearest the far target.
        var corner = Camera.Main!.ViewportToWorld(new Vector2(1, 0));
        Assert.Equal(45, corner.X, 0.001f);
        Assert.Equal(-45, corner.Y, 0.001f);

        // A range narrower than the view cannot hold it, so the camera settles on its middle.
        cam.SetScreenX(0, 0);
        game.Wait(0.2f);
        Assert.Equal(0, cam.Position.X);
    }

    [Fact]
    public void BuildModesViewMovesWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        cam.StartFollowProc();
        cam.SetAnchorY(-1.05f, 0.3f);
        cam.SetZoom(2, 0.3f);
        game.Wait(0.1f);
        // Repeating the call midway must still end at 5 + 2 = 7, so the zoom is measured from the
        // base size and not from the current one.
        cam.SetZoom(2, 0.3f);
        game.Wait(0.5f);
        Assert.Equal((-1.05f, 7), (cam.Position.Y, Camera.Main!.Size));

        cam.SetZoom(0, 0.3f);
        game.Wait(0.5f);
        Assert.Equal(5, Camera.Main.Size);
    }
}
