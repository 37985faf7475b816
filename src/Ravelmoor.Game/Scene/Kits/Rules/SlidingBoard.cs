namespace Ravelmoor.Game.Scene;

/// <summary>Blocks in a tray, of which the first is to be brought to a cell.</summary>
public sealed record SlidingBoard(int Width, int Height, Block[] Blocks)
{
    /// <summary>Whether every block is on the board and none lies on another.</summary>
    public bool IsSound =>
        Blocks
            .SelectMany(block => block.Cells)
            .CountBy(cell => cell)
            .All(use => use.Value == 1 && Has(use.Key.X, use.Key.Y));

    public bool Has(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    public bool IsFree(int x, int y)
    {
        foreach (var block in Blocks)
        {
            if (block.Covers(x, y))
                return false;
        }
        return Has(x, y);
    }

    /// <summary>Every step of one cell that can be taken.</summary>
    public IEnumerable<((int Block, int Across, int Down) Step, SlidingBoard After)> Steps() =>
        from entry in Blocks.Index()
        from way in ((int Across, int Down)[])[(-1, 0), (1, 0), (0, -1), (0, 1)]
        where entry.Item.Room(way.Across, way.Down, IsFree) > 0
        select ((entry.Index, way.Across, way.Down), With(entry.Index, entry.Item.Moved(way.Across, way.Down)));

    public List<(int Block, int Across, int Down)>? Solve(int x, int y) =>
        BoardSearch.Solve(
            this,
            board => board.Steps(),
            board => (board.Blocks[0].X, board.Blocks[0].Y) == (x, y),
            board => board.Outline()
        );

    SlidingBoard With(int index, Block block) =>
        this with
        {
            Blocks = [.. Blocks[..index], block, .. Blocks[(index + 1)..]],
        };

    /// <summary>The same for boards on which like blocks have only changed places.</summary>
    string Outline()
    {
        char[] cells = new char[Width * Height];
        foreach (var (index, block) in Blocks.Index())
        {
            int ways = (block.MovesAcross ? 1 : 0) + (block.MovesDown ? 2 : 0);
            cells[block.Y * Width + block.X] = (char)(index == 0 ? 1 : (block.Height * Width + block.Width) * 4 + ways);
        }
        return new string(cells);
    }
}
