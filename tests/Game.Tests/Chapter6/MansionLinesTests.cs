using Ravelmoor.Chapters.Chapter6;

namespace Ravelmoor.Game.Tests;

/// <summary>The colour lines that must fill their board, in play on the plain board of a fixture.</summary>
public sealed class MansionLinesTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;
    C6LockDragNoCross Lines { get; set; } = null!;

    public void Dispose() => Run?.Dispose();

    void Open()
    {
        Run = new SavedGame { Chapter = 6, Keys = ["ExitPanelName6=Bedroom", "M6DoorFrontCG"] }.Enter("mansion");
        Player.Settle();
        Lines = Player.OpenCloseUp<C6LockDragNoCross>("Bedroom/OpenLines");
        Player.Wait(0.6f);
    }

    /// <summary>Presses the first cell and drags through the others' middles.</summary>
    void Draw(params int[] cells)
    {
        Player.Press(At(cells[0]));
        foreach (int cell in cells[1..])
            Player.MoveTo(At(cell), 8);
        Player.Release();
    }

    Vector2 At(int cell) => Screen.FromWorld(Player.Find($"Lines/Board/Cell{cell}").WorldPosition);

    [Fact]
    public void TheLinesOpenOnlyWhenEveryColourIsJoinedAndTheBoardIsFull()
    {
        Open();
        Draw(0, 3, 6);
        Assert.Equal([0, 3, 6], Lines.m_Items[0]);
        Assert.Same(Lines.m_LightSprites[0], Lines.m_HeadImage[1].Picture);
        // Joined, but with two cells left empty.
        Draw(1, 4, 7, 8);
        Assert.False(Lines.IsSolved);
        Draw(8, 7, 4, 5, 2, 1);
        Assert.True(Lines.IsSolved);
    }

    [Fact]
    public void ALineRunIntoAnotherCutsItThereAndPutsOutItsEnds()
    {
        Open();
        Draw(1, 4, 3);
        Draw(0, 3, 6);
        Assert.Equal([1, 4], Lines.m_Items[1]);
        Assert.Equal([0, 3, 6], Lines.m_Items[0]);
        Assert.Equal(1, Lines.m_Key[3]);
        Assert.Equal(1, Lines.m_BlockOrange[3].Alpha);
        Assert.Equal(2, Lines.m_Lines[0].Count);
    }

    [Fact]
    public void BackOntoItsStartALineIsThatEndAloneAndPastItsOtherEndItDrawsNoMore()
    {
        Open();
        Player.Press(At(1));
        Player.MoveTo(At(4), 8);
        Player.MoveTo(At(1), 8);
        Assert.Equal([1], Lines.m_Items[1]);
        Player.MoveTo(At(2), 8);
        Player.MoveTo(At(5), 8);
        Player.MoveTo(At(8), 8);
        // The line has reached its other end; the rest of the stroke draws nothing.
        Player.MoveTo(At(7), 8);
        Player.Release();
        Assert.Equal([1, 2, 5, 8], Lines.m_Items[1]);
        Assert.Equal(0, Lines.m_Key[7]);

        // A press on an empty cell draws nothing; one on a line goes on from there.
        Draw(7, 4);
        Assert.Equal(0, Lines.m_Key[4]);
        Draw(2);
        Assert.Equal([1, 2], Lines.m_Items[1]);
        Assert.Equal(0, Lines.m_Key[5]);

        Player.ResetPuzzle();
        Assert.All(Lines.m_Items, path => Assert.Empty(path));
        Assert.All(Lines.m_Key, colour => Assert.Equal(0, colour));
    }

    [Fact]
    public void ADiagonalStepDrawsNothing()
    {
        Open();
        Player.Press(At(0));
        Player.MoveTo(At(4), 8);
        Assert.Equal([0], Lines.m_Items[0]);
        Player.MoveTo(At(3), 8);
        Player.Release();
        Assert.Equal([0, 3], Lines.m_Items[0]);
    }
}
