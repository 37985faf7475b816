/*
 * Checks how grid cells find their neighbours and how a drag across such cells becomes a trace.
 * The first test sets up a bare cell without entering the room; the second enters it and drags on
 * a real board.
 */
using Ravelmoor.Chapters;

namespace Ravelmoor.Game.Tests;

/// <summary>The grid cells that the colour-line puzzles of several chapters are built of.</summary>
public sealed class GridCellTests : StoreroomTest
{
    [Theory]
    [InlineData(2, 2, 0, new[] { 1, 2 })]
    [InlineData(2, 2, 1, new[] { 0, 3 })]
    [InlineData(2, 2, 2, new[] { 3, 0 })]
    [InlineData(2, 2, 3, new[] { 2, 1 })]
    [InlineData(6, 6, 0, new[] { 1, 6 })]
    [InlineData(6, 6, 5, new[] { 4, 11 })]
    [InlineData(6, 6, 30, new[] { 31, 24 })]
    [InlineData(6, 6, 35, new[] { 34, 29 })]
    [InlineData(6, 6, 3, new[] { 4, 2, 9 })]
    [InlineData(6, 6, 33, new[] { 34, 32, 27 })]
    [InlineData(6, 6, 12, new[] { 13, 18, 6 })]
    [InlineData(6, 6, 17, new[] { 16, 23, 11 })]
    [InlineData(6, 6, 14, new[] { 15, 13, 20, 8 })]
    [InlineData(4, 2, 7, new[] { 6, 3 })]
    public void ACellListsItsNeighboursRightLeftDownUp(int width, int height, int index, int[] neighbours)
    {
        // Cells count along the rows, so down adds the width and up subtracts it: cell 14 of a 6
        // by 6 grid gives 15, 13, 20, 8.
        var cell = new M4LockMoveBlank();
        cell.InitGrid(index, width, height);
        Assert.Equal(neighbours, cell.m_AdjacentIndex);
        // A second set-up lists them again.
        cell.ResetInfo();
        Assert.Equal([.. neighbours, .. neighbours], cell.m_AdjacentIndex);
    }

    [Fact]
    public void ATraceDrawnThroughNeighboursOpensTheBoardAndAJumpIsNotTaken()
    {
        Enter();
        var board = Player.OpenCloseUp<GridTraceLock>("Trace");
        // Cell 4 lies diagonally from cell 0 on this board three cells wide, so the trace stays at
        // 0.
        Player.DragAlong([Centre(0), Centre(4)]);
        Assert.Equal([0], board.Trace);
        Player.DragAlong([.. new[] { 0, 1, 2, 5, 4, 3, 6, 7, 8 }.Select(Centre)]);
        Assert.Equal([0, 1, 2, 5, 4, 3, 6, 7, 8], board.Trace);
        Player.WatchItOpen(board);

        Vector2 Centre(int cell) => Player.Reach(board.m_Triggers[cell].Node);
    }
}
