using Ravelmoor.Chapters.Chapter6;

namespace Ravelmoor.Game.Tests;

/// <summary>The snake-ball maze: its rules, and its chains in play on a fixture.</summary>
public sealed class MansionSnakeTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;
    QXA2C2BallLock Snake { get; set; } = null!;

    public void Dispose() => Run?.Dispose();

    void Open()
    {
        Run = new SavedGame { Chapter = 6, Keys = ["ExitPanelName6=Bedroom", "M6DoorFrontCG"] }.Enter("mansion");
        Player.Settle();
        Snake = Player.OpenCloseUp<QXA2C2BallLock>("Bedroom/OpenSnake");
        Player.Wait(0.6f);
    }

    int[] Cells(int chain) => [.. Snake.bodyList[chain].Select(ball => ball.m_gridIndex)];

    /// <summary>Drags a ball by so much and lets go.</summary>
    void Pull(string ball, Vector2 by)
    {
        var grip = Player.Reach($"Snake/Maze/{ball}").Point;
        Player.DragAlong([grip, grip + by], unitsPerStep: 4);
        Player.Wait(0.2f);
    }

    [Theory]
    [InlineData(new[] { 4, 0 }, true, 8, new[] { 8, 4 })]
    [InlineData(new[] { 4, 0, 1 }, false, 2, new[] { 0, 1, 2 })]
    public void AChainFollowsTheEndThatStepsLikeASnake(int[] chain, bool isHead, int cell, int[] after) =>
        Assert.Equal(after, QXA2C2BallLock.Stepped(chain, isHead, cell));

    [Theory]
    // About cell 5, whose middle is 110 right of and 110 below the first cell's: ten units left or up of it is the
    // cell that way, while right and down take all but ten units of a cell.
    [InlineData(99, -110, 4)]
    [InlineData(101, -110, 5)]
    [InlineData(209, -110, 5)]
    [InlineData(210, -110, 6)]
    [InlineData(110, -99, 1)]
    [InlineData(110, -101, 5)]
    [InlineData(110, -210, 9)]
    public void ADraggedBallIsOverTheCellItHasComeMostOf(float x, float y, int cell) =>
        Assert.Equal(cell, QXA2C2BallLock.CellUnder(new(x, y), new(110, 110), 4));

    [Fact]
    public void EachChainPlacedSpinsAndTheLastOpensTheLock()
    {
        Open();
        // Into an occupied cell, the chain's own tail included, it does not go.
        Pull("BallA0", new Vector2(0, 120));
        Assert.Equal([4, 0], Cells(0));
        Pull("BallA0", new Vector2(0, -120));
        Assert.Equal([8, 4], Cells(0));
        Player.Wait(0.5f);
        Assert.NotEqual(0, Snake.m_HeadImage[0].Angle);

        // Off its targets again, it stops where it is.
        Pull("BallA0", new Vector2(120, 0));
        Assert.Equal([9, 8], Cells(0));
        float stopped = Snake.m_HeadImage[0].Angle;
        Player.Wait(0.5f);
        Assert.Equal(stopped, Snake.m_HeadImage[0].Angle);

        Player.ResetPuzzle();
        Assert.Equal([4, 0], Cells(0));
        foreach (string chain in (string[])["A", "B", "C", "D"])
        {
            Assert.False(Snake.IsSolved);
            Pull($"Ball{chain}0", new Vector2(0, -120));
        }
        Assert.True(Snake.IsSolved);
    }

    [Fact]
    public void AResetDuringAStepLeavesTheChainsFreeToMove()
    {
        Open();
        var grip = Player.Reach("Snake/Maze/BallB0").Point;
        Player.Press(grip);
        Player.MoveTo(grip + new Vector2(0, -60), 60);
        // The ball comes over the next cell in one motion, and the step is under way when the reset comes.
        Player.MoveTo(grip + new Vector2(0, -120), 60);
        Assert.True(Snake.m_isMove);
        Snake.Btn_Reset();
        Player.Release();
        Assert.False(Snake.m_isMove);
        Assert.Equal([5, 1], Cells(1));
        Pull("BallB0", new Vector2(0, -120));
        Assert.Equal([9, 5], Cells(1));
    }
}
