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
        if (Width * Height == 0 || !(across != 0 ? MovesAcross : MovesDown))
            return 0;
        int steps = 0;
        while (Moved(across * steps, down * steps).Edge(across, down).IsOn(isFree))
            steps++;
        return steps;
    }

    /// <summary>The cells that a step would newly cover.</summary>
    Block Edge(int across, int down) =>
        across != 0
            ? new(across < 0 ? X - 1 : X + Width, Y, 1, Height)
            : new(X, down < 0 ? Y - 1 : Y + Height, Width, 1);

    bool IsOn(Func<int, int, bool> isFree)
    {
        for (int i = 0; i < Width * Height; i++)
        {
            if (!isFree(X + i % Width, Y + i / Width))
                return false;
        }
        return true;
    }
}
