/*
 * Checks the bounds that anchors, rows and columns give their children. Tests build a small tree
 * under a canvas, run a frame so that layout happens, and compare the results with numbers worked
 * out by hand. The last test instead compares two copies of one window: one changed after it was
 * laid out, the other changed before its first frame. Bounds are measured from the centre of the
 * canvas.
 */
namespace Tovak.Engine.Tests;

public class LayoutTests : UiFixture
{
    [Fact]
    public void AnchorsFollowAResizedParent_AndAHandedOverObjectStaysWhereItWasPut()
    {
        var panel = Square("Panel");
        var (corner, cover) = (Square("Corner", 20, panel).UiRect, Square("Cover", 0, panel).UiRect);
        corner.Pin(Anchor.TopRight, new Vector2(-10));
        cover.Stretch(new Rect(Anchor.BottomLeft, Anchor.TopRight), new Borders(10, 20, 30, 40));
        // The panel now reaches from -200 to 200. The corner's far edge is 10 inside that, at 190,
        // and its size of 20 puts the near one at 170. The borders count left, top, right, bottom:
        // -200 + 10, 200 - 20, 200 - 30 and -200 + 40.
        panel.UiRect.Size = new Vector2(400);
        Game.Frames();
        Assert.Equal(new Rect(new(170), new(190)), corner.Bounds);
        Assert.Equal(new Rect(new(-190, -160), new(170, 180)), cover.Bounds);

        // A frame runs after the move as well, since a layout pass could otherwise still pull the
        // object back to an anchor.
        corner.Object.SetParent(Screen.Object);
        Game.Frames();
        Assert.Equal(new Rect(new(170), new(190)), corner.Bounds);
    }

    [Fact]
    public void ARowSharesItsRoom_ClosesGaps_AndLeavesAMovedChildAlone()
    {
        var row = Square("Row", 500).Add(new LineLayout(Axis.Horizontal) { Gap = 10 }).Object;
        var (left, middle, right) = (Square("Left", 100, row), Square("Middle", 100, row), Square("Right", 100, row));
        // The growing child takes what is left: 500 - 2 * 100 - 2 * 10 = 280, which is -30 to 250.
        right.UiRect.Grow = 1;
        Game.Frames();
        Assert.Equal(new Rect(new(-30, -50), new(250, 50)), right.UiRect.Bounds);

        // The hidden child gives up its width and one gap, so the right one gets 500 - 100 - 10 =
        // 390. The left one keeps its x of -250 + 50 = -200 and also the y that the test gave it.
        left.LocalPosition += Vector3.UnitY;
        middle.SetActive(false);
        Game.Frames();
        Assert.Equal(390, right.UiRect.Size.X);
        Assert.Equal(new Vector3(-200, 1, 0), left.Position);
    }

    [Fact]
    public void AColumnGrowsWithItsWrappedText()
    {
        var column = Square("Column", 0).Add(new LineLayout(Axis.Vertical)).Object;
        // Only the width is fixed. The height of zero leaves the column to follow its text, which
        // wraps at 300.
        column.UiRect.Wanted = new Vector2(300, 0);
        var label = column.AddChild("Label").Add(new Label { Text = "short" });
        Game.Frames();
        var oneLine = column.UiRect.Size.Y;
        label.Text = "a text that takes two lines";
        Game.Frames();
        Assert.Equal(2 * oneLine, column.UiRect.Size.Y, 0.01f);
        Assert.False(label.Overflows);
    }

    /// <summary>Changes deep in a window that has been laid out, each by the name of what it changes.</summary>
    public static TheoryData<string> Changes => [.. ChangesByName.Keys];

