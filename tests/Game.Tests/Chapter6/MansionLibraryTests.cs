/*
 * Plays two close-ups with simulated taps and reads the outcome from shown texts, lights and
 * positions as well as from the locks' own fields. SolutionAt gives the digit a cell should hold
 * and Shown the one it displays. The sudoku tests lean on a chosen cell staying chosen, so several
 * pad keys can follow one tap on the board. The chess tests hold their own table of moves and
 * compare the board with it, waiting for IsMoving to clear before they judge where a step ended.
 */
using Ravelmoor.Chapters.Chapter6;

namespace Ravelmoor.Game.Tests;

/// <summary>The library's sudoku and knight's tour in play, on the plain boards of a fixture.</summary>
public sealed class MansionLibraryTests : MansionBoardTests
{
    T Open<T>(string opener)
        where T : PopBase => Open<T>("Library", opener);

    // The grid of the board in play, as written down from its clues and regions.
    const string Solution = "581426739 856973214 293681547 438297165 619745823 167534982 974162358 325819476 742358691";

    /// <summary>
    /// With the spaces dropped, cells count from 0 along the rows: cell 4 is 2, and cell 9, the
    /// first after a space, is 8.
    /// </summary>
    static int SolutionAt(int cell) => Solution.Replace(" ", "")[cell] - '0';

    string Shown(int cell) => Player.Find($"Sudoku/Board/Cell{cell}/Text").Get<Label>().Text;

    [Fact]
    public void ACellCountsOnWhenTappedAgainAndThePadWritesOverIt()
    {
        var sudoku = Open<C6BSudokuLock>("Library/OpenSudoku");
        Assert.Equal("2", Shown(4));
        Assert.False(Player.CanReach("Sudoku/Board/Cell4"));
        // No cell has been chosen yet, so the key brings up a message instead of writing a number.
        Player.Tap("Sudoku/Pad/Key2");
        Assert.Equal("6_1017".ToLanguage(), UIRoot.Instance.m_TopText.Text);

        // The first tap chooses the cell and leaves it empty. Counting starts with the next one,
        // and the tenth goes from 9 round to 1.
        Player.Tap("Sudoku/Board/Cell0");
        Assert.Equal("", Shown(0));
        var counted = new List<string>();
        for (int tap = 0; tap < 10; tap++)
        {
            Player.Tap("Sudoku/Board/Cell0");
            counted.Add(Shown(0));
        }
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8", "9", "1"], counted);
        // Keys count from 0, so Key6 writes 7, and the next tap on the cell counts on from there
        // to 8.
        Player.Tap("Sudoku/Pad/Key6");
        Assert.Equal("7", Shown(0));
        Player.Tap("Sudoku/Board/Cell0");
        Assert.Equal("8", Shown(0));
        Assert.Equal("8", Player.Find("Library/FarGrid/Cell0/Text").Get<Label>().Text);

        Player.ResetPuzzle();
        Player.Wait(0.6f);
        Assert.Equal(("", "2"), (Shown(0), Shown(4)));
        Assert.Equal(0, sudoku.m_ChooseImage.Alpha, 0.01);
        // The reset has dropped the choice as well, so the key has no cell to write to.
        Player.Tap("Sudoku/Pad/Key2");
        Assert.Equal("", Shown(0));
    }

    [Fact]
    public void OnlyTheBoardsOwnSolutionOpensIt()
    {
        var sudoku = Open<C6BSudokuLock>("Library/OpenSudoku");
        int[] open = [.. Enumerable.Range(0, 81).Where(cell => Shown(cell) == "")];
        Assert.Equal(61, open.Length);
        // The wrong digit for the last cell is the next one round, 5 giving 6 and 9 giving 1, so
        // it stays a real key but can never be the right one.
        foreach (int cell in open)
        {
            Player.Tap($"Sudoku/Board/Cell{cell}");
            // The last cell first takes a wrong number.
            int number = cell == open[^1] ? SolutionAt(cell) % 9 + 1 : SolutionAt(cell);
            Player.Tap($"Sudoku/Pad/Key{number - 1}");
        }
        Assert.False(sudoku.IsSolved);
        // The last cell is still chosen, so the right key overwrites it without another tap on the
        // board.
        Player.Tap($"Sudoku/Pad/Key{SolutionAt(open[^1]) - 1}");
        Assert.True(sudoku.IsSolved);
    }

