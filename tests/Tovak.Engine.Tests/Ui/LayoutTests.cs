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
        panel.UiRect.Size = new Vector2(400);
        Game.Frames();
        Assert.Equal(new Rect(new(170), new(190)), corner.Bounds);
        Assert.Equal(new Rect(new(-190, -160), new(170, 180)), cover.Bounds);

        corner.Object.SetParent(Screen.Object);
        Game.Frames();
        Assert.Equal(new Rect(new(170), new(190)), corner.Bounds);
    }

    [Fact]
    public void ARowSharesItsRoom_ClosesGaps_AndLeavesAMovedChildAlone()
    {
        var row = Square("Row", 500).Add(new LineLayout(Axis.Horizontal) { Gap = 10 }).Object;
        var (left, middle, right) = (Square("Left", 100, row), Square("Middle", 100, row), Square("Right", 100, row));
        right.UiRect.Grow = 1;
        Game.Frames();
        Assert.Equal(new Rect(new(-30, -50), new(250, 50)), right.UiRect.Bounds);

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
        column.UiRect.Wanted = new Vector2(300, 0);
        var label = column.AddChild("Label").Add(new Label { Text = "short" });
        Game.Frames();
        var oneLine = column.UiRect.Size.Y;
        label.Text = "a text that takes two lines";
        Game.Frames();
        Assert.Equal(2 * oneLine, column.UiRect.Size.Y, 0.01f);
        Assert.False(label.Overflows);
    }
}
