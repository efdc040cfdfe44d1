/*
 * Checks how a LoopList flings, scrolls to a cell and stops. The list is 400 wide with cells 100
 * apart, and it is driven by the fixture's pointer or by calls. The private Cell only remembers
 * the index it was last given, which shows what the list has put where.
 */
namespace Tovak.Engine.Tests;

public class ListTests : UiFixture
{
    [Fact]
    public void AFlingGlidesOn_AndComesToRestInsideTheList_EvenInAPause()
    {
        // The list has to move by real time, since game time stands still for the whole test.
        Time.Scale = 0;
        var list = Looping(10);
        Press();
        // Each move is a frame of its own, so the pointer leaves at 40 units in 1/60 s. Ten cells
        // take 1000 units and the view shows 400, so the glide can end at 600 at the furthest.
        for (var x = -40; x >= -200; x -= 40)
        {
            MoveTo(x, 0);
        }

        Release();
        Game.Run(3);
        Assert.Equal((600, 0), (list.Distance, list.Speed));

        MoveTo(0, 0);
        Feed(controls => controls.TurnWheel(20));
        Game.Run(1);
        Assert.Equal(0, list.Distance);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-27)]
    public void AScrollReportsItsEndOnce_WithTheCellAtTheCursor(int index)
    {
        // An offset of 150 is (400 - 100) / 2, which puts the cell at the cursor in the middle of
        // the view, at x = 0.
        var list = Looping(LoopList.Endless, cursorOffset: 150);
        var reports = 0;
        list.ScrollToCell(index, 1000);
        // Set after the call, so the end may not be reported from within ScrollToCell, even for a
        // cell that is near.
        list.ScrollCompleted = () => reports++;
        Game.Run(3);
        Assert.Equal((1, index), (reports, list.CellAtCursor));
        Assert.Equal(0, Assert.Single(list.Object.GetAll<Cell>(), cell => cell.Index == index).Position.X);
        Assert.InRange(list.Object.Children.Count, 5, 8);
    }

    [Fact]
    public void AStoppedScrollReportsNothing_AndAFiniteListHasNoCellsPastItsEnd()
    {
        var list = Looping(51);
        list.ScrollCompleted = () => Assert.Fail("It never arrived.");
        list.ScrollToCell(5, 1000);
        Game.Frames();
        list.Stop();
        Game.Run(1);
        list.Progress = 1;
        // Inactive cells are left out, since a spare one may still hold an old index.
        Assert.Equal(50, list.Object.GetAll<Cell>(includeInactive: false).Max(cell => cell.Index));
    }

    private LoopList Looping(int count, float cursorOffset = 0)
    {
        var cell = new Template("Cell", root => root.Add<Cell>());
        var list = Square("List", 400).Add(new LoopList { Cell = cell, Pitch = 100, Axis = Axis.Horizontal });
        (list.TotalCount, list.CursorOffset) = (count, cursorOffset);
        list.Refill();
        return list;
    }

    private sealed class Cell : Component, ILoopCell
    {
        public int Index { get; private set; }

        public void ScrollCellIndex(int index) => Index = index;
    }
}
