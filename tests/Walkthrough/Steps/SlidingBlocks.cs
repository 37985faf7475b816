namespace Ravelmoor.Walkthrough;

/// <summary>
/// The walkthrough's own reading of a tray of sliding blocks: rectangles that slide a cell at a time into empty cells,
/// some only along their length. It finds the steps that bring the first block to its goal.
/// </summary>
sealed record SlidingBlocks(int Width, int Height, SlidingBlocks.Piece[] Pieces)
{
    /// <summary>A block as the player sees it: its top left cell, its size, and which ways it will go.</summary>
    public readonly record struct Piece(int X, int Y, int Width, int Height, bool Across, bool Down);

    /// <summary>Where the big block of the four-by-five tray leaves it: the gap in the middle of its bottom edge.</summary>
    public static (int X, int Y) TrayGate => (1, 3);

    static readonly (int Across, int Down)[] Ways = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    /// <summary>The bars of a bar puzzle: lying bars go across, standing ones up and down, and some both.</summary>
    public static SlidingBlocks Of(LockKlotskiBase bars) =>
        new(
            bars.m_SizeX,
            bars.m_SizeY,
            [
                .. bars.m_AllItems.Select(bar => new Piece(
                    bar.m_PosX,
                    bar.m_PosY,
                    bar.m_SizeX,
                    bar.m_SizeY,
                    bar.m_MoveType is 0 or 2,
                    bar.m_MoveType is 1 or 2
                )),
            ]
        );

    /// <summary>The tray of four by five: tall, big, wide and small blocks move; anything else is fixed.</summary>
    public static SlidingBlocks Of(LockHuaRongDaoGame tray) =>
        new(
            4,
            5,
            [
                .. tray.Pieces.Select(piece =>
                {
                    bool moves = piece.m_Type is >= 0 and <= 3;
                    return new Piece(
                        piece.m_NowPosX,
                        piece.m_NowPosY,
                        piece.m_Type is 1 or 2 ? 2 : 1,
                        piece.m_Type is 0 or 1 ? 2 : 1,
                        moves,
                        moves
                    );
                }),
            ]
        );

    public List<(int Block, int Across, int Down)> StepsTo(int x, int y) =>
        BoardSearch.Solve(this, board => board.Steps(), board => (board.Pieces[0].X, board.Pieces[0].Y) == (x, y), Key)
        ?? throw new PlayException($"The blocks cannot bring the first to {x}, {y}.");

    IEnumerable<((int, int, int), SlidingBlocks)> Steps()
    {
        for (int block = 0; block < Pieces.Length; block++)
        {
            foreach (var (across, down) in Ways)
            {
                var piece = Pieces[block];
                var moved = piece with { X = piece.X + across, Y = piece.Y + down };
                if ((across != 0 ? piece.Across : piece.Down) && IsFree(moved, block))
                    yield return (
                        (block, across, down),
                        this with
                        {
                            Pieces = [.. Pieces[..block], moved, .. Pieces[(block + 1)..]],
                        }
                    );
            }
        }
    }

    bool IsFree(Piece moved, int block)
    {
        if (moved.X < 0 || moved.Y < 0 || moved.X + moved.Width > Width || moved.Y + moved.Height > Height)
            return false;
        for (int other = 0; other < Pieces.Length; other++)
        {
            var piece = Pieces[other];
            bool overlaps =
                moved.X < piece.X + piece.Width
                && piece.X < moved.X + moved.Width
                && moved.Y < piece.Y + piece.Height
                && piece.Y < moved.Y + moved.Height;
            if (other != block && overlaps)
                return false;
        }
        return true;
    }

    /// <summary>Blocks of one size and way that have changed places make the same board.</summary>
    static string Key(SlidingBlocks board) =>
        string.Join(';', board.Pieces.Skip(1).Select(piece => $"{piece}").Order().Prepend($"{board.Pieces[0]}"));
}
