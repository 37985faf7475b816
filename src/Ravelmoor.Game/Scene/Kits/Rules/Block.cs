namespace Ravelmoor.Game.Scene;

/// <summary>A rectangle of cells on a sliding board. Columns count from the left and rows from the top.</summary>
public readonly record struct Block(int X, int Y, int Width, int Height, bool MovesAcross = true, bool MovesDown = true)
{
    public IEnumerable<(int X, int Y)> Cells
    {
        get
        {
            for (int i = 0; i < Width * Height; i++)
                yield return (X + i % Width, Y + i / Width);
        }
    }

    public bool Covers(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;

    public Block Moved(int across, int down) => this with { X = X + across, Y = Y + down };

    /// <summary>How many times over it can take a step.</summary>
    /// <param name="isFree">Whether a cell is on the board and empty.</param>
    public int Room(int across, int down, Func<int, int, bool> isFree)
    {
        if (!(across != 0 ? MovesAcross : MovesDown))
            return 0;
        var (start, steps) = (this, 0);
        while (Moved(across * (steps + 1), down * (steps + 1)).Cells.All(IsOpen))
            steps++;
        return steps;

        bool IsOpen((int X, int Y) cell) => start.Covers(cell.X, cell.Y) || isFree(cell.X, cell.Y);
    }
}
