/*
 * Checks which object the pointer hits and which events it hears, and in what order canvases,
 * siblings and groups are drawn. Most tests place squares around the centre of the canvas, where
 * the pointer starts, then press, move and release. Listening makes a square write down, up and
 * click to the shared list, whose order the tests compare.
 */
namespace Tovak.Engine.Tests;

public class PointerTests : UiFixture
{
    private readonly List<string> heard = [];

    /// <summary>
    /// The button reaches 100 from the centre, so 500 is a release outside it. Lost focus ends the
    /// press with an up, and the release that follows must not add a second one.
    /// </summary>
    [Theory]
    [InlineData(0, false, "down up click")]
    [InlineData(500, false, "down up")]
    [InlineData(0, true, "down up")]
    public void PointerUpGoesToThePressedObject_AndOnlyAReleaseOverItClicks(float releaseX, bool losesFocus, string expected)
    {
        // The icon lies on top and takes the hit, but hears nothing itself, so the events have to
        // climb to the button.
        Square("Icon", 50, Listening(Square("Button")));
        Press();
        MoveTo(releaseX, 0);
        Game.App.SetFocus(!losesFocus);
        Release();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ATransparentImageBlocks_UntilWhatItCoversOverridesTheSorting()
    {
        var button = Square("Button");
        var cover = Square("Cover", 1000, Canvas.Make("Above", 10).Object);
        cover.Require<Image>().Alpha = 0;
        Assert.Same(cover, Ui.ObjectAt(default));

        // Order 11 lifts the button over the cover's canvas of order 10. Taking the canvas off
        // puts it back below.
        var lift = button.Add(new Canvas { Order = 11 });
        Assert.Same(button, Ui.ObjectAt(default));
        lift.Remove();
        Assert.Same(cover, Ui.ObjectAt(default));
        cover.Add(new UiGroup { BlocksPointer = false });
        Assert.Same(button, Ui.ObjectAt(default));
    }

    [Fact]
    public void AGateThatShutsDuringAPress_EndsItWithoutAClick()
    {
        var panel = Square("Panel");
        Listening(Square("Button", 100, panel));
        Press();
        // The gate shuts while the button is held. It still hears its up, but no click, and the
        // second press reaches nothing, though the panel goes on covering what is behind it.
        panel.Add(new UiGroup { TakesInput = false });
        Release();
        Press();
        Assert.Equal(["down", "up"], heard);
        Assert.True(Ui.IsPointerOver);
    }

    [Fact]
    public void AHiddenCanvasIsNotDrawnOrPointedAt_ButKeepsRunning()
    {
        var square = Square("Square");
        // A canvas with its own order is still hidden along with the one it stands in.
        square.Add(new Canvas { Order = 11 });
        square.MoveLocalXTo(50, 0.1f);
        Screen.IsHidden = true;
        Game.Run(0.2f);
        Assert.Empty(Drawn());
        Assert.False(Ui.IsPointerOver);
        Assert.Equal(50, square.Position.X);
    }

    [Fact]
    public void SiblingOrderMasksAndGroupAlphaReachTheDescendants()
    {
        var window = Square("Window", 100);
        window.Add<Mask>();
        window.Add(new UiGroup { Alpha = 0.5f });
        var (first, second) = (Square("First", 400, window), Square("Second", 400, window));
        second.Add(new UiGroup { Alpha = 0.5f });
        // Second now comes before First, so it is drawn under it. The quads are the window at 0.5,
        // Second at 0.5 * 0.5 = 0.25 and First at 0.5.
        second.SiblingIndex = 0;
        Assert.Equal([0.5f, 0.25f, 0.5f], Drawn().Select(quad => quad.Tint.A));
        // The mask is the window, which reaches 50 from the centre. At 40 the upper sibling is
        // hit, while at 60 both are cut off, although they reach 200.
        Assert.Same(first, Ui.ObjectAt(new Vector2(40)));
        Assert.Null(Ui.ObjectAt(new Vector2(60)));
    }

    [Fact]
    public void ACanvasInsideAnotherIsDrawnOnceInItsOwnOrder()
    {
        var inner = Square("Inner", 100, Square("Outer", 300));
        inner.Add(new Canvas { Order = 5 });
        Square("Later", 200);
        // Inner would come second in tree order. Its own canvas of order 5 moves it behind Later
        // in the list, so it is drawn last.
        Assert.Equal([300f, 200, 100], Drawn().Select(quad => quad.Max.X - quad.Min.X));
    }

    [Fact]
    public void ADragTakesThePressFromAButtonInAList()
    {
        var view = Square("View", 400);
        var list = view.Add(new ScrollView { Content = Listening(Square("Row", 2000, view)).UiRect });
        Press();
        // The row is 2000 high, so the release is still over it. Only the drag can be why no click
        // is heard.
        MoveTo(0, 150);
        Release();
        Assert.Equal(["down", "up"], heard);
        Assert.True(list.Distance >= 150);
    }

    private SceneObject Listening(SceneObject control)
    {
        control.Add(new PressArea { Down = [() => heard.Add("down")], Up = [() => heard.Add("up")] });
        return control.Add(new TintButton { Clicked = [() => heard.Add("click")] }).Object;
    }
}