    [Fact]
    public void ThePieceTakesOnlyItsMovesAndTheTourEndsOnTheLastSquareNotSeen()
    {
        var chess = Open<C6BChessLock>("Library/OpenChess");
        // Indexed by the square the piece stands on. A move holds one way unless both rows list
        // it: 0 leads to 1, but 1 does not lead back.
        int[][] moves =
        [
            [1, 3],
            [2, 4],
            [5],
            [0, 4],
            [5, 2],
            [0],
        ];
        int at = Standing();
        var seen = new HashSet<int> { at };
        Assert.All(moves[at], square => Assert.True(Lit(square)));

        // A square the piece cannot reach only counts the tap.
        int far = Enumerable.Range(0, 6).First(square => square != at && !moves[at].Contains(square));
        Player.Tap($"Chess/Square{far}");
        Player.Wait(0.4f);
        Assert.Equal(at, Standing());

        // A second tap while the piece slides is not taken from the square it leaves.
        int next = moves[at][0];
        Player.Tap($"Chess/Square{next}");
        // Picks a square open from the next one but not from the present one: from 0 by way of 1
        // that is 2. The default is -1 because 0 is a real square.
        int then = moves[next].FirstOrDefault(square => !moves[at].Contains(square) && square != next, -1);
        if (then >= 0)
            Player.Tap($"Chess/Square{then}");
        Player.WaitUntil(() => !chess.IsMoving);
        Player.Wait(0.1f);
        Assert.Equal(next, Standing());
        seen.Add(next);
        // The squares not seen that cannot be reached from here are put out.
        Assert.All(
            Enumerable.Range(0, 6).Where(square => !seen.Contains(square) && !moves[next].Contains(square)),
            square => Assert.False(Lit(square))
        );
        Assert.All(moves[next], square => Assert.True(Lit(square)));

        // On along the moves, to the nearest square not yet seen, until all are.
        while (seen.Count < 6)
        {
            Assert.False(chess.IsSolved);
            // The step may lead over a square already seen, which then adds nothing to the set;
            // the loop goes on until all six are in it.
            int step = FirstStep(Standing(), seen);
            Player.Tap($"Chess/Square{step}");
            Player.WaitUntil(() => !chess.IsMoving);
            seen.Add(step);
        }
        Player.Wait(0.1f);
        Assert.True(chess.IsSolved);

        int Standing() =>
            Enumerable
                .Range(0, 6)
                .Single(square =>
                    Vector2.Distance(chess.m_ChessTrans.WorldPosition, chess.m_Triggers[square].Node.WorldPosition) < 1
                );
        bool Lit(int square) => chess.m_Triggers[square].Node.FindChild("light")!.ActiveSelf;
        int FirstStep(int from, HashSet<int> visited)
        {
            // Breadth first, so the first unseen square met is a nearest one. The map holds the
            // square each was reached from and also marks it as met.
            var back = new Dictionary<int, int> { [from] = from };
            var waiting = new Queue<int>([from]);
            while (waiting.TryDequeue(out int square))
                foreach (int to in moves[square])
                {
                    if (!back.TryAdd(to, square))
                        continue;
                    if (!visited.Contains(to))
                    {
                        // Walks back to the move next to the start. From 5 with 3 and 4 unseen, 3
                        // is found by way of 0, so the step is 0.
                        int step = to;
                        while (back[step] != from)
                            step = back[step];
                        return step;
                    }
                    waiting.Enqueue(to);
                }
            throw new InvalidOperationException("no square left to reach");
        }
    }

    [Fact]
    public void AResetClearsTheVisitsAndPutsThePieceBackOnItsStart()
    {
        var chess = Open<C6BChessLock>("Library/OpenChess");
        int start = chess.m_InitChooseIndex;
        int[][] moves =
        [
            [1, 3],
            [2, 4],
            [5],
            [0, 4],
            [5, 2],
            [0],
        ];
        Player.Tap($"Chess/Square{moves[start][0]}");
        Player.WaitUntil(() => !chess.IsMoving);
        Player.ResetPuzzle();
        Assert.Equal(chess.m_Triggers[start].Node.AnchoredPosition, chess.m_ChessTrans.AnchoredPosition);
        // The start square counts as visited from the outset, so a cleared key still adds up to 1.
        Assert.Equal(1, chess.m_Key.Sum());
        Assert.Equal(1, chess.m_Key[start]);
    }
}
