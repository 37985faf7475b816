namespace Ravelmoor.Game.Scene;

/// <summary>Blocks in a tray of four by five with two cells to spare. The big one must get to the gate at the bottom.</summary>
public class LockHuaRongDaoGame : KitLock
{
    const int Columns = 4;
    const int Rows = 5;

    static (int X, int Y) Gate => (1, 3);

    public HeroChess m_CaoCaoHero = null!;

    /// <summary>By column and row, true where a cell is empty.</summary>
    public bool[,] m_Checkerboard { get; } = StartingBoard();

    /// <summary>The big block first.</summary>
    public HeroChess[] Pieces =>
        [
            .. Node.SelfAndDescendants()
                .Select(node => node.Find<HeroChess>())
                .OfType<HeroChess>()
                .OrderBy(piece => piece != m_CaoCaoHero),
        ];

    public List<(int Block, int Across, int Down)>? Solution => Layout.Solve(Gate.X, Gate.Y);

    SlidingBoard Layout => new(Columns, Rows, [.. Pieces.Select(piece => piece.Block)]);

    public bool IsFree(int x, int y) => x is >= 0 and < Columns && y is >= 0 and < Rows && m_Checkerboard[x, y];

    public void MarkMove(Block from, Block to)
    {
        foreach (var (x, y) in from.Cells)
            m_Checkerboard[x, y] = true;
        foreach (var (x, y) in to.Cells)
            m_Checkerboard[x, y] = false;
    }

    public void ChargeCaoCaoEscape() => OpenIf((m_CaoCaoHero.m_NowPosX, m_CaoCaoHero.m_NowPosY) == Gate);

    protected override IEnumerable<string?> Check()
    {
        var layout = Layout;
        yield return Expect.That(
            layout.IsSound
                && new Block(0, 0, Columns, Rows).Cells.All(cell =>
                    layout.IsFree(cell.X, cell.Y) == IsFree(cell.X, cell.Y)
                ),
            "the blocks must fill all but the first two cells of the middle row"
        );
        yield return Expect.Solvable(Solution);
    }

    static bool[,] StartingBoard()
    {
        bool[,] board = new bool[Columns, Rows];
        board[0, 2] = board[1, 2] = true;
        return board;
    }
}
