using Ravelmoor.Chapters.Chapter8;

namespace Ravelmoor.Game.Tests;

/// <summary>The last chapter's puzzles in play, on the plain boards of a fixture.</summary>
public sealed class BusBoardTests : IDisposable
{
    // The fixture's three boards as solved, written down from their given cells and the rules.
    static readonly string[] Answers =
    [
        "121212 212121 221121 112212 212112 121221",
        "122121 211212 122112 212121 211212 121221",
        "212121 211212 122112 211221 121212 122121",
    ];

    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    T Open<T>(string opener, int gold = 0)
        where T : PopBase
    {
        Run = new SavedGame
        {
            Chapter = 8,
            Gold = gold,
            Keys = ["ExitPanelName8=Indoor"],
        }.Enter("bus");
        Player.Settle();
        var opened = Player.OpenCloseUp<T>(opener);
        Player.Wait(1);
        return opened;
    }

    static int Answer(C8OthelloLock board, int cell) => Answers[board.m_CurrIndex].Replace(" ", "")[cell] - '0';

    static int Shown(C8OthelloLock board, int cell) =>
        Array.IndexOf(board.m_Sprites, board.m_SpriteImage[cell].Picture);

    int[] Empties(C8OthelloLock board) =>
        [.. Enumerable.Range(0, 36).Where(cell => Player.CanReach($"Othello/Board/Cell{cell}"))];

    void Fill(int cell, int value)
    {
        for (int tap = 0; tap < value; tap++)
            Player.Tap($"Othello/Board/Cell{cell}");
    }

    [Fact]
    public void GivenCellsKeepTheirColourAndTheBoardOpensWhenItsLastCellKeepsTheRules()
    {
        var board = Open<C8OthelloLock>("OpenOthello");
        int[] empty = Empties(board);
        Assert.Equal(24, empty.Length);
        foreach (int given in Enumerable.Range(0, 36).Except(empty))
        {
            Assert.Equal(Answer(board, given), Shown(board, given));
            Assert.True(board.m_BackImage[given].Node.ActiveSelf);
        }

        // An empty cell goes round its colours and back.
        Fill(empty[0], 3);
        Assert.Equal(C8OthelloLock.Empty, Shown(board, empty[0]));
        foreach (int cell in empty)
            Fill(cell, Answer(board, cell));
        Assert.True(board.IsSolved);
        Assert.Equal(
            Answer(board, empty[^1]),
            Array.IndexOf(board.m_Sprites, Player.Find($"FarBoard/Cell{empty[^1]}").Get<Image>().Picture)
        );
    }

    [Fact]
    public void AFullBoardThatBreaksARuleLightsItsMarksUntilTheFlashIsOver()
    {
        var board = Open<C8OthelloLock>("OpenOthello");
        int[] empty = Empties(board);
        var first = Player.Reach($"Othello/Board/Cell{empty[0]}").Point;
        foreach (int cell in empty)
            Fill(cell, 1);
        Assert.False(board.IsSolved);
        int[] lit = [.. Enumerable.Range(0, 12).Where(mark => board.m_ErrorImage[mark].Node.ActiveSelf)];
        Assert.NotEmpty(lit);
        Assert.Equal(C8OthelloLock.ErrorIndex(board.m_MyKey, 6), lit);

        // Taps wait for the flash; then the marks go out, the light stays on and the board is filled again.
        Player.TapAt(first);
        Assert.Equal(1, Shown(board, empty[0]));
        Player.Wait(1.2f);
        Assert.All(board.m_ErrorImage, mark => Assert.False(mark.Node.ActiveSelf));
        Assert.True(board.m_ErrorLight.Node.ActiveSelf);
        Fill(empty[0], 3);
        Assert.Equal(1, Shown(board, empty[0]));
        Assert.Equal(
            C8OthelloLock.ErrorIndex(board.m_MyKey, 6),
            Enumerable.Range(0, 12).Where(mark => board.m_ErrorImage[mark].Node.ActiveSelf)
        );

        Player.Wait(1.2f);
        Player.ResetPuzzle();
        Assert.All(empty, cell => Assert.Equal(C8OthelloLock.Empty, Shown(board, cell)));
    }

    [Fact]
    public void ASkipShowsTheAnswerInTheCells()
    {
        var board = Open<C8OthelloLock>("OpenOthello", gold: 3);
        Player.PaySkip();
        Assert.True(board.IsSolved);
        Assert.All(Enumerable.Range(0, 36), cell => Assert.Equal(Answer(board, cell), Shown(board, cell)));
    }
}