    /// <summary>
    /// The theory gets only the keys and looks the action up again, so a new entry here is a new
    /// case. Each action finds its parts by name and must work both on a window that has been laid
    /// out and on one that has not.
    /// </summary>
    private static Dictionary<string, Action<SceneObject>> ChangesByName => new()
    {
        ["a deep text grows"] = window => Part<Label>(window, "Deep").Text = "a text long enough to take three lines here",
        ["a deep text shrinks its size"] = window => Part<Label>(window, "Deep").FontSize = 20,
        ["a deep child leaves"] = window => window.Find("Middle")!.SetActive(false),
        ["a deep child comes back"] = window => window.Find("Hidden")!.SetActive(true),
        ["a deep child moves to the front"] = window => window.Find("Last")!.SiblingIndex = 0,
        ["a deep child wants a size"] = window => window.Find("Middle")!.UiRect.Wanted = new Vector2(120, 90),
        ["a deep child grows"] = window => window.Find("Last")!.UiRect.Grow = 2,
        ["a row spreads out"] = window => Part<Layout>(window, "Row").Gap = 30,
        ["a column is padded"] = window => Part<Layout>(window, "Inner").Padding = new Borders(5, 10, 15, 20),
        ["a box is made shorter"] = window => window.Find("Body")!.UiRect.Wanted = new Vector2(0, 200),
        ["a child changes rows"] = window => window.Find("Middle")!.SetParent(window.Find("Header"), stayPut: false),
        ["a text is added deep"] = window => window.Find("Middle")!.AddChild("Note").Add(new Label { Text = "a note" }),
        ["a cover stretches"] = window => window.Find("Cover")!.UiRect.Stretch(new Rect(Anchor.BottomLeft, Anchor.TopRight), new Borders(4, 4, 4, 4)),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeBelowALaidOutWindow_EndsAsALayoutFromScratchWould(string change)
    {
        var laidOut = Window(Screen.Object);
        Game.Frames();
        ChangesByName[change](laidOut);
        // The fresh window stands on a canvas of its own, so the two don't disturb each other, and
        // it is changed before any frame has run. One frame then has to bring both to the same
        // bounds, so a change that fails to reach a parent's layout shows as a difference.
        var fresh = Window(Canvas.Make("Fresh", 0).Object);
        ChangesByName[change](fresh);
        Game.Frames();
        Assert.Equal(Bounds(fresh), Bounds(laidOut));
    }

    /// <summary>A hugging column with a header row, and a box that holds a column of a text and a row of squares.</summary>
    private SceneObject Window(SceneObject canvas)
    {
        var window = new SceneObject("Window", canvas).Add(new LineLayout(Axis.Vertical) { Gap = 10 }).Object;
        var header = window.AddChild("Header").Add(new LineLayout(Axis.Horizontal) { Gap = 8 }).Object;
        header.AddChild("Title").Add(new Label { Text = "Title" });
        Square("Icon", 40, header);
        // The body has a wanted height but no layout of its own, so the inner column hangs in a
        // plain box between two layouts.
        var body = window.AddChild("Body");
        body.UiRect.Wanted = new Vector2(0, 300);
        var inner = body.AddChild("Inner").Add(new LineLayout(Axis.Vertical)).Object;
        inner.AddChild("Deep").Add(new Label { Text = "deep" });
        var row = inner.AddChild("Row").Add(new LineLayout(Axis.Horizontal)).Object;
        Square("First", 30, row);
        Square("Middle", 50, row).UiRect.Wanted = Vector2.Zero;
        // It starts inactive so that one of the changes can bring it back.
        Square("Hidden", 20, row).SetActive(false);
        Square("Last", 30, row).UiRect.Grow = 1;
        Square("Cover", 10, body).UiRect.Pin(Anchor.TopRight, new Vector2(-5));
        return window;
    }

    /// <summary>
    /// A wrong name or a missing component fails here with a null reference, not later in a
    /// comparison.
    /// </summary>
    private static T Part<T>(SceneObject window, string name) where T : Component => window.Find(name)!.Get<T>()!;

    /// <summary>What is inactive keeps whatever it had.</summary>
    private static List<(string, Rect)> Bounds(SceneObject window) =>
        [.. window.Tree().Where(part => part.IsActive).Select(part => (part.Name, part.UiRect.Bounds))];
}
